/*
 * Answers ray, sphere and overlap queries in two steps: the index yields colliders near the
 * query's bounds, then each one tests its own shape. Both paths go through Near, which first
 * brings outdated colliders up to date.
 */
using Paydirt.Engine.Physics.Geometry;
using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics;

/// <summary>Questions about the colliders as they stand now. A cast ignores a collider that it starts inside.</summary>
public static class Casts
{
    public static bool Ray(
        Vector3 origin, Vector3 direction, float length, LayerMask mask, out CastHit hit, bool hitTriggers = true) =>
        Sphere(origin, 0, direction, length, mask, out hit, hitTriggers);

    public static bool Sphere(
        Vector3 origin, float radius, Vector3 direction, float length, LayerMask mask, out CastHit hit,
        bool hitTriggers = true)
    {
        hit = default;
        var sweep = new Sweep(origin, radius, direction.Normalized(), MathF.Min(length, Sweep.Longest));
        // Normalized returns zero for a direction no longer than 1e-5, and such a cast hits
        // nothing.
        if (sweep.Direction == Vector3.Zero)
            return false;

        foreach (var collider in Near(sweep.Bounds, mask))
        {
            // Each hit shortens the sweep, so a later collider replaces it only from within that
            // distance: after a hit at 3 m, one at 5 m is out of reach.
            if ((hitTriggers || !collider.IsTrigger) && collider.Cast(sweep, out var nearer))
                (hit, sweep) = (nearer, sweep with { Length = nearer.Distance });
        }

        return hit.Collider is not null;
    }

    /// <summary>Every collider that a sphere touches, triggers included. Not for the frame's path.</summary>
    public static List<Collider> Overlap(Vector3 center, float radius, LayerMask mask)
    {
        var sphere = Convex.Sphere(center, radius);
        return Near(sphere.Bounds, mask).FindAll(collider => collider.Overlaps(sphere));
    }

    private static List<Collider> Near(Bounds bounds, LayerMask mask)
    {
        PhysicsWorld.Current.CatchUp();
        return PhysicsWorld.Current.Colliders.Near(bounds, mask);
    }
}
