using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>Gathers the triangles of a stretch of diggable ground: its surface, its pits and its pebbles.</summary>
internal sealed class EarthFacets(DiggableGround ground, HeightGrid surface, HeightGrid depths)
{
    /// <summary>How many cells away a corner's depth still shapes the facets.</summary>
    public const int Influence = 3;

    // How much of the surface's colour is gone at a pit's lip, and the metres of depth at which all of it is.
    private const float LipDarkness = 0.72f;
    private const float TopsoilDepth = 0.25f;

    private const float FloorShade = 0.8f;
    private const float Mottle = 0.06f;

    private const int PebbleSides = 5;
    private const float PebbleRadius = 0.07f;
    private const float ClodRadius = 0.045f;

    // Thresholds for noise that runs from -1 to 1.
    private const float PebbleRarity = 0.05f;
    private const float ClodRarity = 0.35f;
    private const float BuriedPebbleRarity = 0.88f;

    private readonly List<Vector3> _positions = [];
    private readonly List<PackedColor> _colors = [];

    /// <summary>All that was added since this was last called.</summary>
    public Patch Take()
    {
        var patch = new Patch([.. _positions], [.. _colors]);
        _positions.Clear();
        _colors.Clear();
        return patch;
    }

    public void AddUndug(Triangle triangle, PackedColor color)
    {
        _positions.AddRange(triangle.A, triangle.B, triangle.C);
        _colors.AddRange(color, color, color);
    }

    /// <summary>Pebbles give a bare field its scale. They go when the earth under them does.</summary>
    public void StrewPebble(Vector3 near, float scatter, Color earth, float chance)
    {
        int seed = SeedOf(chance);
        var middle = Scattered(near, scatter, seed);
        if (ground.PebbleColor is { } stone && chance >= PebbleRarity && depths.HeightAt(middle) <= 0)
            AddLump(middle, PebbleRadius, Color.Lerp(earth.Shaded(0.85f), stone, Noise.Signed(seed, 6)), seed);
    }

    /// <summary>Half of a cell in or near a pit.</summary>
    public void AddHalfCell(int x, int z, bool isRight, Color earth)
    {
        var (near, far) = (CornerAt(x, z), CornerAt(x + 1, z + 1));
        var (a, b, c) = isRight ? (near, far, CornerAt(x + 1, z)) : (near, CornerAt(x, z + 1), far);
        if (!a.IsDug && !b.IsDug && !c.IsDug)
        {
            AddUndug(new Triangle(a.Top, b.Top, c.Top), earth);
            return;
        }

        float chance = Noise.Signed(x, z, seed: isRight ? 2 : 3);
        var middle = (a.Top + b.Top + c.Top) / 3;
        float depthShare = depths.HeightAt(middle) / ground.MaxDepth;
        var tones = new Tones(earth, ground.DugColor.Shaded(Scalar.Lerp(1, FloorShade, depthShare) + Mottle * chance));
        int seed = SeedOf(chance);
        if (a.IsDug && b.IsDug && c.IsDug)
        {
            AddDug(a, b, c, tones);
            if (ground.PebbleColor is { } stone && chance > BuriedPebbleRarity)
                AddLump(middle, ClodRadius, Color.Lerp(tones.Dug, stone, 0.35f), seed);
            return;
        }

        while (b.IsDug != c.IsDug)
            (a, b, c) = (b, c, a);
        AddRim(a, b, c, tones);
        if (chance > ClodRarity)
            AddLump(Scattered(middle, depths.CellSize, seed), ClodRadius, Color.Lerp(earth, tones.Dug, 0.6f), seed);
    }

    private static int SeedOf(float chance) => (int)(chance * 1e6f);

    private static Vector3 Scattered(Vector3 near, float scatter, int seed) =>
        near + new Vector3(Noise.Signed(seed, 1), 0, Noise.Signed(seed, 2)) * scatter;

    private static Corner LipBetween(Corner a, Corner b) =>
        new(Vector3.Lerp(a.Top, b.Top, a.Depth / (a.Depth - b.Depth)), 0);

    // Cut where the pit's side meets the surface; whole cells would make the rim a saw.
    private void AddRim(Corner lone, Corner next, Corner last, Tones tones)
    {
        var (first, second) = (LipBetween(lone, next), LipBetween(lone, last));
        Add(lone, first, second, lone.IsDug);
        Add(first, next, last, next.IsDug);
        Add(first, last, second, next.IsDug);

        void Add(Corner a, Corner b, Corner c, bool isDug)
        {
            if (isDug)
                AddDug(a, b, c, tones);
            else
                AddUndug(new Triangle(a.Top, b.Top, c.Top), tones.Surface);
        }
    }

    private void AddDug(Corner a, Corner b, Corner c, Tones tones)
    {
        foreach (var (top, depth) in (ReadOnlySpan<Corner>)[a, b, c])
        {
            _positions.Add(top.WithY(top.Y - depth));
            _colors.Add(Color.Lerp(tones.Surface, tones.Dug, Scalar.Lerp(LipDarkness, 1, depth / TopsoilDepth)));
        }
    }

    private void AddLump(Vector3 middle, float usualRadius, Color color, int seed)
    {
        float radius = usualRadius * (1 + 0.6f * Noise.Signed(seed, 3));
        var lean = new Vector3(0.3f * Noise.Signed(seed, 4), 0.55f, 0.3f * Noise.Signed(seed, 5));
        var top = OnGround(middle) + lean * radius;
        var previous = Foot(PebbleSides - 1);
        for (int side = 0; side < PebbleSides; side++)
        {
            var foot = Foot(side);
            AddUndug(new Triangle(previous, foot, top), color);
            previous = foot;
        }

        Vector3 Foot(int side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / PebbleSides + seed % 7);
            return OnGround(middle + new Vector3(sin, 0, cos) * radius * (1 + 0.3f * Noise.Signed(seed, side, 1)));
        }
    }

    private Vector3 OnGround(Vector3 point) => point.WithY(surface.HeightAt(point) - depths.HeightAt(point));

    private Corner CornerAt(int x, int z) =>
        new(surface.Corner(x, z), depths[x, z] > 0 ? depths[x, z] : Overshoot(x, z));

    /// <summary>The negative depth that the nearest pit's side would reach at an undug corner, if it went on.</summary>
    private float Overshoot(int x, int z)
    {
        var (deepest, overshoot) = (0f, 0f);
        for (int nearZ = Math.Max(z - 1, 1); nearZ <= Math.Min(z + 1, depths.CellsZ - 1); nearZ++)
        {
            for (int nearX = Math.Max(x - 1, 1); nearX <= Math.Min(x + 1, depths.CellsX - 1); nearX++)
            {
                float depth = depths[nearX, nearZ];
                if (depth > deepest)
                    (deepest, overshoot) = (depth, 2 * depth - depths[2 * nearX - x, 2 * nearZ - z]);
            }
        }

        return MathF.Min(overshoot, 0);
    }

    public readonly record struct Patch(Vector3[] Positions, PackedColor[] Colors);

    private readonly record struct Corner(Vector3 Top, float Depth)
    {
        public bool IsDug => Depth > 0;
    }

    private readonly record struct Tones(Color Surface, Color Dug);
}
