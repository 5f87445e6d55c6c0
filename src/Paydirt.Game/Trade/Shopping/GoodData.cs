using System.Text.Json.Serialization;

namespace Paydirt.Game.Trade.Shopping;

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
