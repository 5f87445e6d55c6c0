namespace Paydirt.Game.Stations.Shaking;

// OUTLINE
internal sealed class ShakingStation : MiniGame
{
    public static Signal OnNeedWashedOre { get; } = new();

    public static Signal<Transform, float> OnEnterShakingMode { get; } = new();

    public static Signal OnFinishShakingOre { get; } = new();

    public static Signal<int, float[]> OnGetPieces { get; } = new();

    public static Signal OnClosingCork { get; } = new();

    public static Signal<GoldenOre> OnFinishPouringOre { get; } = new();
}
