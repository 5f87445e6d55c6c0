namespace Paydirt.Game.Stations;

// OUTLINE
internal sealed class OpenStationWindow : Component
{
    public static Signal OnNotEnoughMoney { get; } = new();
}
