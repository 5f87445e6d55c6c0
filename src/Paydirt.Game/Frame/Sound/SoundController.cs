/*
 * Decides which of several competing sound events gets the one AudioSource. A request by type is
 * looked up in the registry and then meets the same checks as a direct one; a missing registry or
 * entry plays nothing. HandleFrame ends looped events by time, while others run out by themselves.
 */
namespace Paydirt.Game.Frame.Sound;

/// <summary>Plays one sound event at a time; only a higher priority interrupts.</summary>
internal sealed class SoundController : Component, IPausable
{
    internal required AudioSource _audioSource;
    internal required SoundEventRegistry? _soundEventRegistry;

    private bool _isActive = true;
    /// <summary>
    /// Set once and not cleared by Resume, so PlayEvent keeps refusing afterwards.
    /// </summary>
    private bool _isBreaked;
    private SoundEvent? _currentEvent;
    private float _timePlayingCurrentEvent;

    public void PlayEvent(SoundEventType type)
    {
        if (_soundEventRegistry?.GetSoundEvent(type) is { } soundEvent)
            PlayEvent(soundEvent);
    }

    public void PlayEvent(SoundEvent soundEvent)
    {
        if (!_isActive || _isBreaked || !SoundSystem.IsActive)
            return;
        // Asking again for the current loop must not restart its clip.
        if (soundEvent == _currentEvent && soundEvent.IsLooped)
            return;
        // Equal priority does not interrupt: 2 against 2 is refused, 3 against 2 plays. With no
        // current event the comparison is false and the request passes.
        if (_audioSource.IsPlaying && _currentEvent?.Priority >= soundEvent.Priority)
            return;

        _currentEvent = soundEvent;
        _audioSource.Stop();
        _audioSource.Clip = soundEvent.AudioClip;
        _audioSource.Loop = soundEvent.IsLooped;
        _audioSource.Play();
    }

    public void Pause()
    {
        _isActive = false;
        _audioSource.Stop();
    }

    public void Resume() => _isActive = true;

    /// <summary>Takes no more events, but lets the current one run out.</summary>
    public void DisableWithoutInterruption()
    {
        _isActive = false;
        _isBreaked = true;
    }

    protected override void HandleFrame()
    {
        // The timer stands still during a pause, but runs on after DisableWithoutInterruption, or
        // a loop would never end.
        if (!(_isActive || _isBreaked) || _currentEvent is not { IsLooped: true })
            return;

        _timePlayingCurrentEvent += Clock.Delta;
        if (_timePlayingCurrentEvent <= _currentEvent.LoopedStopTime)
            return;

        _audioSource.Stop();
        _audioSource.Clip = null;
        _currentEvent = null;
        _timePlayingCurrentEvent = 0;
    }
}
