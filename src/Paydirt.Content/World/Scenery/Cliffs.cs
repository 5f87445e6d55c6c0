/*
 * Turns the rim's points into a closed ring of rock and fills the land behind it. Draw has Column
 * work out an outline above each point, joins neighbouring outlines with DrawFace, and adds an
 * invisible-to-the-mesh Obstacle along each stretch. DrawUpland then lays a jittered grid over the
 * whole map and keeps the triangles that lie within the rock. Cliff tops and upland share
 * Rim.CrestAt and UplandColor, which is what lets them meet in height and colour.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>The banded sandstone walls that close the map, and the wooded upland behind them.</summary>
internal static class Cliffs
{
    public const float WallHeight = 40;

    private const float WallThickness = 1.5f;
    private const float BackDepth = 6;
    private const int UplandCell = 6, UplandReach = 48;

    /// <summary>
    /// Has to stay above s_strata, whose initialiser reads it; static fields are set in textual
    /// order.
    /// </summary>
    private static readonly Color s_cap = Color.Hex(0xE2B988);
    private static readonly Color s_weathered = Color.Hex(0xB88C66);
    private static readonly Color s_deepRed = Color.Hex(0xA04A32);

    // From the foot up: how far back each layer ends, at what share of the crest's height, and its colour.
    private static readonly (float Back, float Share, Color Color)[] s_strata =
    [
        (-0.6f, 0, Palette.Cliff), (0.3f, 0.09f, Palette.PaleCliff.Shaded(0.92f)), (0.5f, 0.28f, Palette.Cliff),
        (1.3f, 0.33f, Palette.PaleCliff), (1.6f, 0.52f, Palette.Cliff.Shaded(1.08f)), (1.6f, 0.59f, s_cap),
        (2.8f, 0.66f, Palette.PaleCliff), (3.2f, 0.87f, Palette.Cliff), (3, 0.97f, s_cap),
        (4.6f, 1.02f, Palette.Bank), (11, 1, Palette.Bank),
    ];

    public static void Draw(Landscape land)
    {
        var columns = Rim.Points.Select(Column).ToArray();
        for (int i = 0; i < columns.Length; i++)
        {
            // Wraps from the last column to the first, which closes the ring for both the rock and
            // the obstacles.
            int next = (i + 1) % columns.Length;
            DrawFace(land.Raised(columns[i][0]), columns[i], columns[next]);
            land.Obstacles.Add(Wall(Rim.Points[i].Position, Rim.Points[next].Position));
        }

        DrawUpland(land);
    }

    /// <summary>A pillar of the same rock, left standing under its capstone.</summary>
    public static void DrawSpire(Landscape land, Site site, float radius, float height) =>
        land.DrawSolid(site, new Vector3(1.6f * radius, height, 1.6f * radius), mesh =>
        {
            // Has to be even: odd drums end 0.45 of a step higher, so with an odd number the last
            // would rise above the given height and bury the capstone.
            const int Drums = 6;
            var below = new Vector2(radius, -0.3f);
            for (int drum = 1; drum <= Drums; drum++)
            {
                float waist = float.Lerp(0.85f, 0.4f, drum / (float)Drums) + 0.1f * Noise.Signed(drum, (int)site.Yaw);
                // The tops fall at 1.45, 2, 3.45, 4, 5.45 and 6 sixths of the height, so thick and
                // thin drums alternate.
                var above = new Vector2(radius * waist, height * (drum + drum % 2 * 0.45f) / Drums);
                mesh.Lathe(default, [below, above], Color.Lerp(drum % 2 == 0 ? s_cap : Palette.Cliff, s_deepRed, 0.3f),
                    sides: 6);
                // Starting each drum on the edge where the last one ended leaves no gap between
                // them.
                below = above;
            }

            mesh.Blob(new Vector3(0, height + radius * 0.2f, 0), new Vector3(0.85f, 0.45f, 0.75f) * radius,
                Palette.PaleCliff, (int)site.Yaw);
        });

    /// <summary>The cliff's outline above a point of the rim, from its foot to its top.</summary>
    public static Vector3[] Column(Site foot, int index)
    {
        // A thin spur has no room to step back in.
        float room = 1.5f;
        // Probes 1.5 beyond the current room and stops once the rock there is too shallow, or at
        // 12. In a straight spur 6 thick, the probe at 3 finds a depth of 3 and goes on, but the
        // one at 4.5 finds only 1.5, so the room is 3, half the thickness.
        while (room < 12 && Rim.DepthOf(foot.ToWorld(new Vector3(-room - 1.5f, 0, 0))) > room * 0.85f)
            room += 1.5f;

        float buttress = 0.9f * (1 + Noise.Signed(index, seed: 1)) + 0.9f * (1 + Noise.Smooth(index / 3f, 0, seed: 2));
        // The integer division gives three neighbouring columns the same offset, so the skyline
        // goes in steps; the buttress divides by 3f and varies smoothly.
        float crest = Rim.CrestAt(foot.Position) + 0.5f + 1.1f * Noise.Signed(index / 3, seed: 3);
        return
        [
            .. s_strata.Select((layer, level) =>
            {
                // The buttress sets in over the first four layers and leaves the foot out, so the
                // base keeps close to the rim.
                float back = layer.Back + buttress * MathF.Min(level / 4f, 1) + 0.22f * Noise.Signed(index, level);
                // The foot is sunk 0.6 into the ground, which hides the seam with the terrain.
                float height = level == 0
                    ? foot.Position.Y - 0.6f
                    : float.Lerp(foot.Position.Y, crest, layer.Share + 0.012f * Noise.Signed(index, level, seed: 4)
                        + 0.06f * Noise.Smooth(index / 4f, level / 2, seed: 6));
                // Layers 1 and 2 share one sideways shift, 3 and 4 the next, so the rock moves in
                // blocks. The foot has none.
                float aside = level == 0 ? 0 : 0.6f * Noise.Signed(index, (level + 1) / 2, seed: 8);

                // The top reaches across a spur, and up to the upland where that is rising behind it.
                bool isTop = level == s_strata.Length - 1;
                var corner = foot.ToWorld(new Vector3(-MathF.Min(back, isTop ? room + 1.5f : room), 0, aside));
                return corner.WithY(isTop ? MathF.Max(height, Rim.CrestAt(corner)) : height);
            }),
        ];
    }

    private static void DrawFace(MeshBuilder mesh, Vector3[] left, Vector3[] right)
    {
        float redness = Soil.Redness(left[0]);
        float fade = (0.3f + 0.25f * Noise.Smooth(left[0].X / 30, left[0].Z / 30, seed: 7)) * (1 - 0.6f * redness);
        for (int level = 1; level < s_strata.Length; level++)
        {
            // Palette.Bank serves as a marker here: a layer of that colour takes the upland's
            // colour instead of rock. The foot's own colour is not used, as each band takes the
            // colour of its upper layer.
            var color = s_strata[level].Color == Palette.Bank
                ? UplandColor(left[level])
                : Color.Lerp(Color.Lerp(s_strata[level].Color, s_weathered, fade), s_deepRed, 0.38f * redness);
            mesh.Triangle(left[level - 1], left[level], right[level], color)
                .Triangle(left[level - 1], right[level], right[level - 1], color);
        }

        // Where a spur's far side stands higher than its near one, its top needs rock beneath it.
        var drop = new Vector3(0, -BackDepth, 0);
        mesh.Quad(right[^1], left[^1], left[^1] + drop, right[^1] + drop, Color.Lerp(Palette.Cliff, s_weathered, fade));
    }

    // Sheer and far taller than the rock, so that no ledge offers a foothold.
    private static Obstacle Wall(Vector3 from, Vector3 to)
    {
        var middle = new Site((from + to) / 2, Angles.Yaw(to - from));
        // Moved 0.6 into the rock, the 1.5 thick wall stands 0.15 in front of the rim line. The
        // extra 0.3 of length overlaps the neighbours, so no gap opens at a bend.
        return new Obstacle(
            middle with { Position = middle.ToWorld(new Vector3(-WallThickness / 2 + 0.15f, -4, 0)) },
            new Vector3(WallThickness, WallHeight, Vector3.Distance(from, to) + 0.3f));
    }

    private static void DrawUpland(Landscape land)
    {
        var origin = Terrain.Extent.Min - new Vector3(UplandReach, 0, UplandReach);
        // Taken from Z but used for both axes, so the grid reaches across the map only if the
        // extent is no longer in X than in Z.
        int count = (int)(Terrain.Extent.Size.Z + 2 * UplandReach) / UplandCell;
        var grid = new (Vector3 Point, float Depth)[count + 1, count + 1];
        for (int x = 0; x <= count; x++)
        {
            for (int z = 0; z <= count; z++)
            {
                var point = origin + UplandCell * new Vector3(
                    x + 0.25f * Noise.Signed(x, z, seed: 1), 0, z + 0.25f * Noise.Signed(x, z, seed: 2));
                float depth = Rim.DepthOf(point);
                grid[x, z] = (point.WithY(UplandHeight(point, depth)), depth);
                // A cell is drawn from its far corner, once the other three are in the grid; the
                // first row and column have no such neighbours.
                if (x == 0 || z == 0)
                    continue;

                DrawUplandFace(land, grid[x - 1, z - 1], grid[x - 1, z], grid[x, z]);
                DrawUplandFace(land, grid[x - 1, z - 1], grid[x, z], grid[x, z - 1]);
            }
        }
    }

    private static void DrawUplandFace(Landscape land, params ReadOnlySpan<(Vector3 Point, float Depth)> corners)
    {
        // The shallowest corner decides, so a triangle with even one corner over open ground is
        // dropped.
        float depth = MathF.Min(corners[0].Depth, MathF.Min(corners[1].Depth, corners[2].Depth));
        if (depth is < 1.2f or > UplandReach)
            return;

        var middle = (corners[0].Point + corners[1].Point + corners[2].Point) / 3;
        land.Low(middle).Triangle(corners[0].Point, corners[1].Point, corners[2].Point, UplandColor(middle));

        // Derived from the position, so the same triangle gets the same tree on each run.
        int seed = (int)(middle.X * 131 + middle.Z * 17);
        // Trees thin out with depth, by 0.1 for every 6, and nearly vanish where the ground is
        // red.
        float woods = 0.15f + 0.9f * Noise.Smooth(middle.X / 21, middle.Z / 21, seed: 9) - depth / 60
            - 0.9f * Soil.Redness(middle);
        if (depth > 6 && Noise.Signed(seed) + 0.45f < woods)
            land.Low(middle).DistantTree(middle, seed);
    }

    // Near the edge the upland dives under the cliff's own top.
    private static float UplandHeight(Vector3 point, float depth) =>
        Rim.CrestAt(point) * Terrain.Ramp(1.5f, 7.5f, depth)
        + Terrain.Ramp(10, UplandReach, depth) * (7 + 7 * Noise.Smooth(point.X / 30, point.Z / 30, seed: 10));

    /// <summary>
    /// Uses the same noise as the woods, so the ground turns towards Bank where trees are thickest.
    /// </summary>
    private static Color UplandColor(Vector3 point) => Color.Lerp(
        Color.Lerp(Palette.Grass, Palette.Bank, 0.6f + Noise.Smooth(point.X / 21, point.Z / 21, seed: 9)),
        Palette.PaleCliff, Soil.Redness(point));
}
