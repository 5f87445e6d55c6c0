/*
 * Keeps a world-space copy of the rendered mesh's triangles and casts against them one by one.
 * Place rebuilds the copy and returns the bounds around it, so a changed mesh goes unnoticed until
 * Refresh marks the collider as outdated.
 */
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>
/// The triangles that its object's renderer draws, hollows and all. Casts hit it; bodies pass through.
/// </summary>
public sealed class SurfaceCollider : Collider
{
    private Triangle[] _triangles = [];

    /// <summary>Call after the mesh has changed.</summary>
    public void Refresh() => Outdate();

    internal override bool Cast(in Sweep sweep, out CastHit hit)
    {
        hit = default;
        var remaining = sweep;
        foreach (ref readonly var triangle in _triangles.AsSpan())
        {
            // Each hit shortens the sweep to its own distance, so a later triangle can replace it
            // only by being nearer.
            if (triangle.Cast(remaining, out var touch))
                (hit, remaining) = (touch with { Collider = this }, remaining with { Length = touch.Distance });
        }

        return hit.Collider is not null;
    }

    /// <summary>
    /// Overlap is tested against the whole bounding box, so a shape lying in a hollow counts as
    /// overlapping.
    /// </summary>
    internal override bool Overlaps(in Convex other) =>
        other.Overlaps(Convex.Box(IndexedBounds.Center, IndexedBounds.Size / 2));

    private protected override Bounds Place()
    {
        var corners = Object.Get<MeshRenderer>()!.Mesh.Positions;
        Array.Resize(ref _triangles, corners.Length / 3);
        // Starting from the object's position gives a mesh without triangles valid bounds, and
        // keeps that point inside them.
        var bounds = new Bounds(Transform.Position, Transform.Position);
        for (int i = 0; i < _triangles.Length; i++)
        {
            _triangles[i] = new Triangle(
                Transform.TransformPoint(corners[3 * i]),
                Transform.TransformPoint(corners[3 * i + 1]),
                Transform.TransformPoint(corners[3 * i + 2]));
            bounds = bounds.Including(_triangles[i].Bounds);
        }

        return bounds;
    }
}
