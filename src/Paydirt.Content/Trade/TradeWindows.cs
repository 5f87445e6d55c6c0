using Paydirt.Content.Ui;

namespace Paydirt.Content.Trade;

/// <summary>What the selling window and the shop window have in common.</summary>
internal static class TradeWindows
{
    /// <summary>The window's place, below the strip that the counters and the tutorial's task take.</summary>
    public static CanvasGroup Frame(Canvas canvas)
    {
        var frame = canvas.Group("Window").At(Anchor.Bottom, 0, 30, 1380, 884);
        frame.Object.Add(new WindowEntrance { _window = frame });
        return frame;
    }

    /// <summary>The gold edge of a chosen tab, which its window fades in and out.</summary>
    public static Image ChosenMark(this Button tab, bool isChosen = false) =>
        tab.Picture(Frames.Outline, "Mark").Tinted(Theme.Gold.WithAlpha(isChosen ? 1 : 0)).Fill(-3);

    /// <summary>A band across the parent, between two shares of its height counted from the top.</summary>
    public static T Between<T>(this T widget, float top, float bottom, float margin) where T : UiComponent
    {
        var rect = widget.Fill(margin, 0, margin, 0).RectTransform;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, 1 - bottom), new Vector2(1, 1 - top));
        return widget;
    }

    /// <summary>An icon with a warm light behind it.</summary>
    public static Image Showpiece(this UiComponent place, Sprite? icon = null)
    {
        place.Picture(Frames.Glow).Tinted(Theme.Gold.WithAlpha(0.3f)).Fill(-20);
        return place.Picture(icon, "Icon");
    }
}
