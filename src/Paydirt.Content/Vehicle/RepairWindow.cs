/*
 * Builds the repair window and returns the object that carries its TransportUpgradeUI. Make lays
 * out the frame, texts and exit button, has Card make a RepairPanel for each TransportRepairTypes
 * value and Finger make the tapping hint, and last of all passes the finished pieces to the
 * TransportUpgradeUI, which needs them as references. s_order settles only where a card lies.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Vehicle;

/// <summary>
/// The list of the tractor's parts. It keeps to the right, so that each can be seen popping into place.
/// </summary>
internal static class RepairWindow
{
    private const float CardWidth = 338;
    private const float CardHeight = 136;
    private const float Gap = 12;
    private const float ListTop = 168;

    /// <summary>Two to a row, the wheels as they lie on the tractor.</summary>
    private static readonly TransportRepairTypes[] s_order =
    [
        TransportRepairTypes.ForwardLeftWheel, TransportRepairTypes.ForwardRightWheel,
        TransportRepairTypes.BackwardLeftWheel, TransportRepairTypes.BackwardRightWheel,
        TransportRepairTypes.ForwardLadle, TransportRepairTypes.BackwardLadle,
        TransportRepairTypes.Pipe, TransportRepairTypes.Roof,
    ];

    public static SceneObject Make(TractorSO settings)
    {
        var canvas = Widgets.ScreenCanvas("Repair window", CanvasOrder.Station);
        var frame = canvas.Group("Window").At(Anchor.BottomRight, -20, 16, 760, 876);
        frame.Object.Add(new WindowEntrance { _window = frame });
        var window = frame.Panel();
        // The panels come in the order of Enum.GetValues, as the broken and repaired arrays of
        // TractorTemplate.Parts do, so an index means the same part in all three.
        var panels = Array.ConvertAll(Enum.GetValues<TransportRepairTypes>(), part => Card(window, part));
        var exit = window.PlainButton(icon: Icons.Exit).At(Anchor.Bottom, 0, 30, 320, 84);
        return canvas.Object.Add(new TransportUpgradeUI
        {
            _settings = settings,
            _header = window.Title().AlongTop(24, 68),
            _description = window.Label(size: Theme.SmallSize).Tinted(Theme.Muted).AlongTop(88, 76),
            _openText = window.Label(size: Theme.SmallSize).Bold().Tinted(Theme.Good).AlongTop(88, 76),
            _repairPanels = panels,
            _tutorialFinger = Finger(window),
            _exitButton = exit,
            _exitButtonText = exit.Caption,
        }).Object;
    }

    private static RepairPanel Card(Image window, TransportRepairTypes part)
    {
        // Index 5, the BackwardLadle, gives row 2 and column 1, so x = 0.5 * 350 = 175 and y =
        // -168 - 2 * 148 = -464. A part left out of s_order would get index -1, hence column -1
        // and x = -525, beyond the window's half width of 380.
        var (row, column) = Math.DivRem(Array.IndexOf(s_order, part), 2);
        var card = window.Card(part.ToString()).At(
            Anchor.Top, (column - 0.5f) * (CardWidth + Gap), -ListTop - row * (CardHeight + Gap), CardWidth,
            CardHeight);
        card.Picture(Icons.Of(part)).At(Anchor.Left, 10, 0, 96, 96);
        var name = card.Label(size: 25).Bold().At(Anchor.TopRight, -8, -4, 224, 62);
        var button = card.MainButton().At(Anchor.BottomRight, -18, 10, 204, 60);
        button.Caption.OneLine().Fill(12, 8, 12, 2).Size = 32;
        var done = card.Picture(Icons.Tick, "Done").At(Anchor.BottomRight, -92, 12, 56, 56);
        var cover = card.Picture(Frames.Rounded, "Lock").Tinted(Theme.Ink.WithAlpha(0.45f));
        cover.Picture(Icons.Lock).At(Anchor.Left, 30, 0, 56, 56);
        var buttonLock = button.Picture(Icons.Lock, "Lock").At(Anchor.Left, 8, 3, 28, 28);
        return new RepairPanel(card.Transform, button, name, button.Caption, done.Object, cover.Object,
            buttonLock.Object);
    }

    /// <summary>Taps at the corner of the first part's button, where it hides none of the price.</summary>
    private static SceneObject Finger(Image window)
    {
        const float Beat = 0.9f;
        var holder = window.Group("Tutorial finger").At(Anchor.Top, -34, -ListTop - CardHeight + 44, 100, 100);
        var finger = holder.Picture(Icons.Finger).Turned(20);
        // The picture moves inside its holder, so the keys are offsets from rest: out to (10, -22)
        // at 0.45 and back at 0.9, where the loop joins without a jump.
        holder.Object.Add(new Animator(new AnimationState("Tap", Beat) { Loops = true }
            .Move(finger.Transform, (0, default), (Beat / 2, new Vector3(10, -22, 0)), (Beat, default))));
        return holder.Object;
    }
}
