namespace Paydirt.Game.Stations.Blacksmith;

// OUTLINE
internal sealed class BlacksmithUI : Component
{
    public static Signal OnNotEnoughBlacksmithResources { get; } = new();
}
