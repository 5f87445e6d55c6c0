namespace Paydirt.Game.Stations.Weighing;

// OUTLINE
internal sealed class WeightingStation : MiniGame
{
    public static Signal OnNeedPieces { get; } = new();

    public static Signal OnHaveUnsortedPieces { get; } = new();

    public static Signal OnStartWeighting { get; } = new();

    public static Signal OnFinishWeighting { get; } = new();
}
