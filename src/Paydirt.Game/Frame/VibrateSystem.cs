/*
 * Turns a request for a kind of vibration into one pulse on the device. Other code goes through
 * the static TryToVibrate, which does nothing while no instance exists, and the joystick's autorun
 * signal asks for a light pulse between SetEvents and ClearEvents. Both ways end in Vibrate, so
 * they share one timer.
 */
namespace Paydirt.Game.Frame;

/// <summary>The one way to ask for a haptic pulse. It drops those that are unwanted or follow too closely.</summary>
internal sealed class VibrateSystem : SingletonBehaviour<VibrateSystem>, IEventable
{
    internal required float _minTimeBwVibrations;

    private readonly Subscriptions _events = new();
    private float _lastVibrationTime;

    public static void TryToVibrate(VibrationTypes type) => InstanceOrNull?.Vibrate(type);

    public void SetEvents() => _events.Listen(Joystick.OnEnableAutorun, OnAutorun);

    public void ClearEvents() => _events.Clear();

    private static PulseStrength? StrengthOf(VibrationTypes type) => type switch
    {
        VibrationTypes.Light => PulseStrength.Light,
        VibrationTypes.Medium => PulseStrength.Medium,
        VibrationTypes.Heavy => PulseStrength.Heavy,
        VibrationTypes.Click => PulseStrength.SelectionTick,
        VibrationTypes.VeryLight => PulseStrength.VeryLight,
        VibrationTypes.VeryVeryLight => PulseStrength.VeryVeryLight,
        _ => null,
    };

    private void OnAutorun() => Vibrate(VibrationTypes.Light);

    private void Vibrate(VibrationTypes type)
    {
        // With a gap of 0.5 and a pulse at time 10, a request at 10.4 is dropped and one at 10.6
        // passes; a dropped request leaves the timer alone.
        if (!Settings.Instance.Data.Vibrate || Clock.Time - _lastVibrationTime <= _minTimeBwVibrations)
            return;

        if (StrengthOf(type) is { } strength)
            Device.Current.Vibration.Pulse(strength);
        _lastVibrationTime = Clock.Time;
    }
}
