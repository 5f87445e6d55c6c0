/*
 * Builds the pause screen as a tree of widgets and wires it to a PauseUI component, which receives
 * the controls, the messages and the confirmation window as fields. Make lays out the panel: Below
 * turns a row number into a distance from the top, and InCell places a widget in one of two
 * columns. Setting, Switch and SaveDoneMessage assemble the composite widgets. Click and change
 * handlers that call the menu are attached only after it exists. The result is the canvas object,
 * which PlayerRig passes on as a template method.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Pause;

/// <summary>The pause menu: two rows of settings over three rows of buttons, in two columns.</summary>
internal static class PauseMenu
{
    private const float Width = 1120;
    private const float Height = 780;
    private const float Side = 52;
    private const float Gap = 16;
    private const float RowHeight = 96;
    /// <summary>
    /// What remains after both margins and the middle gap, halved: (1120 - 104 - 16) / 2 = 500.
    /// </summary>
    private const float ColumnWidth = (Width - 2 * Side - Gap) / 2;

    /// <summary>
    /// Read once, when the class is initialised, and shared by each menu that Make builds.
    /// </summary>
    private static readonly FeedbackSettings s_feedback = SettingsFiles.Load<FeedbackSettings>("Feedback");

    public static SceneObject Make()
    {
        var canvas = Widgets.ScreenCanvas("Pause UI", CanvasOrder.Pause);
        var (background, panel, _) = canvas.Modal(Width, Height, "Pause_Header");
        TestPanel.AddTo(panel);

        // Row 1 is one setting across the full width, which is why it goes along the top and not
        // into a cell.
        var sensitivity = panel.Setting("Settings_Sensivity", Icons.Mouse).AlongTop(Below(row: 1), RowHeight, Side);
        var slider = sensitivity
            .Slider(Settings.SettingsData.LowestSensivity, Settings.SettingsData.HighestSensivity, wholeNumbers: true)
            .At(Anchor.Right, -124, 2, 360, 64);

        // The save button and its done message share a cell, with the message hidden at first, so
        // moving one means moving the other.
        var menu = canvas.Object.Add(new PauseUI
        {
            _canvas = canvas,
            _background = background,
            _panel = panel.Object,
            _soundSwitch = panel.Setting("Settings_Sound", Icons.Sound).InCell(row: 0, column: 0).Switch(),
            _vibrateSwitch = panel.Setting("Settings_Vibrate", Icons.Vibration).InCell(row: 0, column: 1).Switch(),
            _slider = slider,
            _sensivityValueText = sensitivity.Number().Tinted(Theme.Gold).At(Anchor.Right, -20, 2, 64, 60),
            _saveButton = panel.PlainButton("Pause_Save", Icons.Save).InCell(row: 2, column: 0),
            _saveDoneMessage = SaveDoneMessage(panel).InCell(row: 2, column: 0).Hidden().Object,
            _stuckButton = panel.PlainButton("Pause_ImStucked", Icons.Rescue).InCell(row: 2, column: 1),
            _feedbackButton = panel.PlainButton("Pause_Feedback", Icons.Mail).InCell(row: 3, column: 0),
            _rateButton = panel.PlainButton("Pause_RateUs", Icons.Star).InCell(row: 3, column: 1),
            _saveFailedMessage = panel.Label("Pause_SaveFailed", Theme.SmallSize).Bold().Tinted(Theme.Bad)
                .AlongTop(Below(row: 4) - Gap, 60, Side).Hidden().Object,
            _exitButton = panel.PlainButton("Pause_Exit", Icons.Exit)
                .At(Anchor.BottomLeft, Side, Side, ColumnWidth, RowHeight),
            _continueButton = panel.MainButton("Pause_Continue", Icons.Play)
                .At(Anchor.BottomRight, -Side, Side, ColumnWidth, RowHeight),
            _confirmationWindow = Confirmation(canvas),
            _feedbackAddress = s_feedback.Mailbox,
        });

        // Attached after the menu is built, because the handler needs it; the slider itself had to
        // come first to fill the menu's field.
        slider.OnChanged.Add(_ => menu.OnSliderChanged());
        HideCheatButtons(panel, menu);
        return canvas.Object;
    }

    /// <summary>
    /// Rows are 112 apart, a height of 96 and a gap of 16, and row 0 starts right under the title.
    /// </summary>
    private static float Below(int row) => Widgets.TitleHeight + row * (RowHeight + Gap);

    /// <summary>
    /// The second column starts at 52 + 516 = 568 and ends at 1068, which leaves the same margin of
    /// 52 as on the left. The distance is negated because offsets from the top run downwards as
    /// negative numbers.
    /// </summary>
    private static T InCell<T>(this T widget, int row, int column) where T : UiComponent =>
        widget.At(Anchor.TopLeft, Side + column * (ColumnWidth + Gap), -Below(row), ColumnWidth, RowHeight);

    /// <summary>
    /// The key names the inset and also picks the label's text. The right part is left free for the
    /// control that the caller adds.
    /// </summary>
    private static Image Setting(this Image panel, string key, Sprite icon)
    {
        var setting = panel.Inset(key);
        setting.Picture(icon).At(Anchor.Left, 20, 0, 56, 56);
        setting.Label(key).Bold().OneLine().Aligned(Anchor.Left).At(Anchor.Left, 94, 0, 400, 60);
        return setting;
    }

    // The whole setting takes the click, not just the track.
    private static SwitchButton Switch(this Image setting)
    {
        const float Travel = 52;
        // The toggle sits on the setting's own object, beside its background, and not on the small
        // track.
        var toggle = setting.Object.Add(new Toggle());
        var track = setting.Picture(Frames.Pill, "Track").Tinted(Theme.LightWalnut).At(Anchor.Right, -22, 0, 108, 56);
        var handle = track.Picture(Frames.Disc, "Handle").Tinted(Theme.Muted).At(Anchor.Centre, -Travel, 0, 44, 44);
        var switchButton = setting.Object.Add(new SwitchButton
        {
            _toggle = toggle,
            _backgroundImage = track,
            _handleImage = handle,
            _uiHandleRectTransform = handle.RectTransform,
            _backgroundActiveColor = Theme.Good.Shaded(0.8f),
            _handleActiveColor = Theme.Cream,
            _timeToChangeColor = 0.15f,
            _timeToMove = 0.12f,
        });
        // The switch button is told of a change only through this handler; it must exist before
        // the handler is added.
        toggle.OnChanged.Add(_ => switchButton.ChangeState());
        return switchButton;
    }

    private static Image SaveDoneMessage(Image panel)
    {
        var message = panel.Inset("Save done");
        message.Picture(Icons.Tick).At(Anchor.Left, 20, 0, 56, 56);
        message.Label("Pause_SaveDone", Theme.ButtonSize).Bold().Tinted(Theme.Good).Fill(86, 6, 20, 6);
        return message;
    }

    // They lie over the panel's four nails, clockwise from the top left.
    private static void HideCheatButtons(Image panel, PauseUI menu)
    {
        Vector2[] corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomLeft];
        // Numbers run from 0 to 3 in the order of the array, and each handler captures its own, so
        // reordering the corners changes what the menu is told.
        foreach (var (number, corner) in corners.Index())
        {
            // The buttons have no caption, and their side equals the panel's margin, so they stay
            // clear of the cells and the bottom buttons.
            var nail = panel.Widget("Nail", new Button()).At(corner, 0, 0, Side, Side);
            nail.OnClick.Add(() => menu.OnCheatButtonClicked(number));
        }
    }

    /// <summary>
    /// Both buttons and the title are made without a key; the window receives their text objects so
    /// that one dialog can serve different questions.
    /// </summary>
    private static ConfirmationWindow Confirmation(Canvas canvas)
    {
        // Two answers of 340 and two margins of 52 leave 36 between the buttons in a panel 820
        // wide.
        const float AnswerWidth = 340;
        var root = canvas.Group("Confirmation");
        var (background, panel, title) = root.Modal(820, 450);
        var no = panel.PlainButton().At(Anchor.BottomLeft, Side, Side, AnswerWidth, Theme.ButtonHeight);
        var yes = panel.MainButton().At(Anchor.BottomRight, -Side, Side, AnswerWidth, Theme.ButtonHeight);
        return root.Object.Add(new ConfirmationWindow
        {
            _blackBackground = background,
            _panel = panel.Object,
            _actionText = title,
            _questionText = panel.Label().AlongTop(Widgets.TitleHeight, 146, Side),
            _yesButton = yes,
            _noButton = no,
            _yesButtonText = yes.Caption,
            _noButtonText = no.Caption,
        });
    }

    private sealed record FeedbackSettings(string Mailbox);
}
