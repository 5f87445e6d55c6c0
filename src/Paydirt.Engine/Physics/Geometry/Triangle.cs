/*
 * Finds the point of a triangle nearest to another point, and where a moving sphere first meets
 * the triangle. Cast relies on NearestTo: it places the sphere, asks for the nearest point and
 * moves on by the gap, until the gap closes or it gives up.
 */
namespace Paydirt.Engine.Physics.Geometry;

/// <summary>A one-sided triangle, wound as a mesh's are.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    private const float Touching = 1e-4f;
    private const int MostAdvances = 12;

    public Vector3 Center => (A + B + C) / 3;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 NearestTo(Vector3 point, out bool isOnFace)
    {
        var cross = Vector3.Cross(B - A, C - A);
        // A point within all three edges, at whatever height, drops straight onto the plane.
        isOnFace = IsInside(A, B) && IsInside(B, C) && IsInside(C, A);
        if (isOnFace)
            return point - cross * (Vector3.Dot(point - A, cross) / cross.LengthSquared());

        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), cross) >= 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vectors.Lerp(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());

        Vector3 Nearer(Vector3 a, Vector3 b) => (a - point).LengthSquared() < (b - point).LengthSquared() ? a : b;
    }

    /// <summary>Misses from behind, and when the sphere touches the triangle from the start.</summary>
    public bool Cast(in Sweep sweep, out CastHit hit)
    {
        hit = default;
        var cross = Vector3.Cross(B - A, C - A);
        // A triangle with no area has a zero cross product and leaves here, before that is
        // normalised.
        if (Vector3.Dot(cross, sweep.Direction) >= 0 || !Bounds.Expanded(Touching).Intersects(sweep.Bounds))
            return false;

        // The sphere cannot touch before it reaches the triangle's plane; from there it closes in on the nearest point.
        var face = Vector3.Normalize(cross);
        float clearance = Vector3.Dot(sweep.Origin - A, face) - sweep.Radius;
        float distance = MathF.Max(clearance / -Vector3.Dot(face, sweep.Direction), 0);
        for (int i = 0; i < MostAdvances && distance <= sweep.Length; i++)
        {
            var center = sweep.At(distance);
            var point = NearestTo(center, out bool isOnFace);
            float apart = Vector3.Distance(center, point);
            var normal = isOnFace || apart < 2 * Touching ? face : (center - point) / apart;
            if (apart - sweep.Radius < Touching)
            {
                hit = new CastHit(null!, point, normal, distance);
                // Still 0 only when the sphere touched at the start: a miss, though the hit is
                // filled in.
                return distance > 0;
            }

            float closing = -Vector3.Dot(normal, sweep.Direction);
            // Gives up when moving away from the nearest point, when a ray meets the plane outside
            // the triangle, or when the centre began behind the plane.
            if (closing <= 0 || sweep.Radius == 0 || clearance < -sweep.Radius)
                return false;
            // The triangle lies wholly behind the plane through its nearest point, so this cannot
            // overshoot: a gap of 0.2 closing at 0.5 adds 0.4.
            distance += (apart - sweep.Radius) / closing;
        }

        return false;
    }
}
