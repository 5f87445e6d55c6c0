/*
 * Describes flat areas as signed distance functions paired with a bounding box, which Sketch
 * samples at pixel centres. Circle, Line and Arc are paths given a width, Polygon and Rosette are
 * closed paths whose sign flips inside, and Box and Ellipse have formulas of their own. Operators
 * and transformations wrap existing functions in new ones, so no shape is altered and deeper
 * combinations cost more per pixel. Bounds may be larger than the area but must contain it, since
 * Sketch paints nothing far beyond them.
 */
namespace Paydirt.Content.Ui.Art;

/// <summary>
/// An area of a <see cref="Sketch"/>, known by how far any point lies outside it (negative inside). Shapes are
/// joined with |, overlapped with &amp; and cut with -.
/// </summary>
internal sealed record Shape(Func<Vector2, float> Distance, Rect Bounds)
{
    public static Shape operator |(Shape a, Shape b) => new(
        point => MathF.Min(a.Distance(point), b.Distance(point)),
        new Rect(Vector2.Min(a.Bounds.Min, b.Bounds.Min), Vector2.Max(a.Bounds.Max, b.Bounds.Max)));

    /// <summary>
    /// The result lies within a, so a's box is large enough. Swapping the operands keeps the area
    /// but changes Bounds, from which Sketch takes both its pixel range and its shading.
    /// </summary>
    public static Shape operator &(Shape a, Shape b) =>
        new(point => MathF.Max(a.Distance(point), b.Distance(point)), a.Bounds);

    public static Shape operator -(Shape a, Shape b) =>
        new(point => MathF.Max(a.Distance(point), -b.Distance(point)), a.Bounds);

    /// <summary>
    /// A line of no length, whose round end makes the whole disc.
    /// </summary>
    public static Shape Circle(float x, float y, float radius) => Line(radius * 2, x, y, x, y);

    public static Shape Ring(float x, float y, float radius, float width) => Circle(x, y, radius).Edge(width);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY)
    {
        Vector2 centre = new(x, y), radii = new(radiusX, radiusY);
        return new Shape(
            point =>
            {
                // Maps the ellipse to a unit circle, then turns the excess back into units by the
                // local slope. On an axis this is exact: twice the radius r out gives 2 * 1 / (2 /
                // r) = r. Elsewhere it is an estimate. The centre would give 0 / 0, so the smaller
                // radius is used there.
                var unit = (point - centre) / radii;
                float reach = unit.Length();
                return reach < 1e-3f ? -MathF.Min(radiusX, radiusY) : reach * (reach - 1) / (unit / radii).Length();
            },
            new Rect(centre - radii, centre + radii));
    }

    public static Shape Box(float left, float top, float right, float bottom, float corner = 2)
    {
        var bounds = new Rect(new Vector2(left, top), new Vector2(right, bottom));
        Vector2 centre = bounds.Centre, reach = bounds.Size / 2 - new Vector2(corner);
        return new Shape(
            point =>
            {
                // Measured from an inner box shrunk by corner. For a box from 0 to 100 with corner
                // 10, the point (105, 50) lies 15 beyond the inner box, and so 15 - 10 = 5
                // outside. Corner may be at most half the shorter side.
                var beyond = Vector2.Abs(point - centre) - reach;
                return Vector2.Max(beyond, Vector2.Zero).Length()
                    + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - corner;
            },
            bounds);
    }

    /// <summary>A stroke with round ends through the points x, y, x, y, ...</summary>
    public static Shape Line(float width, params float[] coordinates) => Path(Pairs(coordinates)).Grown(width / 2);

    /// <summary>A stroke along a circle, between two angles in degrees clockwise from the top.</summary>
    public static Shape Arc(float x, float y, float radius, float from, float to, float width)
    {
        // Sixteen chords stand in for the curve. Angles may be negative or pass 360, as sine and
        // cosine repeat.
        const int Steps = 16;
        var points = Enumerable.Range(0, Steps + 1).Select(i => Around(x, y, radius, from + (to - from) * i / Steps));
        return Path([.. points]).Grown(width / 2);
    }

    /// <summary>The inside of the corners x, y, x, y, ...</summary>
    public static Shape Polygon(params float[] coordinates) => Inside(Pairs(coordinates));

    /// <summary>A polygon whose corners go round a centre, taking their distances from it in turn.</summary>
    public static Shape Rosette(float x, float y, int corners, params float[] radii) => Inside(
        [.. Enumerable.Range(0, corners).Select(i => Around(x, y, radii[i % radii.Length], 360f * i / corners))]);

    /// <summary>Wider all round, with rounded corners; narrower for a negative amount.</summary>
    public Shape Grown(float amount) => new(
        point => Distance(point) - amount,
        new Rect(Bounds.Min - new Vector2(amount), Bounds.Max + new Vector2(amount)));

    /// <summary>A stroke along its boundary.</summary>
    public Shape Edge(float width) => new Shape(point => MathF.Abs(Distance(point)), Bounds).Grown(width / 2);

    public Shape Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>For a matrix that scales evenly.</summary>
    public Shape Transformed(Matrix3x2 matrix)
    {
        // Points go back to the shape's own space, and the distance found there is scaled to the
        // new one: at half size the determinant is 0.25 and the factor 0.5. A scale of 0 has no
        // inverse.
        Matrix3x2.Invert(matrix, out var inverse);
        float scale = MathF.Sqrt(MathF.Abs(matrix.GetDeterminant()));
        return new Shape(
            point => Distance(Vector2.Transform(point, inverse)) * scale, Bounds.Transformed(new Matrix4x4(matrix)));
    }

    private static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(x + sin * radius, y - cos * radius);
    }

    /// <summary>
    /// The count must be even: a last number without a partner cannot fill a Vector2 and throws.
    /// </summary>
    private static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair))];

    private static Shape Path(Vector2[] points) => new(
        point =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < points.Length; i++)
            {
                Vector2 segment = points[i] - points[i - 1], offset = point - points[i - 1];
                // Clamping keeps the nearest spot on the segment, and the floor of 1e-6 prevents a
                // division by 0 when both ends coincide, as in Circle.
                float along = Scalar.Clamp01(Vector2.Dot(offset, segment) / MathF.Max(segment.LengthSquared(), 1e-6f));
                nearest = MathF.Min(nearest, (offset - segment * along).LengthSquared());
            }

            return MathF.Sqrt(nearest);
        },
        new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max)));

    private static Shape Inside(Vector2[] corners)
    {
        var boundary = Path([.. corners, corners[0]]);
        return boundary with { Distance = point => boundary.Distance(point) * (Encloses(corners, point) ? -1 : 1) };
    }

    private static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool isInside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            // Counts the edges that a ray to the right crosses; an odd number means inside. Using
            // > for both ends keeps a corner at the ray's height from being counted twice where
            // the outline passes through, and skips level edges, so the divisor is not 0.
            if (from.Y > point.Y != to.Y > point.Y)
                isInside ^= point.X < from.X + (to.X - from.X) * (point.Y - from.Y) / (to.Y - from.Y);
            from = to;
        }

        return isInside;
    }
}
