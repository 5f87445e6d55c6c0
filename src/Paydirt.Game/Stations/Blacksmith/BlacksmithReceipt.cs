using System.Text.Json.Serialization;

namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>What a melt takes of one resource, before upgrades.</summary>
/// <param name="Count">Grams, or the fee.</param>
/// <param name="FullLosses">The grams that burn away on top of those.</param>
internal sealed record BlacksmithReceiptRequirement(ResourceTypes Resource, int Count, int FullLosses = 0)
{
    public bool IsFee => Resource == ResourceTypes.Currency;
}

/// <summary>What one melt yields. The weight is only for show.</summary>
internal sealed record BlacksmithReceiptResult(BlacksmithProductionTypes Product, int Count, int Weight);

/// <summary>The recipe of one kind of bar. Its name is a text key.</summary>
internal sealed record BlacksmithReceipt(
    BlacksmithProductionTypes Type,
    string Name,
    BlacksmithReceiptRequirement[] Requirements,
    BlacksmithReceiptResult Result,
    int ProductionTimeSeconds)
{
    [JsonIgnore]
    public Sprite? Icon { get; init; }
}
