namespace Paydirt.Desktop.Ui;

/// <summary>Draws texts from glyphs rendered for the size at which they reach the window.</summary>
internal sealed class TextPainter
{
    private const int WorldPixelsPerEm = 64;
    private const float EdgeWidth = 0.05f;

    private static readonly int[] s_screenPixelsPerEm = [16, 22, 30, 40, 54, 72, 96, 128, 176];
    private static readonly Color s_edgeColor = Color.Hex(0x1C1008);

    // All round, and then further down for the shadow.
    private static readonly Vector2[] s_edgeOffsets =
    [
        new(-1, 0), new(1, 0), new(0, 1), new(-0.7f, 0.7f), new(0.7f, 0.7f),
        new(-0.7f, -1.2f), new(0.7f, -1.2f), new(0, -1.8f),
    ];

    private readonly Dictionary<(int PixelsPerEm, bool IsBold), GlyphAtlas> _atlases = [];

    /// <param name="pixelsPerUnit">Of the canvas, on the screen; null for a text in the world.</param>
    public void Draw(Text text, Matrix4x4 localToTarget, Color color, float? pixelsPerUnit)
    {
        if (string.IsNullOrEmpty(text.Value))
            return;

        var layout = text.LayOut(Typeface.Main);
        var atlas = AtlasFor(layout.Size * pixelsPerUnit, text.IsBold);
        if (text.HasShadow)
        {
            // Its coats overlap, so each fades faster than the words do.
            var edgeColor = s_edgeColor.WithAlpha(0.8f * MathF.Pow(color.A, 3));
            var edge = new QuadBrush(localToTarget, atlas.TextureId, edgeColor);
            foreach (var offset in s_edgeOffsets)
                DrawLines(text, layout, atlas, edge, offset * EdgeWidth * layout.Size);
        }

        DrawLines(text, layout, atlas, new QuadBrush(localToTarget, atlas.TextureId, color), Vector2.Zero);
    }

    private static void DrawLines(Text text, TextLayout layout, GlyphAtlas atlas, in QuadBrush brush, Vector2 offset)
    {
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            var pen = line.Pen + offset;
            foreach (char character in text.Value.AsSpan(line.Start, line.Length))
            {
                if (!char.IsWhiteSpace(character))
                {
                    var (place, source) = atlas.Glyph(character);
                    brush.Quad(new Rect(pen + place.Min * layout.Size, pen + place.Max * layout.Size), source);
                }

                pen.X += Typeface.Main.Advance(character, text.IsBold) * layout.Size;
            }
        }
    }

    // Glyphs fall between pixels, and stay crisp there when they are rendered a little too large.
    private static int ScreenSizeFor(float pixelsPerEm)
    {
        foreach (int size in s_screenPixelsPerEm)
        {
            if (size >= MathF.Min(pixelsPerEm * 1.35f, pixelsPerEm + 12))
                return size;
        }

        return s_screenPixelsPerEm[^1];
    }

    private GlyphAtlas AtlasFor(float? pixelsPerEm, bool isBold)
    {
        int size = pixelsPerEm is { } pixels ? ScreenSizeFor(pixels) : WorldPixelsPerEm;
        if (!_atlases.TryGetValue((size, isBold), out var atlas))
            _atlases[(size, isBold)] = atlas = new GlyphAtlas(Typeface.Main.File(isBold), size, pixelsPerEm is null);
        return atlas;
    }
}
