namespace Paydirt.Engine.Ui;

/// <summary>Words that wrap and, if they still do not fit their rectangle, shrink.</summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();

    public string Value { get; set; } = "";

    /// <summary>The font's em in canvas units, before any shrinking. A line is a quarter taller.</summary>
    public float Size { get; set; } = 36;

    public bool IsBold { get; set; }

    /// <summary>One of the points of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; } = true;

    /// <summary>A dark edge and drop shadow, for words that lie straight on the view.</summary>
    public bool HasShadow { get; set; }

    /// <summary>Its lines as they now stand; they are only worked out anew after a change.</summary>
    public TextLayout LayOut(IFontMetrics font)
    {
        _layout.Update(new TextLayout.Request(Value ?? "", Size, IsBold, Wraps, Alignment, RectTransform.Rect, font));
        return _layout;
    }
}
