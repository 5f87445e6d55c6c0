/*
 * Adds solid shapes to a mesh face by face, each built around a local origin that MeshBuilder.At
 * places and turns. Box and both Beam forms end in BevelledBox, which derives faces, edge strips
 * and corner triangles from one rule for points. Extrude makes walls from an outline, then closes
 * both ends by cutting off the ears that FindEar picks. Corners are wound so that normals point
 * outward.
 */
namespace Paydirt.Engine.Rendering;

/// <summary>Boxes, beams and prisms for a <see cref="MeshBuilder"/>.</summary>
public static class AngularShapes
{
    private static readonly Vector3[] s_axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    public static MeshBuilder Box(
        this MeshBuilder mesh, Vector3 center, Vector3 size, Color color, Vector3 euler = default) =>
        mesh.BevelledBox(center, size, bevel: 0, color, euler);

    /// <summary>A box whose edges are cut back by <paramref name="bevel"/>, so that they catch the light.</summary>
    public static MeshBuilder BevelledBox(
        this MeshBuilder mesh, Vector3 center, Vector3 size, float bevel, Color color, Vector3 euler = default) =>
        mesh.At(center, euler, _ =>
        {
            // Half the flat part of each side, so bevel must not exceed half the shortest side. A
            // side of 2 with a bevel of 0.1 gives 0.9: the face lies at 0.9 + 0.1 = 1 and spans
            // -0.9 to 0.9.
            var inner = size / 2 - new Vector3(bevel);
            for (int axis = 0; axis < 3; axis++)
            {
                var (u, v, w) = (s_axes[axis], s_axes[(axis + 1) % 3], s_axes[(axis + 2) % 3]);
                for (int sign = -1; sign <= 1; sign += 2)
                {
                    var n = u * sign;
                    Face(Point(n - v - w, n), Point(n + v - w, n), Point(n + v + w, n), Point(n - v + w, n));
                    // Strips are added only towards v, the next axis, so the 3 × 2 × 2 passes make
                    // each of the 12 edges once.
                    for (int other = -1; bevel > 0 && other <= 1; other += 2)
                    {
                        var m = v * other;
                        Face(Point(n + m - w, n), Point(n + m + w, n), Point(n + m + w, m), Point(n + m - w, m));
                    }
                }
            }

            for (int i = 0; bevel > 0 && i < 8; i++)
            {
                // The three low bits of i pick the signs of X, Y and Z: 5 gives (1, -1, 1).
                var corner = new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1);
                Face([.. s_axes.Select(axis => Point(corner, corner * axis))]);
            }

            Vector3 Point(Vector3 corner, Vector3 side) => corner * inner + side * bevel;

            void Face(params Span<Vector3> corners)
            {
                // The box surrounds the origin, so a normal that points against a corner faces
                // inward. Callers may therefore list corners either way round.
                if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0)
                    corners.Reverse();
                mesh.Polygon(corners, color);
            }
        });

    /// <summary>A square bar between two points.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Color color) =>
        mesh.Beam(from, to, thickness, thickness, color);

    /// <summary>A bar between two points, whose <paramref name="width"/> stays level.</summary>
    public static MeshBuilder Beam(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height, Color color) =>
        mesh.Box((from + to) / 2, new Vector3(width, height, Vector3.Distance(from, to)), color,
            new Vector3(Angles.Pitch(to - from), Angles.Yaw(to - from), 0));

    /// <summary>An outline in XY, convex or not and in either order, given a depth along Z.</summary>
    public static MeshBuilder Extrude(
        this MeshBuilder mesh, Vector3 center, Vector2[] outline, float depth, Color color, Vector3 euler = default) =>
        mesh.At(center, euler, _ =>
        {
            // A copy, since the outline is reversed and used up below.
            List<Vector2> left = [.. outline];
            // The sum is twice the signed area, negative for a clockwise outline. The walls, the
            // ends and FindEar all need it anticlockwise.
            if (left.Select((point, i) => Cross(point, left[(i + 1) % left.Count])).Sum() < 0)
                left.Reverse();

            for (int i = 0; i < left.Count; i++)
            {
                var (a, b) = (left[i], left[(i + 1) % left.Count]);
                mesh.Quad(Near(a), Near(b), Far(b), Far(a), color);
            }

            // Each pass removes one corner, so n corners give n - 2 triangles at each end.
            while (left.Count >= 3)
            {
                int ear = FindEar(left);
                var (a, b, c) = Corner(left, ear);
                mesh.Triangle(Far(a), Far(b), Far(c), color).Triangle(Near(c), Near(b), Near(a), color);
                left.RemoveAt(ear);
            }

            Vector3 Near(Vector2 point) => new(point, -depth / 2);
            Vector3 Far(Vector2 point) => new(point, depth / 2);
        });

    /// <summary>A corner that can be cut off without cutting across the rest of the outline.</summary>
    private static int FindEar(List<Vector2> outline) => Enumerable.Range(0, outline.Count).FirstOrDefault(i =>
    {
        var (a, b, c) = Corner(outline, i);
        // The corner must turn left, with no other point in or on its triangle. Points that equal
        // a corner by value do not block it. If none qualifies the result is 0, so the caller's
        // loop still shrinks the outline and ends.
        return Cross(b - a, c - b) > 0 && !outline.Any(p => p != a && p != b && p != c
            && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    });

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);

    /// <summary>
    /// Above zero when b lies anticlockwise of a.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
