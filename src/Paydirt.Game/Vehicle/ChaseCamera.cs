namespace Paydirt.Game.Vehicle;

/// <summary>
/// Swings after a vehicle on a boom, which shortens and rises rather than enter a cliff, and ducks under trees.
/// </summary>
internal sealed class ChaseCamera : Component
{
    private const float SwingLag = 0.4f;
    private const float ExtendLag = 0.5f;
    private const float DuckLag = 0.22f;
    private const float RiseLag = 0.7f;
    private const float Clearance = 0.7f;

    /// <summary>Seconds that it stays down after the last tree, so that it does not bob all through a grove.</summary>
    private const float DuckHold = 0.8f;

    /// <summary>In degrees. From straight behind, the cab hides the ladle at its work.</summary>
    private const float LadleSwing = 55;

    internal required VirtualCamera _camera;
    internal required Transform _target;
    internal required LayerMask _obstacles;
    internal required LayerMask _foliage;

    /// <summary>Above the target's origin.</summary>
    internal required float _pivotHeight;

    /// <summary>From the pivot to the camera, in the frame of the target's heading.</summary>
    internal required Vector3 _boom;

    /// <summary>The same, under the trees.</summary>
    internal required Vector3 _duckedBoom;

    /// <summary>From the pivot to what the camera looks at, in the same frame.</summary>
    internal required Vector3 _gaze;

    private float _yaw;
    private float _swing;
    private float _extension = 1;
    private float _duck;
    private float _duckUntil;

    private Vector3 Pivot => _target.Position + Vector3.UnitY * _pivotHeight;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Transport.OnEnterTransportMode, _ => Follow(seconds: float.PositiveInfinity));
        WhileEnabled.Listen(TransportControllerUI.OnStartRotateLadle, SwingToTheRoomierSide);
        WhileEnabled.Listen(TransportControllerUI.OnUseSomeFuel, _ => _swing = 0);
        WhileEnabled.Listen(Transport.OnExitTransportMode, () => _swing = 0);
    }

    protected override void HandleFrame()
    {
        if (_camera.Enabled)
            Follow(Clock.Delta);
    }

    private static float Eased(float seconds, float lag) => 1 - MathF.Exp(-seconds / lag);

    private void SwingToTheRoomierSide()
    {
        _swing = RoomAt(LadleSwing) > RoomAt(-LadleSwing) ? LadleSwing : -LadleSwing;

        float RoomAt(float swing) =>
            Room(Pivot, Rotations.Euler(0, Angles.Yaw(_target.Forward) + swing, 0).Rotate(_boom));
    }

    private void Follow(float seconds)
    {
        _yaw = Angles.Lerp(_yaw, Angles.Yaw(_target.Forward) + _swing, Eased(seconds, SwingLag));
        var heading = Rotations.Euler(0, _yaw, 0);
        Duck(Pivot + heading.Rotate(_boom), seconds);
        var boom = heading.Rotate(Vector3.Lerp(_boom, _duckedBoom, _duck));

        // It comes in at once, and goes out again gently.
        _extension = MathF.Min(Room(Pivot, boom), Scalar.Lerp(_extension, 1, Eased(seconds, ExtendLag)));
        var end = Pivot + boom * _extension;
        var lift = Vector3.UnitY * _boom.Y * (1 - _extension);
        Transform.Position = end + lift * Room(end, lift);

        // From close above, it has to look less far ahead to keep the vehicle in the picture.
        Transform.LookAt(Pivot + heading.Rotate(_gaze.WithZ(_gaze.Z * Scalar.Lerp(0.2f, 1, _extension))));
    }

    // The line of sight is traced from where it meets the ground, because a cast misses a crown that it starts in.
    private void Duck(Vector3 uprightPlace, float seconds)
    {
        var ahead = Pivot + (Pivot - uprightPlace) * _pivotHeight / _boom.Y;
        var way = uprightPlace - ahead;
        if (Casts.Sphere(ahead, Clearance, way, way.Length(), _foliage, out _))
            _duckUntil = Clock.Time + DuckHold;

        _duck = Clock.Time < _duckUntil
            ? Scalar.Lerp(_duck, 1, Eased(seconds, DuckLag))
            : Scalar.Lerp(_duck, 0, Eased(seconds, RiseLag));
    }

    /// <summary>The share of a way that is free. Trunks do not count: one flitting by jars less than a jump.</summary>
    private float Room(Vector3 from, Vector3 way)
    {
        const float IntoTheTrunk = 0.1f;
        float length = way.Length();
        for (float free = 0; free < length; free += IntoTheTrunk)
        {
            var start = from + way * free / length;
            if (!Casts.Sphere(start, Clearance, way, length - free, _obstacles, out var hit, hitTriggers: false))
                break;

            free += hit.Distance;
            if (hit.Collider is not CapsuleCollider)
                return free / length;
        }

        return 1;
    }
}
