using Paydirt.Content.Ui;

namespace Paydirt.Content.Hud;

/// <summary>The joystick, the jump button and, beneath everything else, the field that is dragged to look.</summary>
internal static class WalkingControls
{
    private const float StickRadius = 115;
    private const float MarkerSize = 96;
    private const float MarkerWidth = 470;

    /// <summary>In radii above the stick's centre, well inside the zone where letting go starts auto-run.</summary>
    private const float MarkerHeight = 3.2f;

    public static ControllerSettingsUI Build()
    {
        var canvas = Widgets.ScreenCanvas("Controls", CanvasOrder.Controls);
        var field = canvas.Widget("Look field", new PointerArea());
        field.Object.Add(new DragField(field));
        return canvas.Object.Add(new ControllerSettingsUI
        {
            _joystick = Stick(canvas).Object,
            _jumpButton = canvas.IconButton(Icons.Jump).At(Anchor.BottomRight, -56, 330, 124, 124),
        });
    }

    private static Joystick Stick(Canvas canvas)
    {
        // The area is wider than the ring: a press that just misses should still walk, not turn the view.
        var area = canvas.Widget("Joystick", new PointerArea()).InStickArea();
        var ring = area.Picture(Frames.Disc, "Background").Tinted(Theme.DarkWalnut.WithAlpha(0.5f))
            .Sized(2 * StickRadius, 2 * StickRadius);
        ring.Picture(Frames.Hoop).Tinted(Theme.Cream.WithAlpha(0.55f));
        foreach (var (icon, side) in new[]
        {
            (Icons.ChevronUp, Anchor.Top), (Icons.ChevronRight, Anchor.Right),
            (Icons.ChevronDown, Anchor.Bottom), (Icons.ChevronLeft, Anchor.Left),
        })
        {
            var inset = (Anchor.Centre - side) * 36;
            ring.Picture(icon).Tinted(Color.White.WithAlpha(0.7f)).At(side, inset.X, inset.Y, 36, 36);
        }

        var handle = ring.Picture(Frames.WoodRoundButton, "Handle").Sized(112, 112);
        var running = handle.Picture(Icons.Run, "Auto-run").Tinted(Theme.Gold).Fill(20);
        running.Enabled = false;
        return area.Object.Add(new Joystick
        {
            Area = area,
            Background = ring.RectTransform,
            Handle = handle.RectTransform,
            HandleRange = 0.7f,
            DeadZone = 0.1f,
            _autorunEnabledIcon = running,
            _pcAutorunHint = AutorunLane(area).Object,
            _autorunDistanceIcon = AutorunMarker(area).Object,
        });
    }

    /// <summary>A faint trail up to the marker, without which nobody would find auto-run.</summary>
    private static CanvasGroup AutorunLane(UiComponent stick)
    {
        var lane = stick.Group("Auto-run lane");
        lane.Alpha = 0.6f;
        foreach (float radii in new[] { 1.45f, 1.9f, 2.35f })
            lane.Picture(Icons.ChevronUp).At(Anchor.Centre, 0, radii * StickRadius, 40, 40);
        lane.Picture(Icons.Run).At(Anchor.Centre, 0, MarkerHeight * StickRadius, 60, 60);
        return lane;
    }

    /// <summary>On a canvas of its own, since the unfolded counters reach down to its place.</summary>
    private static Image AutorunMarker(UiComponent stick)
    {
        var canvas = Widgets.ScreenCanvas("Auto-run", CanvasOrder.OverHud);
        stick.Object.Adopt(canvas.Object);
        var marker = canvas.Group("Stick").InStickArea().Picture(Frames.Pill, "Auto-run marker").Tinted(Theme.Cream)
            .At(Anchor.Centre, (MarkerWidth - MarkerSize) / 2, MarkerHeight * StickRadius, MarkerWidth, MarkerSize);
        marker.Picture(Frames.GoldRoundButton).At(Anchor.Left, 0, 0, MarkerSize, MarkerSize)
            .Picture(Icons.Run).Fill(17);
        marker.Label("Controls_Autorun", Theme.SmallSize).Bold().Tinted(Theme.Walnut).Aligned(Anchor.Left)
            .Fill(MarkerSize + 14, 4, 28, 4);
        return marker.Hidden();
    }

    private static T InStickArea<T>(this T widget) where T : UiComponent =>
        widget.At(Anchor.BottomLeft, 30, 30, 290, 290);
}
