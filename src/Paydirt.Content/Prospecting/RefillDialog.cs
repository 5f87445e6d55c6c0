/*
 * Lays out one modal on a canvas of its own and wires its background, panel, texts and button into
 * a ResetOreWindow, without giving the description any wording.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Prospecting;

/// <summary>The window that announces a worked-out area.</summary>
internal static class RefillDialog
{
    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Reset Ore UI", CanvasOrder.Window);
        var (background, panel, title) = canvas.Modal(940, 620);
        panel.Picture(Icons.Of(ItemTypes.Detector)).At(Anchor.Top, 0, -Widgets.TitleHeight, 150, 150);
        // The button and its caption are handed over separately, so the window can reword the one
        // while it listens to the other.
        var okay = panel.MainButton().At(Anchor.Bottom, 0, 48, 520, Theme.ButtonHeight);
        return canvas.Object.Add(new ResetOreWindow
        {
            _background = background,
            _panel = panel.Object,
            _header = title,
            _desc = panel.Label().AlongTop(296, 160, margin: 70),
            _okayButton = okay,
            _okayButtonText = okay.Caption,
        }).Object;
    }
}
