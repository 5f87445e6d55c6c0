/*
 * Holds the tools' tuning values, read from the "Tools" settings once, when the type is first
 * used, and shared from then on.
 */
namespace Paydirt.Content.Player.Tools;

/// <summary>What each level of each tool does.</summary>
internal sealed record ToolSettings(
    ToolSettings.ForDetector Detector, ToolSettings.ForShovel Shovel, ToolSettings.ForBucket Bucket)
{
    public static ToolSettings Loaded { get; } = SettingsFiles.Load<ToolSettings>("Tools");

    /// <summary>
    /// SquaredReachCoefs multiply the square of Reach: a coefficient of 4 doubles the distance.
    /// </summary>
    internal sealed record ForDetector(
        float Reach, float[] SquaredReachCoefs, float[] FrequencyCoefs, int PercentLevel, int FillerLevel);

    internal sealed record ForShovel(
        float Radius, float Force, float[] RadiusCoefs, float[] ForceCoefs, float[] SpeedCoefs);

    internal sealed record ForBucket(float[] OreWeightCoefs, float[] PiecesWeightCoefs);
}
