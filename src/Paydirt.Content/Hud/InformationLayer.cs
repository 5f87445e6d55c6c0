/*
 * Builds the canvas for short-lived messages and hands its parts to MessagesUI. Thoughts run on a
 * Thought component of their own, while resource pop-ups are made on demand:
 * ExchangeResourceManager receives the ResourcePopUp method itself and a spawn point, not a
 * finished widget. The saved notice and the dark curtain are built once, up front.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Hud;

/// <summary>What shows for a moment: thoughts above the hotbar, the saved notice and resource pop-ups.</summary>
internal static class InformationLayer
{
    public static MessagesUI Make()
    {
        var canvas = Widgets.ScreenCanvas("Information UI", CanvasOrder.Notice);
        AddThought(canvas);

        var popUps = canvas.Group("Resource pop-ups");
        // Has no size, as it only marks a position right of and below the screen's centre.
        var spawnPoint = popUps.Group("Spawn point").At(Anchor.Centre, 260, -60, 0, 0);

        // The 170 leaves room for the HUD's pause button, which takes up Theme.Margin plus 96 in
        // the same corner.
        var notice = canvas.Plate("Saved notice").At(Anchor.TopRight, -170, -Theme.Margin, 300, 72);
        var noticeText = notice.Label("Pause_SaveDone").Bold().OneLine().Tinted(Theme.Good).Fill(18, 6, 18, 6);

        // Starts both clear and disabled, so it has no effect until it is switched on.
        var curtain = canvas.Dimmer(alpha: 0);
        curtain.Enabled = false;

        return canvas.Object.Add(new MessagesUI
        {
            _exchangeResourceView = popUps.Object.Add(
                new ExchangeResourceManager { _resourcePanel = ResourcePopUp, _spawnPoint = spawnPoint.Transform }),
            _blackCurtain = curtain,
            _savePanelBack = notice,
            _savePanelText = noticeText,
            _moneyIcon = Icons.Money,
        });
    }

    // Cream like a speech bubble, so that it stands out over the dark windows as well as the valley.
    private static void AddThought(Canvas canvas)
    {
        var holder = canvas.Group("Thought");
        // Sits at 240, clear of the hotbar, whose top edge is at 28 + 104 + 2 × 16 = 164.
        var bubble = holder.Picture(Frames.Rounded, "Bubble").Tinted(Theme.Cream.WithAlpha(0.96f))
            .At(Anchor.Bottom, 0, 240, 700, 112).Hidden();
        // Goes on the holder, not the bubble, because the bubble starts hidden and the component
        // must stay on an active object to show it.
        holder.Object.Add(new Thought
        {
            _messageText = bubble.Label().Bold().Tinted(Theme.Walnut).Fill(28, 8, 28, 8),
            _backgroundPanel = bubble,
            _colorText = Theme.Walnut,
            _panelScaleTime = 0.25f,
            _showTime = 3,
            _percentUpScreen = 0.05f,
            _hideTime = 0.3f,
            _delayPerSymbol = 0.055f,
        });
    }

    /// <summary>
    /// Each call returns a new pop-up without a parent. One text serves as both message and count,
    /// and its left inset of 80 clears the icon, which ends at 12 + 60 = 72.
    /// </summary>
    private static ExchangeResourceMessage ResourcePopUp()
    {
        var root = Widgets.Loose("Resource pop-up").Sized(220, 72);
        var plate = root.Plate();
        var count = plate.Number().Fill(80, 0, 16, 0);
        return root.Object.Add(new ExchangeResourceMessage
        {
            _messageText = count,
            _backgroundPanel = plate,
            _colorText = Theme.Cream,
            _panelScaleTime = 0.2f,
            _showTime = 1,
            _percentUpScreen = 0.15f,
            _hideTime = 0.6f,
            _itemIcon = plate.Picture(Icons.Money).At(Anchor.Left, 12, 0, 60, 60),
            _itemCount = count,
            _positiveColor = Theme.Good,
            _negativeColor = Theme.Bad,
        });
    }
}
