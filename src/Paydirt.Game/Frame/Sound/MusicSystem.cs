namespace Paydirt.Game.Frame.Sound;

/// <summary>Plays the background tune, and hushes it for the pause menu and for the tour's own tune.</summary>
internal sealed class MusicSystem : Component
{
    private const float FadeTime = 1.5f;

    internal required AudioSource _musicSource;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(PauseUI.OnEnterPauseUI, () => _musicSource.Mute = true);
        WhileEnabled.Listen(PauseUI.OnExitPauseUI, () => _musicSource.Mute = false);
        WhileEnabled.Listen(TractorTutorial.OnStartTractorTutorial, () => FadeTo(0));
        WhileEnabled.Listen(TractorTutorial.OnFinishTractorTutorial, () => FadeTo(1));
    }

    protected override void HandleStarted() => _musicSource.Enabled = Settings.InstanceOrNull?.Data.Music ?? true;

    private void FadeTo(float volume)
    {
        _musicSource.KillTweens();
        _musicSource.TweenVolume(volume, FadeTime);
    }
}
