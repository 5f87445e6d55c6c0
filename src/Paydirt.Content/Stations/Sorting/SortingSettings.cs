namespace Paydirt.Content.Stations.Sorting;

/// <summary>The reach of the magnet and the forceps at each level, and how many pieces the tray has room for.</summary>
internal sealed record SortingSettings(
    float[] MagnetRadius, float[] ForcepsRadius, int MostGold, int MostSilver, int MostGems)
{
    public static SortingSettings Loaded { get; } = SettingsFiles.Load<SortingSettings>("Sorting");

    public int MostModels(TreasureKind kind) => kind switch
    {
        TreasureKind.Gold => MostGold,
        TreasureKind.Silver => MostSilver,
        _ => MostGems,
    };
}
