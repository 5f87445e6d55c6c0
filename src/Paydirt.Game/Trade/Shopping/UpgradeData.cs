namespace Paydirt.Game.Trade.Shopping;

internal sealed record UpgradeData
{
    public string DescForUpgrade { get; init; } = "";

    public UpgradeType Type { get; init; }

    public int ModelNumber { get; init; }

    /// <summary>By current level: the first entry buys level 1.</summary>
    public int[] UpgradePrices { get; init; } = [0];

    public int MaxLevel { get; init; }

    public int GetPriceForLevel(int level) => UpgradePrices.AtLevel(level);
}
