namespace Paydirt.Game.Vehicle;

/// <summary>Where the driver is set down: the first spot around the vehicle that has room for them.</summary>
internal sealed class ExitPoint : Component
{
    private const float LongestDrop = 4;

    /// <summary>In the vehicle's frame, at the height of the driver's chest, the likeliest first.</summary>
    internal required Vector3[] _spots;

    internal required Vector3 _seat;

    /// <summary>For a vehicle that is hemmed in on every side.</summary>
    internal required Vector3 _roof;

    internal required LayerMask _obstacles;
    internal required LayerMask _ground;
    internal required float _playerRadius;
    internal required float _playerHeight;

    private Transform Vehicle => Transform.Parent!;

    /// <summary>Moves to where the player's middle can be, facing as the vehicle does.</summary>
    public Transform FindRoom()
    {
        Transform.Position = _spots.Select(StandingPlace).FirstOrDefault(place => place is not null)
            ?? Vehicle.TransformPoint(_roof);
        Transform.EulerAngles = new Vector3(0, Angles.Yaw(Vehicle.Forward), 0);
        return Transform;
    }

    private Vector3? StandingPlace(Vector3 spot)
    {
        var (seat, chest) = (Vehicle.TransformPoint(_seat), Vehicle.TransformPoint(spot));
        var way = chest - seat;
        if (Casts.Sphere(seat, _playerRadius, way.Normalized(), way.Length(), _obstacles, out _, hitTriggers: false)
            || !Casts.Ray(chest, -Vector3.UnitY, LongestDrop, _ground, out var ground))
        {
            return null;
        }

        var middle = ground.Point + Vector3.UnitY * (_playerHeight / 2 + _playerRadius / 4);
        bool isTaken = Casts.Overlap(middle, _playerRadius * 1.5f, _obstacles).Exists(thing => !thing.IsTrigger);
        return isTaken ? null : middle;
    }
}
