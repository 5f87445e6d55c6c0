namespace Paydirt.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply Z, then X, then Y, and a positive X looks down.
/// In <c>a * b</c>, <c>b</c> turns first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward axis is <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Euler(Angles.Pitch(direction), Angles.Yaw(direction), 0);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float ratio) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(ratio)));

    /// <summary>The axis of the shortest turn from one rotation to another, as long as its angle in radians.</summary>
    public static Vector3 ShortestTurn(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -1 : 1);
        float sine = axis.Length();
        return sine < 1e-6f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Inverse(rotation);

    /// <summary>Euler angles, each within [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        float level = MathF.Sqrt(matrix.M31 * matrix.M31 + matrix.M33 * matrix.M33);
        float pitch = MathF.Atan2(-matrix.M32, level);

        // Straight up or down, yaw and roll are the same turn; it is reported as yaw.
        var (yaw, roll) = level > 1e-4f
            ? (MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : (MathF.Atan2(-matrix.M13, matrix.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Angles.Positive(float.RadiansToDegrees(radians));
    }
}
