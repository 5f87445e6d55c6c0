namespace Paydirt.Game.Stations;

/// <summary>Fades a station's window in, deaf at first, so that a double click on entering presses nothing.</summary>
internal sealed class WindowEntrance : Component
{
    private const float FadeDelay = 0.2f;
    private const float FadeTime = 0.25f;

    internal required CanvasGroup _window;

    protected override void HandleCreated()
    {
        (_window.Alpha, _window.Interactable) = (0, false);
        Tween.Value(_window, 0, 1, FadeTime, alpha => _window.Alpha = alpha).Delayed(FadeDelay)
            .Then(() => _window.Interactable = true);
    }
}
