namespace Paydirt.Game.Stations.Washing;

// OUTLINE
internal sealed class WashingStation : MiniGame
{
    public static Signal OnNeedBucketOre { get; } = new();

    public static Signal OnOreAlreadyWashed { get; } = new();

    public static Signal OnHaveWashedOre { get; } = new();

    public static Signal OnEnterWashingMode { get; } = new();

    public GoldenOre? Ore => null;

    public bool IsBusy => false;

    public void OnCollectPieces() { }

    public void LoadTutorialOreInWashedState(GoldenOre ore) { }
}
