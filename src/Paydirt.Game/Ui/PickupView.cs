/*
 * Keeps at most one fill running: a start disposes the previous one and refills from zero, while a
 * break empties the ring, or does nothing if no fill was started.
 */
namespace Paydirt.Game.Ui;

/// <summary>A ring that fills while something takes time to pick up.</summary>
internal sealed class PickupView : Component
{
    internal required Image _pickupFiller;

    private TimedTask? _fill;

    public void StartPickupFiller(float timer)
    {
        _fill?.Dispose();
        _pickupFiller.FillAmount = 0;
        _fill = StartTask(VeloLibrary.SmoothFillerAmount(_pickupFiller, 0, 1, timer));
    }

    public void OnBreakPickup()
    {
        if (_fill is null)
            return;

        _fill.Dispose();
        _fill = null;
        _pickupFiller.FillAmount = 0;
    }
}
