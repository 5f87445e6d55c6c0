namespace Paydirt.Game.Frame.Sound;

/// <summary>Plays the background tune, and hushes it while the pause menu is open.</summary>
internal sealed class MusicSystem : Component
{
    internal required AudioSource _musicSource;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(PauseUI.OnEnterPauseUI, () => _musicSource.Mute = true);
        WhileEnabled.Listen(PauseUI.OnExitPauseUI, () => _musicSource.Mute = false);
    }

    protected override void HandleStarted() => _musicSource.Enabled = Settings.InstanceOrNull?.Data.Music ?? true;
}
