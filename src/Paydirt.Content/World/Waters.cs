/*
 * Makes the meshes of the creek, pool and falls once, then adds them to a valley with moving
 * ripples. Each body of water is first a course of sites, and Ribbon sweeps the colours of
 * s_section along it. A site's local X axis is the width of the water there, so the sites must be
 * turned to suit the flow. Fall also returns its foot, where AddTo places the spray.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.World.Scenery;

namespace Paydirt.Content.World;

/// <summary>The creek, the gulch's pool and the two falls that feed them.</summary>
internal static class Waters
{
    private const float TileLength = 3.6f, TileWidth = 3.2f;

    // The ripples darken all but their crests, which the paint makes up for.
    private const float Boost = 1.25f;

    private static readonly Material s_look = new() { Shine = 0.35f };
    private static readonly Material s_fallLook =
        new() { IsUnlit = true, Color = Color.White.Shaded(1.12f), IsTwoSided = true };

    // From bank to bank: the offset from the middle as a share of the half width, and the colour there.
    private static readonly (float Offset, Color Color)[] s_section =
    [
        (-1, Palette.Foam), (-0.62f, Palette.Shallows), (-0.25f, Palette.Water),
        (0.25f, Palette.Water), (0.62f, Palette.Shallows), (1, Palette.Foam),
    ];

    /// <summary>
    /// Must stay below s_section, which Ribbon reads while static fields are being set in the order
    /// written. Rows stand 1.5 apart: a length of 61 would give 40 of them, the last at 58.5.
    /// </summary>
    private static readonly Mesh s_creek = Ribbon(
        [.. Enumerable.Range(0, (int)(Map.Creek.Length / 1.5f)).Select(i => Level(Map.Creek.At(i * 1.5f), 0))], 2.8f);

    /// <summary>
    /// Three rows, 4.6 apart and 4.6 to either side of the middle, make a square of about 9.2.
    /// </summary>
    private static readonly Mesh s_pool = Ribbon(
        [PoolCrossing(Terrain.PoolReach), PoolCrossing(0), PoolCrossing(-Terrain.PoolReach)], Terrain.PoolReach);

    private static readonly (Mesh Mesh, Vector3 Foot)[] s_falls =
        [Fall(Map.Creek.At(3).Position, 0, halfWidth: 2), Fall(Map.GulchPool, Map.GulchHeight, halfWidth: 1.2f)];

    public static void AddTo(SceneObject valley)
    {
        Flow(valley.Model("Creek", s_creek, s_look), fps: 20, isLevel: true);
        Flow(valley.Model("Pool", s_pool, s_look), fps: 8, isLevel: true);
        foreach (var (mesh, foot) in s_falls)
        {
            Flow(valley.Model("Falls", mesh, s_fallLook), fps: 60, isLevel: false);
            valley.Child("Spray", foot).Add(Spray());
        }
    }

    private static ParticleSystem Spray() => new(new ParticleLayer
    {
        Shape = ParticleShape.Puff,
        Rate = 14,
        Lifetime = (0.9f, 1.5f),
        Speed = (0.5f, 1.2f),
        Size = (0.7f, 1.5f),
        Spread = 60,
        Reach = new Vector3(1.2f, 0, 1.2f),
        Colors = (Color.White, Palette.Foam),
        SizeOverLife = new Curve((0, 0.5f), (0.3f, 1), (1, 0)),
        Glows = true,
    })
    { PlaysWhenEnabled = true };

    /// <summary>
    /// The falls' material is unlit, so only level water takes the normal maps.
    /// </summary>
    private static void Flow(MeshRenderer surface, int fps, bool isLevel)
    {
        surface.CastsShadow = false;
        surface.Object.Add(new WaterAnim2
        {
            Textures = Ripples.Streaks,
            NormalTextures = Ripples.Slopes,
            NormalMapOn = isLevel,
            fps = fps,
        });
    }

    private static Site PoolCrossing(float east) =>
        Level(new Site(Map.GulchPool + new Vector3(east, 0, 0), Yaw: -90), Map.GulchHeight);

    /// <summary>
    /// Sets the surface 0.3 below the ground given, whatever height the site had.
    /// </summary>
    private static Site Level(Site site, float ground) =>
        site with { Position = site.Position.WithY(ground - Terrain.WaterDrop) };

    /// <summary>Water that leaps down the nearest cliff, clear of its ledges.</summary>
    private static (Mesh, Vector3) Fall(Vector3 near, float ground, float halfWidth)
    {
        var (site, index) = Rim.Points.Select((site, index) => (site, index))
            .MinBy(point => Vector3.DistanceSquared(point.site.Position, near));
        // Subtracting the position leaves a pure offset, 1 along the site's X axis and 0.25 up,
        // turned to the site's heading.
        var clear = site.ToWorld(new Vector3(1, 0.25f, 0)) - site.Position;
        // Reversing puts the column's first ledge last, where it serves as the foot. The quarter
        // turn lays the ribbon's width across the direction of the offset.
        Site[] course = [.. Enumerable.Reverse(Cliffs.Column(site, index)).Select(ledge =>
            new Site(ledge + clear, site.Yaw + 90))];
        return (Ribbon(course, halfWidth, foam: 0.25f), Level(course[^1], ground).Position);
    }

    /// <summary>
    /// Each pair of neighbouring rows makes five quads of two triangles, so the pool's three rows
    /// give 60 corners. A course of fewer than two sites gives an empty mesh.
    /// </summary>
    private static Mesh Ribbon(Site[] course, float halfWidth, float foam = 0)
    {
        List<(Vector3 Point, PackedColor Color, Vector2 Uv)> corners = [];
        float[] along = new float[course.Length];
        for (int row = 1; row < course.Length; row++)
        {
            along[row] = along[row - 1] + Vector3.Distance(course[row - 1].Position, course[row].Position);
            for (int lane = 1; lane < s_section.Length; lane++)
            {
                corners.AddRange(Corner(row - 1, lane - 1), Corner(row, lane - 1), Corner(row, lane));
                corners.AddRange(Corner(row - 1, lane - 1), Corner(row, lane), Corner(row - 1, lane));
            }
        }

        return new Mesh(
            [.. corners.Select(c => c.Point)], [.. corners.Select(c => c.Color)], [.. corners.Select(c => c.Uv)]);

        (Vector3, PackedColor, Vector2) Corner(int row, int lane)
        {
            // The jitter is looked up by row and lane alone, so quads that share a corner agree on
            // its place and no gap opens between them.
            float across =
                s_section[lane].Offset * halfWidth + (0.06f + 0.4f * foam) * halfWidth * Noise.Signed(row, lane);
            return (course[row].ToWorld(new Vector3(across, 0, 0)),
                Color.Lerp(s_section[lane].Color, Palette.Foam, foam).Shaded(Boost),
                new Vector2(across / TileWidth + 0.15f * Noise.Smooth(row / 3f, 0), along[row] / TileLength));
        }
    }
}
