namespace Paydirt.Desktop.Ui;

/// <summary>The game's font in its two weights. Measuring with it needs no window.</summary>
internal sealed class Typeface : IFontMetrics
{
    private readonly FontFile _regular = new("OpenSans-Regular.ttf");
    private readonly FontFile _bold = new("OpenSans-Bold.ttf");
    private readonly Dictionary<char, (int Index, float Regular, float Bold)> _glyphs = [];

    private Typeface()
    {
        foreach (char character in Characters)
            _glyphs[character] = (_glyphs.Count, _regular.Advance(character), _bold.Advance(character));
    }

    /// <summary>All that can be drawn: Latin with its accents, Russian, and some punctuation.</summary>
    public static int[] Characters { get; } =
        [.. Span(' ', '~'), .. Span('\u00A0', 'ÿ'), .. Span('А', 'я'), .. "Ёё–—‘’“”„•…№€−≈"];

    public static Typeface Main { get; } = new();

    public FontFile File(bool isBold) => isBold ? _bold : _regular;

    public bool HasGlyph(char character) => _glyphs.ContainsKey(character);

    public float Advance(char character, bool isBold) => isBold ? Glyph(character).Bold : Glyph(character).Regular;

    /// <summary>Its place in <see cref="Characters"/>, or that of the question mark that stands in for it.</summary>
    public int IndexOf(char character) => Glyph(character).Index;

    private static IEnumerable<int> Span(char first, char last) => Enumerable.Range(first, last - first + 1);

    private (int Index, float Regular, float Bold) Glyph(char character) =>
        _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs['?'];
}
