namespace Paydirt.Content.World;

/// <summary>A winding line on the map: the track, the creek, a footpath.</summary>
internal sealed class Route
{
    private readonly Vector3[] _points;
    private readonly float[] _distances;

    /// <summary>Runs from the first (X, Z) point to the last, rounding off the corners between.</summary>
    public Route(params Vector2[] corners)
    {
        var rounded = Rounded(Rounded(corners));
        _points = [.. rounded.Select(point => new Vector3(point.X, 0, point.Y))];
        _distances = new float[_points.Length];
        for (int i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>The place so many metres along, on the ground and heading onwards.</summary>
    public Site At(float distance)
    {
        var point = PointAt(distance);
        return Map.SiteAt(point.X, point.Z, Angles.Yaw(PointAt(distance + 1.5f) - PointAt(distance - 1.5f)));
    }

    /// <summary>How far a point lies from the line, seen from above.</summary>
    public float DistanceTo(Vector3 point)
    {
        float nearest = float.MaxValue;
        point.Y = 0;
        for (int i = 1; i < _points.Length; i++)
        {
            var (along, offset) = (_points[i] - _points[i - 1], point - _points[i - 1]);
            float ratio = Scalar.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared());
            nearest = MathF.Min(nearest, (offset - along * ratio).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    private static Vector2[] Rounded(Vector2[] corners) =>
    [
        corners[0],
        .. corners.Zip(corners.Skip(1)).SelectMany(leg => new[]
        {
            Vector2.Lerp(leg.First, leg.Second, 0.25f), Vector2.Lerp(leg.First, leg.Second, 0.75f),
        }).Skip(1).SkipLast(1),
        corners[^1],
    ];

    private Vector3 PointAt(float distance)
    {
        int next = 1;
        while (next < _points.Length - 1 && _distances[next] < distance)
            next++;
        return Vector3.Lerp(
            _points[next - 1], _points[next], Scalar.InverseLerp(_distances[next - 1], _distances[next], distance));
    }
}
