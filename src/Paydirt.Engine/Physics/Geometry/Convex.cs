using Jitter2.Collision;
using Jitter2.LinearMath;
using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics.Geometry;

/// <summary>
/// Every convex shape in one form: a box of three half axes, or corners within it, padded by a radius.
/// </summary>
internal readonly record struct Convex(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    /// <summary>From -1 to 1 along each half axis; none for the whole box.</summary>
    public Vector3[]? Corners { get; init; }

    /// <summary>The box is rounded off into a cylinder about <see cref="X"/>.</summary>
    public bool IsWheel { get; private init; }

    public Bounds Bounds
    {
        get
        {
            var half = Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);
            return new Bounds(Center - half, Center + half);
        }
    }

    public static Convex Box(Vector3 center, Vector3 half) =>
        new(center, Vector3.UnitX * half, Vector3.UnitY * half, Vector3.UnitZ * half, 0);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, radius, 0);

    public static Convex Capsule(Vector3 center, float radius, float halfLength) =>
        new(center, default, Vector3.UnitY * halfLength, default, radius);

    public Convex AsWheel() => this with { IsWheel = true };

    /// <summary>The shape in the space in which <paramref name="pose"/> is given.</summary>
    public Convex From(BodyPose pose) => this with
    {
        Center = pose.ToWorld(Center),
        X = pose.Rotation.Rotate(X),
        Y = pose.Rotation.Rotate(Y),
        Z = pose.Rotation.Rotate(Z),
    };

    /// <summary>The shape in the solver's units, measured from <paramref name="origin"/>.</summary>
    public Convex InUnitsFrom(Vector3 origin) => this with
    {
        Center = (Center - origin) * Units.PerMetre,
        X = X * Units.PerMetre,
        Y = Y * Units.PerMetre,
        Z = Z * Units.PerMetre,
        Radius = Radius * Units.PerMetre,
    };

    /// <summary>The same but for the noise of working out a child's place from two world poses.</summary>
    public bool IsLike(in Convex other) => Corners == other.Corners && Radius == other.Radius
        && (Center - other.Center).LengthSquared() + (X - other.X).LengthSquared() + (Y - other.Y).LengthSquared()
        + (Z - other.Z).LengthSquared() < 4e-8f;

    public Vector3 At(Vector3 corner) => Center + X * corner.X + Y * corner.Y + Z * corner.Z;

    public Vector3 Farthest(Vector3 direction)
    {
        var along = new Vector3(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));
        var corner = Corners is null ? Vector3.CopySign(Vector3.One, along) : Hull.Farthest(Corners, along);
        if (IsWheel)
            corner = Unit(along.WithX(0)).WithX(corner.X);
        return Radius > 0 ? At(corner) + Unit(direction) * Radius : At(corner);

        static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-30f ? Vector3.Normalize(vector) : default;
    }

    public bool Overlaps(in Convex other) =>
        NarrowPhase.Overlap(InUnitsFrom(Center), other.InUnitsFrom(Center), JQuaternion.Identity, JVector.Zero);

    /// <summary>Misses when the sweep starts inside.</summary>
    public bool Cast(in Sweep sweep, out CastHit hit)
    {
        JVector origin = (sweep.Origin - Center) * Units.PerMetre;
        JVector direction = sweep.Direction;
        var padded = (this with { Radius = Radius + sweep.Radius }).InUnitsFrom(Center);
        bool isHit = NarrowPhase.RayCast(padded, origin, direction, out float units, out var found);
        float distance = units / Units.PerMetre;
        Vector3 normal = found;
        hit = new CastHit(null!, sweep.At(distance) - normal * sweep.Radius, normal, distance);
        return isHit && distance > 0 && distance <= sweep.Length;
    }

    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = Center;
}
