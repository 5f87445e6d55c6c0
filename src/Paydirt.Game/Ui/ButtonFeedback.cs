namespace Paydirt.Game.Ui;

/// <summary>How a window answers a click on one of its buttons: with the click's sound and a pulse.</summary>
internal static class ButtonFeedback
{
    public static void Give(VibrationTypes pulse = VibrationTypes.Click)
    {
        SoundSystem.TryToClick();
        VibrateSystem.TryToVibrate(pulse);
    }
}
