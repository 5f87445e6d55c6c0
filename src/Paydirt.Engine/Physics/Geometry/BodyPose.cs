namespace Paydirt.Engine.Physics.Geometry;

/// <summary>A position and a rotation, with no scale.</summary>
internal readonly record struct BodyPose(Vector3 Position, Quaternion Rotation)
{
    public static BodyPose Of(Transform transform) => new(transform.Position, transform.Rotation);

    public static BodyPose Between(BodyPose from, BodyPose to, float ratio) => ratio >= 1 || from == to
        ? to
        : new(Vector3.Lerp(from.Position, to.Position, ratio), Quaternion.Lerp(from.Rotation, to.Rotation, ratio));

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Rotate(local);

    public Vector3 ToLocal(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world - Position);

    public BodyPose ToLocal(BodyPose world) =>
        new(ToLocal(world.Position), Quaternion.Conjugate(Rotation) * world.Rotation);

    /// <summary>At the same place but for rounding noise.</summary>
    public bool IsAt(BodyPose other) => Vector3.DistanceSquared(Position, other.Position) < 1e-8f;

    /// <summary>Turned the same way but for rounding noise.</summary>
    public bool IsTurnedLike(BodyPose other) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) < 1e-10f;
}
