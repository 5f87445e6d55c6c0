using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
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

    private protected override Convex Shape(Vector3 scale) =>
        Convex.Sphere(Center * scale, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
