namespace Paydirt.Game.Vehicle;

/// <summary>Swings after a vehicle on a boom, which shortens and rises rather than enter a cliff.</summary>
internal sealed class ChaseCamera : Component
{
    private const float SwingLag = 0.4f;
    private const float ExtendLag = 0.5f;
    private const float Clearance = 0.7f;

    /// <summary>In degrees. From straight behind, the cab hides the ladle at its work.</summary>
    private const float LadleSwing = -55;

    internal required VirtualCamera _camera;
    internal required Transform _target;
    internal required LayerMask _obstacles;

    /// <summary>Above the target's origin.</summary>
    internal required float _pivotHeight;

    /// <summary>From the pivot to the camera, in the frame of the target's heading.</summary>
    internal required Vector3 _boom;

    /// <summary>From the pivot to what the camera looks at, in the same frame.</summary>
    internal required Vector3 _gaze;

    private float _yaw;
    private float _swing;
    private float _extension = 1;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Transport.OnEnterTransportMode, _ => Follow(seconds: float.PositiveInfinity));
        WhileEnabled.Listen(TransportControllerUI.OnStartRotateLadle, () => _swing = LadleSwing);
        WhileEnabled.Listen(TransportControllerUI.OnUseSomeFuel, _ => _swing = 0);
        WhileEnabled.Listen(Transport.OnExitTransportMode, () => _swing = 0);
    }

    protected override void HandleFrame()
    {
        if (_camera.Enabled)
            Follow(Clock.Delta);
    }

    private void Follow(float seconds)
    {
        _yaw = Angles.Lerp(_yaw, Angles.Yaw(_target.Forward) + _swing, 1 - MathF.Exp(-seconds / SwingLag));
        var heading = Rotations.Euler(0, _yaw, 0);
        var pivot = _target.Position + Vector3.UnitY * _pivotHeight;
        var boom = heading.Rotate(_boom);

        // It comes in at once, and goes out again gently.
        _extension = MathF.Min(Room(pivot, boom), Scalar.Lerp(_extension, 1, 1 - MathF.Exp(-seconds / ExtendLag)));
        var end = pivot + boom * _extension;
        var lift = Vector3.UnitY * _boom.Y * (1 - _extension);
        Transform.Position = end + lift * Room(end, lift);

        // From close above, it has to look less far ahead to keep the vehicle in the picture.
        Transform.LookAt(pivot + heading.Rotate(_gaze.WithZ(_gaze.Z * Scalar.Lerp(0.2f, 1, _extension))));
    }

    /// <summary>The share of a way that is free.</summary>
    private float Room(Vector3 from, Vector3 way) =>
        way != Vector3.Zero
        && Casts.Sphere(from, Clearance, way.Normalized(), way.Length(), _obstacles, out var hit, hitTriggers: false)
            ? hit.Distance / way.Length()
            : 1;
}
