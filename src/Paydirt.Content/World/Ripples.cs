/*
 * Paints one tile from a sum of sine waves; Book then makes the pages by rotating that tile's
 * rows, so the waves are computed once per book.
 */
namespace Paydirt.Content.World;

/// <summary>The water's flip-book: streaks and wavelets that travel one tile downstream and repeat.</summary>
internal static class Ripples
{
    /// <summary>
    /// Pages has to divide Size, so that each page shifts the tile by whole rows, here by one.
    /// </summary>
    private const int Size = 64, Pages = 64;

    public static Texture[] Streaks { get; } = Book((u, v) =>
    {
        float crest = Swell(u, v);
        return Color.White.Shaded(0.76f + 0.035f * crest + 0.2f * Terrain.Ramp(1.25f, 1.55f, crest));
    });

    /// <summary>
    /// Swell stays within 2 of zero, so both channels stay between 0.02 and 0.98, and 0.5 means no
    /// slope.
    /// </summary>
    public static Texture[] Slopes { get; } = Book((u, v) => new Color(
        0.5f + 0.12f * (Swell(u + 0.02f, v) - Swell(u - 0.02f, v)),
        0.5f + 0.12f * (Swell(u, v + 0.02f) - Swell(u, v - 0.02f)), 1));

    // Whole numbers of waves each way, so that the tile has no seam.
    private static float Swell(float u, float v) =>
        Wave(3 * u + v + 0.25f * Wave(2 * v + u)) + 0.6f * Wave(5 * u - v + 0.3f * Wave(v))
            + 0.4f * Wave(2 * u + 3 * v);

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private static Texture[] Book(Func<float, float, Color> paint)
    {
        PackedColor[] tile =
            [.. Enumerable.Range(0, Size * Size).Select(i => paint(i % Size / (float)Size, i / Size / (float)Size))];
        // Page 0 is the tile unchanged; page 1 cuts at 4032, which brings the last row to the
        // front.
        return
        [
            .. Enumerable.Range(0, Pages).Select(page => tile.Length - page * tile.Length / Pages)
                .Select(cut => new Texture(Size, Size, [.. tile.AsSpan(cut), .. tile.AsSpan(0, cut)])),
        ];
    }
}
