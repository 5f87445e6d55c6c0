/*
 * Builds the distant backdrop in two independent ways. Draw adds peaks, foothills and buttes to
 * the low chunks of a Landscape, where they cast no shadow; they go through DrawRings, which joins
 * rings of noisy corners into triangles. The clouds are separate meshes, shaped by Cloud and
 * coloured by Sunlit once when the class is initialised, and AddClouds shows those same meshes in
 * whichever scene asks. Positions come from Away, in which bearing 0 points along +Z.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>Snowy peaks to the north, buttes to the south, and the clouds over both.</summary>
internal static class Skyline
{
    private const int Sides = 14, CloudCount = 13;

    private static readonly Color s_snow = Color.Hex(0xF4F4FA);
    private static readonly Color s_foothill = Color.Hex(0x4A6B68);

    // Each ring of a peak: its radius and height as shares of the whole.
    private static readonly Vector2[] s_peak =
        [new(1, 0), new(0.7f, 0.3f), new(0.5f, 0.48f), new(0.33f, 0.66f), new(0.17f, 0.83f), new(0, 1)];

    private static readonly Vector2[] s_butte =
        [new(1, 0), new(0.52f, 0.5f), new(0.42f, 0.58f), new(0.38f, 0.82f), new(0.34f, 0.85f), new(0.32f, 1),
            new(0, 1)];

    /// <summary>
    /// Built during static initialisation, so Cloud and Sunlit must not come to depend on a static
    /// field declared further down.
    /// </summary>
    private static readonly Mesh[] s_clouds = [.. Enumerable.Range(0, CloudCount).Select(Cloud).Select(Sunlit)];

    public static void AddClouds(SceneObject parent)
    {
        // Their light is painted on, so they are drawn unlit.
        foreach (var cloud in s_clouds)
            parent.Model("Cloud", cloud, Materials.Glow).CastsShadow = false;
    }

    public static void Draw(Landscape land)
    {
        for (int i = 0; i < 15; i++)
        {
            float bearing = -122 + i * 15.5f + 4 * Noise.Signed(i);
            // Peaks keep their full height near bearing 0 and sink towards 0.58 of it at the
            // sides.
            float tall = 1 - 0.42f * Terrain.Ramp(15, 100, MathF.Abs(bearing));
            var foot = Away(bearing, 390 + 45 * Noise.Signed(i, 1));
            DrawPeak(land.Low(foot), foot, 135, (165 + 22 * Noise.Signed(i, 2)) * tall, i, Palette.Mountain);
            // Eight degrees is about half the step of 15.5, which sets the foothills in the gaps
            // between the peaks.
            foot = Away(bearing + 8, 265 + 20 * Noise.Signed(i, 3));
            // The seeds from 20 up differ from those of the peaks, 0 to 14, so the foothills do
            // not copy their outlines.
            DrawPeak(land.Low(foot), foot, 105, (74 + 14 * Noise.Signed(i, 4)) * tall, i + 20, s_foothill);
        }

        for (int i = 0; i < 7; i++)
        {
            var foot = Away(112 + i * 19 + 5 * Noise.Signed(i, 5), 270 + 45 * Noise.Signed(i, 6));
            DrawRings(land.Low(foot), foot, s_butte, 80 + 30 * Noise.Signed(i, 7), 78 + 16 * Noise.Signed(i, 8), i,
                (_, ring) => ring % 2 == 0 ? Palette.PaleCliff : Palette.Cliff);
        }
    }

    private static Vector3 Away(float bearing, float distance) =>
        Rotations.Euler(0, bearing, 0).Rotate(Vector3.UnitZ * distance);

    /// <summary>
    /// Snow depends on the height of a face's middle, with the line wavering between 98 and 126.
    /// Foothills reach about 92 at most, so they stay bare.
    /// </summary>
    private static void DrawPeak(MeshBuilder mesh, Vector3 foot, float radius, float height, int seed, Color rock) =>
        DrawRings(mesh, foot, s_peak, radius, height, seed, (middle, _) =>
            middle.Y > 112 + 14 * Noise.Signed((int)middle.X, (int)middle.Z) ? s_snow : rock);

    private static void DrawRings(MeshBuilder mesh, Vector3 foot, Vector2[] profile, float radius, float height,
        int seed, Func<Vector3, int, Color> paint)
    {
        // This compares references, not contents: a copy of s_peak would be drawn as smoothly as a
        // butte.
        float ruggedness = profile == s_peak ? 0.05f : 0.01f;
        for (int ring = 1; ring < profile.Length; ring++)
        {
            for (int side = 0; side < Sides; side++)
            {
                Face(Corner(ring - 1, side), Corner(ring - 1, side + 1), Corner(ring, side + 1), ring);
                Face(Corner(ring - 1, side), Corner(ring, side + 1), Corner(ring, side), ring);
            }
        }

        void Face(Vector3 a, Vector3 b, Vector3 c, int ring) => mesh.Triangle(a, b, c, paint((a + b + c) / 3, ring));

        Vector3 Corner(int ring, int side)
        {
            // Side 14 wraps to 0 so that the last face meets the first. At radius 0 the sides
            // share one index, or the height noise would pull the summit apart.
            side = profile[ring].X == 0 ? 0 : side % Sides;
            // The first noise ignores the ring, so a bulge runs down the whole slope as a ridge;
            // the second roughens single corners.
            float ridge = 1 + 0.24f * Noise.Signed(side, seed, 1) + 2 * ruggedness * Noise.Signed(side, ring, seed);
            return foot + Away(360f * side / Sides, radius * profile[ring].X * ridge)
                + Vector3.UnitY * height * (profile[ring].Y + ruggedness * Noise.Signed(side, ring, seed + 50));
        }
    }

    private static Mesh Sunlit(Mesh cloud)
    {
        var (shaded, lit) = (Color.Hex(0xD9D2E6), Color.Hex(0xFFF6E4).Shaded(1.1f));
        for (int i = 0; i < cloud.Colors.Length; i++)
        {
            // The direction has length 1, so a face turned to the light gets 1.45 and one turned
            // away 0.05. This replaces the white given by Cloud.
            cloud.Colors[i] =
                Color.Lerp(shaded, lit, 0.75f + 0.7f * Vector3.Dot(cloud.Normals[i], new(-0.6f, 0.8f, 0)));
        }

        return cloud;
    }

    private static Mesh Cloud(int i)
    {
        float bearing = 360f * (i + 0.3f * Noise.Signed(i, 1)) / CloudCount;
        var middle = Away(bearing, 170 + 30 * Noise.Signed(i, 2)).WithY(76 + 16 * Noise.Signed(i, 3));
        var scale = new Vector3(0.62f + 0.2f * Noise.Signed(i, 4));
        return new MeshBuilder().At(middle, new Vector3(0, bearing, 0), scale, cloud =>
        {
            for (int puff = -2; puff <= 2; puff++)
            {
                // Puffs shrink from about 11.5 in the middle to 5.9 at the ends. Raising them by
                // half their size keeps their undersides roughly level.
                float size = 11.5f - 2.8f * Math.Abs(puff) + 2 * Noise.Signed(i, puff, 5);
                cloud.Blob(new Vector3(puff * 10.5f, size * 0.5f, 5 * Noise.Signed(i, puff, 6)),
                    new Vector3(1.25f, 0.62f, 1) * size, Color.White, i * 5 + puff, roughness: 0.1f, detail: 1);
            }
        }).Build();
    }
}
