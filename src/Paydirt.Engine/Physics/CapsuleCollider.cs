using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>A rod with round ends, along its object's Y axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override Convex Shape(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        return Convex.Capsule(Center * scale, radius, MathF.Max(Height * scale.Y / 2 - radius, 0));
    }
}
