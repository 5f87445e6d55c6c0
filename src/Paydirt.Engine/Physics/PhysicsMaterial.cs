namespace Paydirt.Engine.Physics;

/// <summary>
/// How a surface grips and bounces. Where two meet, the frictions' geometric mean and the larger bounce hold.
/// </summary>
public sealed record PhysicsMaterial(float Friction = 0.6f, float Bounce = 0)
{
    public static PhysicsMaterial Default { get; } = new();
}
