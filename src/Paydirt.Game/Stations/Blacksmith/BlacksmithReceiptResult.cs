namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>What one melt yields. The weight is only for show.</summary>
internal sealed record BlacksmithReceiptResult(BlacksmithProductionTypes Product, int Count, int Weight);
