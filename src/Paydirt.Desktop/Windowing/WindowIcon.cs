using Raylib_cs;

namespace Paydirt.Desktop.Windowing;

/// <summary>The window's icon: a faceted nugget on a walnut disc.</summary>
internal static class WindowIcon
{
    private const int Size = 64;
    private const int DrawnSize = 256;

    private static readonly Vector2 s_peak = new(112, 112);

    /// <summary>Each corner of the nugget, with the colour of the facet that runs from it to the next.</summary>
    private static readonly (Vector2 Corner, uint Rgb)[] s_facets =
    [
        (new(40, 132), 0xFFE27A), (new(76, 66), 0xFFF2B0), (new(142, 46), 0xFFD24A), (new(204, 88), 0xEDB12C),
        (new(216, 152), 0xC98A1C), (new(160, 206), 0xDB9D22), (new(78, 194), 0xF7C23A),
    ];

    public static void Apply()
    {
        var image = Raylib.GenImageColor(DrawnSize, DrawnSize, Raylib_cs.Color.Blank);
        Raylib.ImageDrawCircle(ref image, DrawnSize / 2, DrawnSize / 2, DrawnSize / 2 - 2, Opaque(0x3B2617));
        for (int i = 0; i < s_facets.Length; i++)
        {
            var next = s_facets[(i + 1) % s_facets.Length];
            Raylib.ImageDrawTriangle(ref image, s_peak, s_facets[i].Corner, next.Corner, Opaque(s_facets[i].Rgb));
        }

        Raylib.ImageResize(ref image, Size, Size);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private static Raylib_cs.Color Opaque(uint rgb) => Raylib.GetColor(rgb << 8 | 0xFF);
}
