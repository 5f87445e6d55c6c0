/*
 * Build draws a canister icon and a progress bar on a plate, and gives them to a FuelUI with three
 * colours and a pulse for the icon.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Vehicle;

/// <summary>The fuel gauge, which takes the counters' corner while the player drives.</summary>
internal static class FuelGauge
{
    private const float Pulse = 0.7f;

    public static FuelUI Build()
    {
        var canvas = Widgets.ScreenCanvas("Fuel gauge", CanvasOrder.Station);
        var panel = canvas.Group("Panel").At(Anchor.TopLeft, 28, -28, 420, 92);
        var plate = panel.Plate();
        var icon = plate.Picture(Icons.Canister).At(Anchor.Left, 14, 0, 68, 68);
        // The left inset of 94 clears the icon, which ends at 14 + 68 = 82.
        var bar = plate.ProgressBar(out var fill).Fill(94, 20, 20, 20);
        // Grows to 1.3 at half time and ends at the scale it began with, so the loop has no jump.
        // The animator starts disabled.
        var pulse = new AnimationState("Pulse", Pulse) { Loops = true }
            .Scale(icon.Transform, (0, Vector3.One), (Pulse / 2, new Vector3(1.3f)), (Pulse, Vector3.One));
        return canvas.Object.Add(new FuelUI
        {
            _canvasGroup = panel,
            _fuelPanel = panel.Transform,
            _fuelAnimator = icon.Object.Add(new Animator(pulse) { Enabled = false }),
            _fuelFiller = fill,
            _fullColor = Theme.Good,
            _midColor = Theme.Gold,
            _lowColor = Theme.Bad,
            _emptyFuelText = bar.Number(Theme.SmallSize).Tinted(Theme.Bad).Fill(14, 0, 14, 0).Hidden(),
        });
    }
}
