/*
 * Builds the modal window's canvas, panel, lock picture and two buttons, then passes them to an
 * OpenStationWindow. No texts are set here; the window receives the labels and captions to fill.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Stations;

/// <summary>The window that offers a closed station.</summary>
internal static class PurchaseDialog
{
    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Open Station UI", CanvasOrder.Window);
        var (background, panel, title) = canvas.Modal(940, 560);
        panel.Picture(Icons.Lock).At(Anchor.Top, 0, -Widgets.TitleHeight, 130, 130);
        // The buttons' centres lie 410 apart and each is 380 wide, which leaves 30 between them.
        var no = panel.PlainButton().At(Anchor.Bottom, -205, 48, 380, Theme.ButtonHeight);
        var yes = panel.MainButton(icon: Icons.Money).At(Anchor.Bottom, 205, 48, 380, Theme.ButtonHeight);
        return canvas.Object.Add(new OpenStationWindow
        {
            _background = background,
            _panel = panel.Object,
            _header = title,
            _desc = panel.Label(size: Theme.ButtonSize).AlongTop(280, 110),
            _yesButton = yes,
            _yesButtonText = yes.Caption,
            _noButton = no,
            _noButtonText = no.Caption,
        }).Object;
    }
}
