namespace Paydirt.Engine.Rendering;

/// <summary>A smooth track for a <see cref="VirtualCamera"/> through waypoints in its object's space.</summary>
public sealed class DollyPath(params Vector3[] waypoints) : Component
{
    /// <summary>The world point from 0, the first waypoint, to 1, the last; every leg takes an equal share.</summary>
    public Vector3 PointAt(float position)
    {
        float legs = Scalar.Clamp01(position) * (waypoints.Length - 1);
        int leg = (int)legs;
        float t = legs - leg;

        // A Catmull-Rom spline from b to c.
        var (a, b, c, d) = (Waypoint(leg - 1), Waypoint(leg), Waypoint(leg + 1), Waypoint(leg + 2));
        return Transform.TransformPoint(
            b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
    }

    private Vector3 Waypoint(int index) => waypoints[Math.Clamp(index, 0, waypoints.Length - 1)];
}
