namespace Paydirt.Game.Player.Hands;

// OUTLINE
internal sealed class Shovel : HandItem
{
    public static Signal<float> OnStartDigging { get; } = new();
}
