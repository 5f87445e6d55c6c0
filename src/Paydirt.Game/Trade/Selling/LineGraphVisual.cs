/*
 * Makes a dot for each value and, from the second on, a line to the dot before, remembering the
 * newest object in _last, so values must come in order.
 */
namespace Paydirt.Game.Trade.Selling;

/// <summary>Draws a chart as dots that are joined by lines.</summary>
internal sealed class LineGraphVisual(RectTransform graphContainer, Sprite dotSprite, Color dotConnectionColor)
    : IGraphVisual
{
    private const float DotSize = 11;

    private LineGraphVisualObject? _last;

    public IGraphVisualObject CreateGraphVisualObject(Vector2 position)
    {
        var line = _last is null ? null : Create("dotConnection", sprite: null);
        var dot = Create("dot", dotSprite);
        dot.Size = new Vector2(DotSize);
        _last = new LineGraphVisualObject(dot, line, _last);
        _last.SetGraphVisualObjectInfo(position);
        return _last;
    }

    public void CleanUp() => _last = null;

    private RectTransform Create(string name, Sprite? sprite)
    {
        // With both anchors at zero, AnchoredPosition is measured from the container's corner, as
        // the positions passed in expect.
        var made = new SceneObject(name, new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        var image = made.Add(new Image { Sprite = sprite, Color = dotConnectionColor });
        return Scene.Spawn(image, graphContainer).RectTransform;
    }
}
