/*
 * Loads an embedded font whole and reads widths and line measures straight from its big-endian
 * tables. The constructor fills Bytes first, because each later lookup indexes into it, and finds
 * the character map once. Advance then goes from character to glyph to width, and dividing by the
 * units per em makes the result independent of size.
 */
using System.Buffers.Binary;

namespace Paydirt.Desktop.Ui;

/// <summary>An embedded TrueType font, and the few measures that text layout reads from its tables.</summary>
internal sealed class FontFile
{
    private readonly float _unitsPerEm;
    private readonly int _characterMap;

    public FontFile(string name)
    {
        using var stream = typeof(FontFile).Assembly.GetManifestResourceStream($"Fonts/{name}")!;
        Bytes = new byte[stream.Length];
        stream.ReadExactly(Bytes);

        _unitsPerEm = Word(Table("head"u8) + 18);
        _characterMap = FindSegmentedMap();
        Ascent = (short)Word(Table("hhea"u8) + 4) / _unitsPerEm;
        Height = Ascent - (short)Word(Table("hhea"u8) + 6) / _unitsPerEm;
    }

    public byte[] Bytes { get; }

    /// <summary>From the top of the line to the baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>Of a whole line, in ems.</summary>
    public float Height { get; }

    /// <summary>In ems.</summary>
    public float Advance(char character)
    {
        // The width table may list fewer entries than there are glyphs; those past its end share
        // the last width.
        int lastMeasured = Word(Table("hhea"u8) + 34) - 1;
        return Word(Table("hmtx"u8) + 4 * Math.Min(GlyphOf(character), lastMeasured)) / _unitsPerEm;
    }

    private int GlyphOf(char character)
    {
        int column = Word(_characterMap + 6);
        int end = _characterMap + 14;
        // Segments are sorted by their last character and the final one ends at 0xFFFF, so this
        // stops.
        while (Word(end) < character)
            end += 2;

        int start = end + column + 2, delta = start + column, offset = delta + column;
        if (character < Word(start))
            return 0;

        // A nonzero offset counts from its own position in the table.
        int glyph = Word(offset) == 0 ? character : Word(offset + Word(offset) + 2 * (character - Word(start)));
        // The sum wraps at 65536: character 65 with a delta of 65507 gives glyph 36.
        return (ushort)(glyph + Word(delta));
    }

    private int FindSegmentedMap()
    {
        const int SegmentedFormat = 4;
        int maps = Table("cmap"u8);
        return Enumerable.Range(0, Word(maps + 2))
            .Select(i => maps + Offset(maps + 8 + 8 * i))
            .First(map => Word(map) == SegmentedFormat);
    }

    private int Table(ReadOnlySpan<byte> tag)
    {
        // A 12-byte header comes before entries of 16 bytes, each with its tag first and the
        // table's offset at byte 8.
        int entry = 12;
        while (!Bytes.AsSpan(entry).StartsWith(tag))
            entry += 16;
        return Offset(entry + 8);
    }

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(Bytes.AsSpan(at));
}
