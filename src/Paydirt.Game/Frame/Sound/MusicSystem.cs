namespace Paydirt.Game.Frame.Sound;

/// <summary>Plays the background tune, and hushes it for the pause menu and for the tour's own tune.</summary>
internal sealed class MusicSystem : Component
{
    private const float FadeTime = 1.5f;

    internal required AudioSource _musicSource;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(PauseUI.OnEnterPauseUI, () => _musicSource.Mute = true);
        WhileEnabled.Listen(PauseUI.OnExitPauseUI, Unmute);
        WhileEnabled.Listen(TractorTutorial.OnStartTractorTutorial, () => FadeTo(0));
        WhileEnabled.Listen(TractorTutorial.OnFinishTractorTutorial, () => FadeTo(1));
    }

    protected override void HandleStarted()
    {
        Unmute();
        _musicSource.Enabled = Settings.InstanceOrNull?.Data.Music ?? true;
    }

    // The menu has no switch for the music, so the one for sound must bring silence.
    private void Unmute() => _musicSource.Mute = !SoundSystem.IsActive;

    private void FadeTo(float volume)
    {
        _musicSource.KillTweens();
        _musicSource.TweenVolume(volume, FadeTime);
    }
}
