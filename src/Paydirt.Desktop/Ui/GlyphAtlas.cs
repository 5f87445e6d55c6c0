using Raylib_cs;

namespace Paydirt.Desktop.Ui;

/// <summary>Every character of one weight at one size, in one texture.</summary>
internal sealed unsafe class GlyphAtlas
{
    // Filtering needs a clear border around each glyph.
    private const float Border = 2;

    private readonly Font _font;
    private readonly float _pixelsPerEm;
    private readonly float _baseline;

    /// <param name="isSeenFromAfar">Whether it is also drawn much smaller than its size.</param>
    public GlyphAtlas(FontFile file, float pixelsPerEm, bool isSeenFromAfar)
    {
        int lineHeight = (int)MathF.Round(pixelsPerEm * file.Height);
        _font = Raylib.LoadFontFromMemory(
            ".ttf", file.Bytes, lineHeight, Typeface.Characters, Typeface.Characters.Length);
        _pixelsPerEm = lineHeight / file.Height;
        _baseline = (int)(file.Ascent * _pixelsPerEm);
        if (isSeenFromAfar)
            Raylib.GenTextureMipmaps(ref _font.Texture);
        Raylib.SetTextureFilter(_font.Texture, isSeenFromAfar ? TextureFilter.Trilinear : TextureFilter.Bilinear);
    }

    public uint TextureId => _font.Texture.Id;

    /// <summary>Where a glyph lies, in ems from the pen, and which part of the texture shows it.</summary>
    public (Rect Place, Rect Source) Glyph(char character)
    {
        int index = Typeface.Main.IndexOf(character);
        if (index >= _font.GlyphCount || _font.Glyphs[index].Value != character)
            index = Raylib.GetGlyphIndex(_font, character);

        var cell = _font.Recs[index];
        var size = cell.Size + new Vector2(2 * Border);
        var topLeft = new Vector2(
            _font.Glyphs[index].OffsetX - Border, _baseline - _font.Glyphs[index].OffsetY + Border);
        var source = cell.Position - new Vector2(Border);
        var texture = new Vector2(_font.Texture.Width, _font.Texture.Height);
        return (
            new Rect((topLeft - size * Vector2.UnitY) / _pixelsPerEm, (topLeft + size * Vector2.UnitX) / _pixelsPerEm),
            new Rect((source + size * Vector2.UnitY) / texture, (source + size * Vector2.UnitX) / texture));
    }
}
