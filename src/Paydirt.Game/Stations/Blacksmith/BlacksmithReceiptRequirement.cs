namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>What a melt takes of one resource, before upgrades.</summary>
/// <param name="Count">Grams, or the fee.</param>
/// <param name="FullLosses">The grams that burn away on top of those.</param>
internal sealed record BlacksmithReceiptRequirement(ResourceTypes Resource, int Count, int FullLosses = 0)
{
    public bool IsFee => Resource == ResourceTypes.Currency;
}
