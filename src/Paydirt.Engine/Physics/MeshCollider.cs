using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>The convex hull of a mesh. A bowl or a can has to be pieced together from several colliders.</summary>
public sealed class MeshCollider : ConvexCollider
{
    private Hull? _hull;

    public required Mesh Mesh
    {
        get;
        set
        {
            _hull = null;
            Change(ref field!, value);
        }
    }

    private protected override Convex Shape(Vector3 scale)
    {
        _hull ??= Hull.Of(Mesh);
        return Convex.Box(_hull.Center * scale, _hull.Extents * scale) with { Corners = _hull.Corners };
    }
}
