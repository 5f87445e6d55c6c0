using System.Runtime.CompilerServices;

namespace Paydirt.Engine.Physics.Geometry;

/// <summary>The outermost corners of a mesh, from -1 to 1 along each of <paramref name="Extents"/>.</summary>
internal sealed record Hull(Vector3 Center, Vector3 Extents, Vector3[] Corners)
{
    // Every contact visits every corner, so a fine mesh keeps only those that stand out in these many directions.
    private const int MostCorners = 48;

    private static readonly ConditionalWeakTable<Mesh, Hull> s_known = [];

    public static Hull Of(Mesh mesh) => s_known.GetValue(mesh, Measure);

    public static Vector3 Farthest(Vector3[] corners, Vector3 direction)
    {
        var (farthest, reach) = (Vector3.Zero, float.NegativeInfinity);
        foreach (var corner in corners)
        {
            float along = Vector3.Dot(corner, direction);
            if (along > reach)
                (farthest, reach) = (corner, along);
        }

        return farthest;
    }

    private static Hull Measure(Mesh mesh)
    {
        Vector3[] corners = [.. mesh.Positions.Distinct()];
        if (corners.Length > MostCorners)
        {
            var size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-4f));
            corners = [.. Enumerable.Range(0, MostCorners).Select(i => Farthest(corners, Spread(i) / size)).Distinct()];
        }

        var center = corners.Aggregate(Vector3.Add) / corners.Length;
        var extents =
            corners.Aggregate(new Vector3(1e-4f), (most, next) => Vector3.Max(most, Vector3.Abs(next - center)));
        return new Hull(center, extents, Array.ConvertAll(corners, corner => (corner - center) / extents));
    }

    // A golden-angle spiral covers the sphere evenly.
    private static Vector3 Spread(int index)
    {
        float y = 1 - 2f * index / (MostCorners - 1);
        var (sine, cosine) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        float level = MathF.Sqrt(1 - y * y);
        return new Vector3(cosine * level, y, sine * level);
    }
}
