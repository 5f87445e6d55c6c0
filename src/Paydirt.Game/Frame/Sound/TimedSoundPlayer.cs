/*
 * Asks a SoundController for its event whenever the drawn interval has passed, then draws a new
 * one. The controller may refuse the event, and the timer restarts all the same, so a refused
 * sound waits a whole interval for its next chance.
 */
namespace Paydirt.Game.Frame.Sound;

/// <summary>Plays a sound event again and again, a random whole number of seconds apart.</summary>
internal sealed class TimedSoundPlayer : Component, IPausable
{
    internal required SoundController _soundController;
    internal required (int Min, int End) _timeToPlay;

    /// <summary>When unset, the controller looks up <see cref="_soundEventType"/> instead.</summary>
    internal SoundEvent? _soundEvent = null;
    internal SoundEventType _soundEventType = SoundEventType.Undefined;

    private int _randomTime;
    private float _startTime;
    private bool _isActive = true;

    public void Play()
    {
        if (_soundEvent is not null)
            _soundController.PlayEvent(_soundEvent);
        else
            _soundController.PlayEvent(_soundEventType);
    }

    public void ResetTimer()
    {
        _randomTime = Dice.Whole(_timeToPlay.Min, _timeToPlay.End);
        _startTime = Clock.Time;
    }

    public void Pause() => _isActive = false;

    /// <summary>
    /// Starts a fresh interval, or a long pause would count as waiting and the sound would play at
    /// once.
    /// </summary>
    public void Resume()
    {
        _isActive = true;
        ResetTimer();
    }

    protected override void HandleStarted() => ResetTimer();

    protected override void HandleFrame()
    {
        // The interval must be exceeded: a draw of 4 plays on the first frame after 4 seconds.
        if (!_isActive || Clock.Time - _startTime <= _randomTime)
            return;

        Play();
        ResetTimer();
    }
}
