namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>The bars that the blacksmith smelts.</summary>
internal enum BlacksmithProductionTypes
{
    GoldenBar,
    SilverBar,
}
