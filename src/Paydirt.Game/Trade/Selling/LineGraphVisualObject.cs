/*
 * Keeps a line stretched between two dots: each object places its own line, and raises its signal
 * so that the next object, which subscribed in its constructor, places the line that starts here.
 */
namespace Paydirt.Game.Trade.Selling;

/// <summary>A dot, and the line that joins it to the dot before, whichever of the two moves.</summary>
internal sealed class LineGraphVisualObject : IGraphVisualObject
{
    private const float LineWidth = 3;

    private readonly RectTransform _dot;
    private readonly RectTransform? _line;
    private readonly LineGraphVisualObject? _previous;

    public LineGraphVisualObject(RectTransform dot, RectTransform? line, LineGraphVisualObject? previous)
    {
        (_dot, _line, _previous) = (dot, line, previous);
        previous?.OnChangedGraphVisualObjectInfo.Add(PlaceLine);
    }

    public Signal OnChangedGraphVisualObjectInfo { get; } = new();

    public void SetGraphVisualObjectInfo(Vector2 position)
    {
        _dot.AnchoredPosition = position;
        PlaceLine();
        OnChangedGraphVisualObjectInfo.Raise();
    }

    public void CleanUp()
    {
        _previous?.OnChangedGraphVisualObjectInfo.Remove(PlaceLine);
        _dot.Object.Destroy();
        _line?.Object.Destroy();
    }

    private void PlaceLine()
    {
        if (_line is null || _previous is null)
            return;

        // With the previous dot at (0, 0) and this one at (30, 40), the span is (-30, -40): the
        // line is 50 long, centred on (15, 20) and turned by about -127 degrees.
        var span = _previous._dot.AnchoredPosition - _dot.AnchoredPosition;
        _line.Size = new Vector2(span.Length(), LineWidth);
        _line.AnchoredPosition = _dot.AnchoredPosition + span / 2;
        _line.LocalEulerAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }
}
