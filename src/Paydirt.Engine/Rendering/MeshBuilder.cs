namespace Paydirt.Engine.Rendering;

/// <summary>
/// Gathers faces into a <see cref="Mesh"/>. Whole shapes come from <see cref="AngularShapes"/> and
/// <see cref="RoundShapes"/>.
/// </summary>
/// <param name="variation">How much lighter or darker than asked for each face may come out.</param>
public sealed class MeshBuilder(float variation = 0.03f)
{
    private readonly List<Vector3> _positions = [];
    private readonly List<PackedColor> _colors = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private bool _isMirrored;

    public int TriangleCount => _positions.Count / 3;

    /// <summary>Moves whatever <paramref name="draw"/> adds. Placements nest.</summary>
    public MeshBuilder At(Vector3 position, Action<MeshBuilder> draw) => At(position, default, Vector3.One, draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, Action<MeshBuilder> draw) =>
        At(position, euler, Vector3.One, draw);

    public MeshBuilder At(Vector3 position, Vector3 euler, Vector3 scale, Action<MeshBuilder> draw)
    {
        var outer = (_placement, _isMirrored);
        _placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
            * Matrix4x4.CreateTranslation(position) * _placement;
        _isMirrored ^= scale.X * scale.Y * scale.Z < 0;
        draw(this);
        (_placement, _isMirrored) = outer;
        return this;
    }

    /// <summary>Draws as given, and again with X mirrored.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> draw) =>
        At(default, draw).At(default, default, new Vector3(-1, 1, 1), draw);

    /// <summary>Draws <paramref name="count"/> times, turned evenly about the Y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw)
    {
        for (int i = 0; i < count; i++)
            At(default, new Vector3(0, 360f * i / count, 0), draw);
        return this;
    }

    /// <summary>The corners run clockwise seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Polygon([a, b, c], color);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Polygon([a, b, c, d], color);

    /// <summary>A flat, convex face in one shade.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners, Color color)
    {
        PackedColor shade = color.Shaded(1 + variation * Noise.Signed(TriangleCount));
        for (int i = 2; i < corners.Length; i++)
            Add(corners[0], corners[i - 1], corners[i], shade, shade, shade);
        return this;
    }

    /// <summary>A triangle whose colour blends between its corners.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC)
    {
        float shade = 1 + variation * Noise.Signed(TriangleCount);
        Add(a, b, c, atA.Shaded(shade), atB.Shaded(shade), atC.Shaded(shade));
        return this;
    }

    public MeshBuilder Append(Mesh mesh, Vector3 position = default, Vector3 euler = default, float scale = 1) =>
        At(position, euler, new Vector3(scale), _ =>
        {
            var (points, colors) = (mesh.Positions, mesh.Colors);
            for (int i = 0; i < points.Length; i += 3)
                Add(points[i], points[i + 1], points[i + 2], colors[i], colors[i + 1], colors[i + 2]);
        });

    public Mesh Build() => new([.. _positions], [.. _colors]);

    private void Add(Vector3 a, Vector3 b, Vector3 c, PackedColor atA, PackedColor atB, PackedColor atC)
    {
        // Shapes that close to a point produce faces with no area.
        if (a == b || b == c || c == a)
            return;

        if (_isMirrored)
            (b, c, atB, atC) = (c, b, atC, atB);
        _positions.Add(Vector3.Transform(a, _placement));
        _positions.Add(Vector3.Transform(b, _placement));
        _positions.Add(Vector3.Transform(c, _placement));
        _colors.Add(atA);
        _colors.Add(atB);
        _colors.Add(atC);
    }
}
