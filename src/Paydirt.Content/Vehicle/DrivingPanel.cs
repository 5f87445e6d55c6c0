/*
 * Build lays out the driving pad, the ladle buttons, the exit button and the tuning board on one
 * screen canvas, and hands them to a TransportControllerUI. On the pad, what is seen and what is
 * felt are separate: PadButton draws the faces, while AddCells lays invisible pointer areas over
 * them that call the controller. AddDials fills the tuning board with a row for each of
 * TuningPanel's dials.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Vehicle;

/// <summary>
/// The driver's controls. The pad's corners press two of its buttons at once, so one mouse is enough.
/// </summary>
internal static class DrivingPanel
{
    private const float Cell = 124;

    /// <summary>The outer cells reach this far past the pad, so that a slide which overshoots still counts.</summary>
    private const float Overshoot = 70;

    public static TransportControllerUI Build(TractorSO settings)
    {
        var canvas = Widgets.ScreenCanvas("Driving panel", CanvasOrder.Station);
        var group = canvas.Group("Panel");
        var controls = group.Group("Controls");
        // Three cells and a border of 12 units on each side: 3 * 124 + 24 = 396.
        var pad = controls.Plate("Pad").At(Anchor.BottomRight, -56, 100, 3 * Cell + 24, 3 * Cell + 24);
        controls.Label("Transport_PadHint", Theme.SmallSize).Bold().OneLine().Shadowed()
            .At(Anchor.BottomRight, -34, 44, 440, 48);
        pad.Picture(Icons.Steering).Tinted(Color.White.WithAlpha(0.8f)).Sized(76, 76);

        var tuning = controls.Panel("Tuning").At(Anchor.TopLeft, Theme.Margin, -190, 560, 520);
        AddDials(tuning, settings);
        var panel = canvas.Object.Add(new TransportControllerUI
        {
            _canvasGroup = group,
            _tractorSettings = settings,
            _testPanels = tuning.Object,
            _transportControlContainer = controls.Object,
            _forwardButton = PadButton(pad, 0, 1, Frames.GoldButton, Icons.ArrowUp),
            _backwardButton = PadButton(pad, 0, -1, Frames.WoodButton, Icons.ArrowDown),
            _leftButton = PadButton(pad, -1, 0, Frames.WoodButton, Icons.ArrowLeft),
            _rightButton = PadButton(pad, 1, 0, Frames.WoodButton, Icons.ArrowRight),
            _upButton = LadleButton(controls, x: 56, Icons.ScoopUp),
            _downButton = LadleButton(controls, x: 208, Icons.ScoopDown),
            _exitButton = controls.PlainButton("Transport_GetOut", Icons.Exit).At(Anchor.BottomLeft, 56, 64, 288, 92),
            _addFuelButton = tuning.IconButton(Icons.Canister).At(Anchor.Bottom, 0, 24, 80, 80),
            _pressedAlpha = 0.6f,
            _pressedScale = 0.88f,
        });

        // Must follow the controller's creation, since the areas are bound to its methods. The
        // cells also become later children of the pad than the button pictures.
        AddCells(pad, panel);
        WhileHeld(panel._upButton.Object.Add(new PointerArea()), panel.OnEnterUpButton, panel.OnExitUpButton);
        WhileHeld(panel._downButton.Object.Add(new PointerArea()), panel.OnEnterDownButton, panel.OnExitDownButton);
        return panel;
    }

    /// <summary>
    /// Here x and y count cells from the pad's centre, from -1 to 1, with y upwards. The face is 6
    /// units smaller than its cell, which leaves a gap between neighbours.
    /// </summary>
    private static Image PadButton(Image pad, int x, int y, Sprite face, Sprite icon)
    {
        var button = pad.Picture(face, "Button").At(Anchor.Centre, x * Cell, y * Cell, Cell - 6, Cell - 6);
        button.Picture(icon).At(Anchor.Centre, 0, 3, 74, 74);
        return button;
    }

    private static Image LadleButton(CanvasGroup controls, float x, Sprite icon)
    {
        var button = controls.Picture(Frames.WoodRoundButton, "Ladle button").At(Anchor.BottomLeft, x, 180, 136, 136);
        button.Picture(icon).Fill(24);
        return button;
    }

    private static void AddCells(Image pad, TransportControllerUI panel)
    {
        foreach (var (x, y) in from x in new[] { -1, 0, 1 } from y in new[] { -1, 0, 1 } select (x, y))
        {
            // Corners have no button of their own, only an up arrow turned to the diagonal: -45
            // degrees at the top right, -135 at the bottom right, and the same angles with a plus
            // on the left.
            if (x != 0 && y != 0)
            {
                pad.Inset("Corner").At(Anchor.Centre, x * Cell, y * Cell, Cell - 10, Cell - 10)
                    .Picture(Icons.ArrowUp).Sized(56, 56).Turned(-x * (90 - 45 * y));
            }

            // An outer cell grows by the overshoot and moves out by half of it, so its inner edge
            // stays put. For x = 1 the centre is 159 and the width 194, which spans 62 to 256 and
            // meets the middle cell's edge at 62.
            var cell = pad.Widget("Cell", new PointerArea()).At(Anchor.Centre,
                x * (Cell + Overshoot / 2), y * (Cell + Overshoot / 2),
                Cell + Math.Abs(x) * Overshoot, Cell + Math.Abs(y) * Overshoot);
            // Separate tests rather than a chain, so a corner gets two pairs of handlers, an edge
            // cell one pair and the centre none.
            if (y > 0)
                WhileHeld(cell, panel.OnEnterForwardButton, panel.OnExitForwardButton);
            if (y < 0)
                WhileHeld(cell, panel.OnEnterBackwardButton, panel.OnExitBackwardButton);
            if (x > 0)
                WhileHeld(cell, panel.OnEnterRightButton, panel.OnExitRightButton);
            if (x < 0)
                WhileHeld(cell, panel.OnEnterLeftButton, panel.OnExitLeftButton);
        }
    }

    /// <summary>
    /// Entering the area presses and leaving it releases. Always hook up both, or the control would
    /// stay on.
    /// </summary>
    private static void WhileHeld(PointerArea area, Action press, Action release)
    {
        area.OnEnter.Add(press);
        area.OnExit.Add(release);
    }

    private static void AddDials(Image board, TractorSO settings)
    {
        // The list is needed: the rows are walked twice below, and a lazy query would build a
        // second set of groups. Rows are 62 apart and 56 high, so they start at 32, 94, 156 and so
        // on.
        var rows = TuningPanel.Dials.Select((_, number) => board.Group("Dial").AlongTop(32 + number * 62, 56)).ToList();
        var tuning = board.Object.Add(new TuningPanel
        {
            _tractorSettings = settings,
            _testPanelValues = [.. rows.Select(row => row.Number(Theme.SmallSize).At(Anchor.Right, -58, 0, 96, 56))],
        });
        // The row's index is also that of its dial and its value text. Each pass has its own
        // number, so the click handlers keep the right one.
        foreach (var (number, row) in rows.Index())
        {
            row.Label(size: 26).OneLine().Aligned(Anchor.Left).Showing(TuningPanel.Dials[number].Name)
                .Fill(0, 0, 216, 0);
            row.IconButton(Icons.Minus).At(Anchor.Right, -156, 0, 56, 56).OnClick
                .Add(() => tuning.OnPressMinusTestButton(number));
            row.IconButton(Icons.Plus).At(Anchor.Right, 0, 0, 56, 56).OnClick
                .Add(() => tuning.OnPressPlusTestButton(number));
        }
    }
}
