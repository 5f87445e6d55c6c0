namespace Paydirt.Game.Trade.Shopping;

/// <summary>The level that an upgrade raises.</summary>
internal enum UpgradeType
{
    Detector,
    Shovel,
    Bucket,
    WashingStation,
    ShakingStation,
    SortingStation,
    TractorEngine,
    TractorTank,
    BlacksmithReputation,
    BlacksmithSpeed,
    BlacksmithLosses,
}
