namespace Paydirt.Content.Stations.Shaking;

/// <summary>How the shaking table answers a drag, and how each kind of piece behaves on it.</summary>
/// <param name="TiltLimit">Degrees, to each side.</param>
internal sealed record ShakingSettings(
    float TargetProgress,
    float TiltLimit,
    float TiltSpeed,
    Dictionary<TreasureKind, PieceHandling> Pieces,
    float[] TreasuresDragCoef,
    float[] TrashDragCoef)
{
    public static ShakingSettings Loaded { get; } = SettingsFiles.Load<ShakingSettings>("Shaking");
}
