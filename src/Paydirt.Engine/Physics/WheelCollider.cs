using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>A cylinder about its object's X axis, which rolls over the ground as smoothly as a ball.</summary>
public sealed class WheelCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    public float Width
    {
        get;
        set => Change(ref field, value);
    } = 0.3f;

    private protected override Convex Shape(Vector3 scale) =>
        Convex.Box(default, new Vector3(Width / 2 * scale.X, Radius * scale.Y, Radius * scale.Y)).AsWheel();
}
