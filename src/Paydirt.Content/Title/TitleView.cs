/*
 * Builds the landscape and camera seen behind the title. Draw makes the scenery chunks once, in a
 * static initialiser, and Build adds them to a new root with clouds and a camera. Ground, plants
 * and stores all get their places from GroundAt, which measures across from the middle of the
 * creek, so they follow its bends and sit on the surface. Plants vary by seed numbers fed to
 * Noise, not by a running random sequence.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.World;
using Paydirt.Content.World.Scenery;

namespace Paydirt.Content.Title;

/// <summary>The view behind the title: a stretch of creek under the peaks, small enough to be built at once.</summary>
internal static class TitleView
{
    private const float Depth = 110;
    private const float WaterLevel = -0.35f;

    private static readonly SceneryChunk[] s_chunks = Draw();

    public static SceneObject Build()
    {
        var root = new SceneObject("Title view");
        foreach (var chunk in s_chunks)
            chunk.AddTo(root);
        Skyline.AddClouds(root);
        root.Child("Eye", new Vector3(0, 4.2f, 0), new Vector3(-3, 0, 0)).Add(new Camera { FieldOfView = 50 });
        return root;
    }

    private static SceneryChunk[] Draw()
    {
        var land = new Landscape();
        Skyline.Draw(land);
        DrawGround(land.Low(default));
        for (int seed = 0; seed < 150; seed++)
            DrawGrowth(land, seed);
        for (int seed = 0; seed < 500; seed++)
            DrawTuft(land, seed);
        land.Draw(SiteAt(across: 9, z: 22, yaw: 40), Campsite.Stores);
        return land.BuildChunks();
    }

    /// <summary>
    /// The creek's middle swings up to 4.5 to either side and repeats about every 69 units of z.
    /// </summary>
    private static float CreekAt(float z) => 4.5f * MathF.Sin(z / 11 + 2.6f);

    /// <summary>
    /// The bank term's -1 puts the creek bed below WaterLevel, and the ramp lifts it between 1 and
    /// 4 from the middle. Hills begin at 12. Both ramps use the plain distance, while the noise
    /// uses the signed one, so the two sides differ in detail.
    /// </summary>
    private static Vector3 GroundAt(float across, float z)
    {
        float away = MathF.Abs(across);
        float bank = Terrain.Ramp(1, 4, away) - 1;
        float hills = Terrain.Ramp(12, 60, away) * (15 + 7 * Noise.Smooth(across / 16, z / 16));
        return new Vector3(CreekAt(z) + across, bank + hills + 0.25f * Noise.Smooth(across / 3, z / 3), z);
    }

    private static Site SiteAt(float across, float z, float yaw) => new(GroundAt(across, z), yaw);

    private static void DrawGround(MeshBuilder mesh)
    {
        const int Rows = 34, Columns = 17;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = -Columns; column < Columns; column++)
            {
                // Both triangles list their corners in the same turning direction, so they face
                // the same way.
                Facet(Corner(column, row), Corner(column, row + 1), Corner(column + 1, row + 1));
                Facet(Corner(column, row), Corner(column + 1, row + 1), Corner(column + 1, row));
            }

            // Four strips, each 2 wide, cover the water from -4 to 4 about the creek's middle. The
            // outer two are mixed more toward the shallows colour.
            for (int strip = -2; strip < 2; strip++)
            {
                float shallowness = (strip is -2 or 1 ? 0.4f : 0.1f) + 0.15f * Noise.Signed(strip, row);
                mesh.Quad(Water(strip, row), Water(strip, row + 1), Water(strip + 1, row + 1), Water(strip + 1, row),
                    Color.Lerp(Palette.Water, Palette.Shallows, shallowness));
            }
        }

        // Facets grow with distance, so that few are needed.
        static float Along(int row) => 4 + Depth * MathF.Pow((float)row / Rows, 1.6f);

        // Columns spread out sideways: column 1 lies at 1.42 and column 17 at about 138, before
        // the jitter. The jitter depends only on column and row, so neighbouring facets get the
        // same corner and no cracks open.
        static Vector3 Corner(int column, int row) =>
            GroundAt(column * (1 + Math.Abs(column) * 0.42f) + 0.4f * Noise.Signed(column, row), Along(row));

        static Vector3 Water(int strip, int row) => new(CreekAt(Along(row)) + strip * 2, WaterLevel, Along(row));

        // One colour per facet, judged at its middle: sand below -0.2, otherwise bank to grass
        // with distance from the creek, then toward cliff with height.
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var middle = (a + b + c) / 3;
            var meadow = Color.Lerp(Palette.Bank, Palette.Grass, MathF.Abs(middle.X - CreekAt(middle.Z)) / 16);
            mesh.Triangle(a, b, c, middle.Y < WaterLevel + 0.15f ? Palette.Sand
                : Color.Lerp(meadow, Palette.Cliff, Terrain.Ramp(3, 14, middle.Y)));
        }
    }

    /// <summary>
    /// The seed decides everything. By its last digit, 0, 1, 5 and 6 give a pine, 2 and 3 an oak, 7
    /// an aspen, and 4, 8 and 9 a bush. Even seeds go to the -X side and odd ones to the +X side.
    /// </summary>
    private static void DrawGrowth(Landscape land, int seed)
    {
        float side = seed % 2 == 0 ? -1 : 1, z = 14 + 95 * Share(seed, 1);
        // The range across widens with z, so distant trees fill the wider part of the view: at z =
        // 14 it is 11 to 26 from the creek.
        var treeSite = SiteAt(side * (11 + (8 + z * 0.5f) * Share(seed, 2)), z + 8, yaw: seed * 47);
        var bushSite = SiteAt(side * (6 + 16 * Share(seed, 2)), z / 2 + 4, yaw: seed * 47);
        float boulder = 0.3f + 0.6f * Share(seed, 3);
        if (seed % 5 < 2)
            land.Draw(treeSite, mesh => mesh.Pine(seed));
        else if (seed % 10 is 2 or 3)
            land.Draw(treeSite, mesh => mesh.Oak(seed, seed % 3 == 0 ? Palette.Autumn : Palette.Oak));
        else if (seed % 10 == 7)
            land.Draw(treeSite, mesh => mesh.Aspen(seed, Palette.Autumn));
        else
            land.Draw(bushSite, mesh => mesh.Bush(seed, Palette.Sage));

        // Each third seed also sets a boulder 2 to 4 from the creek's middle, at the water's edge.
        if (seed % 3 == 0)
        {
            land.Draw(SiteAt(side * (2 + 2 * Share(seed, 4)), z * 0.6f, seed * 47),
                mesh => mesh.Blob(new Vector3(0, 0.15f, 0), new Vector3(1, 0.7f, 0.85f) * boulder, Palette.Rock, seed));
        }
    }

    private static void DrawTuft(Landscape land, int seed)
    {
        // Tufts start at 4.2 from the middle, just beyond the water, which ends at 4.
        var foot = GroundAt((seed % 2 == 0 ? -1 : 1) * (4.2f + 20 * Share(seed, 5)), 8 + 26 * Share(seed, 6));
        land.Grass(foot).At(foot, mesh => mesh.Tuft(seed, Palette.Bank, Palette.Sand, height: 0.5f));
    }

    /// <summary>
    /// Brings signed noise from -1..1 to 0..1. Different salts give one seed separate values for
    /// separate uses.
    /// </summary>
    private static float Share(int seed, int salt) => (Noise.Signed(seed, salt) + 1) / 2;
}
