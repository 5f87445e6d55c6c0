namespace Paydirt.Engine.Maths;

/// <summary>What the standard vectors lack.</summary>
public static class Vectors
{
    public static Vector3 WithX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 WithY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : Vector3.Zero;
    }

    public static Vector3 ProjectedOnPlane(this Vector3 vector, Vector3 normal)
    {
        float lengthSquared = normal.LengthSquared();
        return lengthSquared < float.Epsilon ? vector : vector - normal * Vector3.Dot(vector, normal) / lengthSquared;
    }

    /// <summary>Equal but for rounding noise.</summary>
    public static bool IsNear(this Vector3 vector, Vector3 other) => Vector3.DistanceSquared(vector, other) < 1e-10f;

    public static Vector3 Lerp(Vector3 from, Vector3 to, float ratio) => Vector3.Lerp(from, to, Scalar.Clamp01(ratio));
}
