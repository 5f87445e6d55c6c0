/*
 * Breaks a text into lines and shrinks it until they fit its rectangle. Update repeats BreakLines
 * at falling sizes, measuring each try through Extent, then Align gives the lines their pens.
 * Lines, Size, Overflows and Bounds all describe the last request, and a new one overwrites them
 * in place.
 */
namespace Paydirt.Engine.Ui;

/// <summary>A text broken into lines, at the largest size at which they fit.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float CapitalHeight = 0.72f;
    private const float SmallestShrink = 0.4f;
    private const float ShrinkStep = 0.95f;

    private readonly List<TextLine> _lines = [];
    private Request _request;

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The em after shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>It does not fit even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>What the lines cover, in the text's own space.</summary>
    public Rect Bounds { get; private set; }

    private Vector2 Extent
    {
        get
        {
            float width = 0;
            foreach (var line in _lines)
                width = MathF.Max(width, line.Width);
            return new Vector2(width, Size * (1 + (_lines.Count - 1) * LineHeight));
        }
    }

    internal void Update(Request request)
    {
        if (request == _request)
            return;

        _request = request;
        for (Size = request.Size; ; Size *= ShrinkStep)
        {
            BreakLines();
            var excess = Extent - request.Rect.Size;
            Overflows = excess.X > 0.5f || excess.Y > 0.5f;
            // Stops before a step would reach 0.4 of the requested size: 36 goes no lower than
            // about 15.05, after 17 steps.
            if (!Overflows || Size * ShrinkStep <= request.Size * SmallestShrink)
                break;
        }

        Align();
    }

    // Only ever between words: a word that is too long for its line shrinks the text instead.
    private void BreakLines()
    {
        _lines.Clear();
        string value = _request.Value;
        int start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i <= value.Length; i++)
        {
            // The end of the text counts as a line break, so an empty text still yields one line
            // of no length.
            if (i == value.Length || value[i] == '\n')
            {
                _lines.Add(new TextLine(start, i - start, width, default));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (value[i] == ' ')
                (lastSpace, widthAtSpace) = (i, width);
            width += _request.Font.Advance(value[i], _request.IsBold) * Size;
            // A space at or before the line's start cannot break it, which also rules out one left
            // from an earlier line. In "ab cd", overflowing at "d" ends the line before the space
            // and measures again from "c".
            if (_request.Wraps && width > _request.Rect.Width && lastSpace > start)
            {
                _lines.Add(new TextLine(start, lastSpace - start, widthAtSpace, default));
                (i, start, width) = (lastSpace, lastSpace + 1, 0);
            }
        }
    }

    private void Align()
    {
        var extent = Extent;
        var anchor = _request.Rect.At(_request.Alignment);
        var corner = anchor - extent * _request.Alignment;
        Bounds = new Rect(corner, corner + extent);

        // Centres the capital height in the first em, which puts the baseline 0.86 em below the
        // top.
        float baseline = Bounds.Max.Y - Size * (1 + CapitalHeight) / 2;
        for (int i = 0; i < _lines.Count; i++, baseline -= Size * LineHeight)
            _lines[i] = _lines[i] with { Pen = new(anchor.X - _lines[i].Width * _request.Alignment.X, baseline) };
    }

    internal readonly record struct Request(
        string Value, float Size, bool IsBold, bool Wraps, Vector2 Alignment, Rect Rect, IFontMetrics Font);
}
