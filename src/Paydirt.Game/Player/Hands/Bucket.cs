namespace Paydirt.Game.Player.Hands;

// OUTLINE
internal sealed class Bucket : HandItem
{
    public static Signal OnNeedToCleanOre { get; } = new();

    public static Signal OnWashingStationBusy { get; } = new();

    public static Signal<float> OnChangeWeightCoef { get; } = new();

    public static Signal<float> OnStartGathering { get; } = new();

    public static Signal<ItemTypes> OnChangeKind { get; } = new();

    public ItemTypes Kind => ItemTypes.BucketEmpty;
}
