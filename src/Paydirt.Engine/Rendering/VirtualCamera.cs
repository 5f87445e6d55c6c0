namespace Paydirt.Engine.Rendering;

/// <summary>
/// A point of view that the <see cref="CameraDirector"/> may take. Of those that are running, the highest
/// <see cref="Priority"/> wins, and among equals the one enabled last.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const float ShakeFrequency = 23;

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>How long the view takes to glide here from another camera.</summary>
    public float BlendSeconds { get; } = 0.8f;

    /// <summary>The track that it rides, if any.</summary>
    public DollyPath? Path { get; set; }

    /// <summary>From 0 to 1 along <see cref="Path"/>.</summary>
    public float PathPosition { get; set; }

    /// <summary>How hard the view shakes, in degrees.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>The camera that has the view, or is being blended to.</summary>
    public static VirtualCamera? Live
    {
        get
        {
            VirtualCamera? best = null;
            var cameras = Roster<VirtualCamera>.Members;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (best is null || cameras[i].Priority >= best.Priority)
                    best = cameras[i];
            }

            return best;
        }
    }

    internal Quaternion ViewRotation => AmplitudeGain == 0
        ? Transform.Rotation
        : Transform.Rotation
            * Rotations.Euler(Vector3.Sin(new Vector3(1, 1.37f, 0.71f) * Clock.Time * ShakeFrequency) * AmplitudeGain);

    protected override void HandleEnabled() => Roster<VirtualCamera>.Join(this);

    protected override void HandleDisabled() => Roster<VirtualCamera>.Leave(this);

    internal void Step()
    {
        if (Path is not null)
            Transform.Position = Path.PointAt(PathPosition);
    }
}
