using System.Text.Json.Serialization;

namespace Paydirt.Game.Trade.Shopping;

internal enum GoodTypes
{
    None,
    GameCurrency,
    FuelTank,
}

internal enum PriceType
{
    GameCurrency,
}

/// <summary>One thing that the shop sells: a tool model, an upgrade, a canister or a sum of money.</summary>
internal sealed record GoodData
{
    public required ShopCategories Category { get; init; }

    public required string Name { get; init; }

    public required string Desc { get; init; }

    [JsonIgnore]
    public Sprite? Icon { get; init; }

    public Price Price { get; init; } = new();

    public Good Good { get; init; } = new();

    public UpgradeData Upgrade { get; init; } = new();

    /// <summary>The tool model counts as owned without being bought.</summary>
    public bool OpenFromStart { get; init; }

    public bool OpenForPlayers { get; init; } = true;

    public bool CanBeChoosen { get; init; }

    public bool IsTool => Category <= ShopCategories.Bucket;

    public bool IsStation => Category is >= ShopCategories.WashingStation and <= ShopCategories.SortingStation;

    public bool IsTractor => Category == ShopCategories.Tractor;
}

/// <summary>What a good without levels, or a tool model not yet owned, costs.</summary>
internal sealed record Price(PriceType Type = PriceType.GameCurrency, float Amount = 0, string DescForOpen = "");

/// <summary>What a good delivers besides levels, and how many can be kept in stock.</summary>
internal sealed record Good(
    GoodTypes Type = GoodTypes.None, int Amount = 0, bool HasMaxAmount = false, int MaxAmount = 0);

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
