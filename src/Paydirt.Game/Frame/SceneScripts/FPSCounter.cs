/*
 * Turns the unscaled duration of one frame into a rate, so the label shows a momentary value, not
 * an average.
 */
namespace Paydirt.Game.Frame.SceneScripts;

/// <summary>Shows the frame rate, sampled at intervals.</summary>
internal sealed class FPSCounter : Component
{
    internal required Text _fpsText;
    internal float _timeToUpdate = 0.1f;
    internal float _repeatRate = 0.5f;

    protected override void HandleStarted() => Repeat(_timeToUpdate, _repeatRate, ShowFPS);

    private void ShowFPS()
    {
        // Avoids dividing by zero; 0.016 seconds gives 62, the fraction being cut off.
        if (Clock.UnscaledDelta > 0)
            _fpsText.Value = $"FPS:{(int)(1 / Clock.UnscaledDelta)}";
    }
}
