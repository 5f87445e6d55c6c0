namespace Paydirt.Content.Prospecting;

/// <summary>What the clumps hold, and how holes age.</summary>
internal sealed record OreSettings(
    GoldenOrePresetSO Tutorial, OreSettings.Area CreekFlat, OreSettings.Area RedGulch,
    MeshDeformClearDataSettings Ageing)
{
    public static OreSettings Loaded { get; } = SettingsFiles.Load<OreSettings>("Ore");

    internal sealed record Area(int ClumpsPerRefill, GoldenOrePresetSO[] Presets);
}
