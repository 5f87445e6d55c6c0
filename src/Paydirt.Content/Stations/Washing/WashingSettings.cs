/*
 * Holds the tuning values for washing in one shared instance, which SettingsFiles loads under the
 * name "Washing".
 */
namespace Paydirt.Content.Stations.Washing;

/// <summary>How hard the water works.</summary>
internal sealed record WashingSettings(
    float TargetProgress, float RayWidth, float WaterForce, float[] WidthCoefs, float[] ForceCoefs)
{
    public static WashingSettings Loaded { get; } = SettingsFiles.Load<WashingSettings>("Washing");
}
