namespace Paydirt.Game.Frame;

/// <summary>The tags by which stations recognise loose pieces.</summary>
internal static class TreasureTags
{
    public const string GoldTag = "Gold";
    public const string StoneTag = "Stone";
    public const string SilverTag = "Silver";
    public const string DiamondTag = "Diamond";
    public const string EmeraldTag = "Emerald";
    public const string SapphireTag = "Sapphire";
    public const string RubyTag = "Ruby";

    /// <summary>The first sorting station's preference key. Once it exists, clumps hold silver and gems.</summary>
    public const string SortingStationOpenKey = "Sorting_01";
}
