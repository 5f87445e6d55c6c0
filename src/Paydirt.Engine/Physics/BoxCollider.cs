/*
 * Supplies the box that ConvexCollider places in the world; a changed Center or Size only marks it
 * outdated until the physics catches up.
 */
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override Convex Shape(Vector3 scale) => Convex.Box(Center * scale, Size * scale / 2);
}
