namespace Paydirt.Engine.Maths;

/// <summary>Angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same direction within [0, 360).</summary>
    public static float Positive(float angle)
    {
        float wrapped = angle - MathF.Floor(angle / 360) * 360;
        return wrapped is >= 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The same direction within (-180, 180].</summary>
    public static float Signed(float angle)
    {
        float wrapped = Positive(angle);
        return wrapped > 180 ? wrapped - 360 : wrapped;
    }

    /// <summary>The shorter turn from one angle to another.</summary>
    public static float Delta(float from, float to) => Signed(to - from);

    public static float Lerp(float from, float to, float ratio) => from + Delta(from, to) * Scalar.Clamp01(ratio);

    /// <summary>The angle between two directions, or 0 when either has no length.</summary>
    public static float Between(Vector3 a, Vector3 b)
    {
        float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
        return lengths < 1e-15f
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }

    /// <summary>The heading of a direction: 0 along Z, 90 along X.</summary>
    public static float Yaw(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    /// <summary>How far a direction points below the horizon.</summary>
    public static float Pitch(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.WithY(0).Length()));
}
