/*
 * Drives a sound controller on a bare speaker object and checks which clips are heard and for how
 * long. The constructor registers one event, Idle with priority 2, and the tests add events of
 * their own through the Event helper. Time passes only through the playthrough, so the lengths are
 * exact to within a frame.
 */
namespace Paydirt.Tests.Game.Frame.Sound;

public sealed class SoundControllerTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();
    private readonly SoundEvent _idle = Event(priority: 2);
    private readonly SoundController _controller;

    public SoundControllerTests()
    {
        var owner = new SceneObject("Speaker");
        _controller = Scene.Spawn(owner.Add(new SoundController
        {
            _audioSource = owner.Add(new AudioSource()),
            _soundEventRegistry = new SoundEventRegistry(new SoundEventTypePair(SoundEventType.Idle, _idle)),
        }));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Only_a_higher_priority_interrupts_an_event()
    {
        var (equal, higher) = (Event(priority: 2), Event(priority: 3));

        // Attack has no entry in the registry, so this must pass without a sound or an exception.
        _controller.PlayEvent(SoundEventType.Attack);
        _controller.PlayEvent(_idle);
        _controller.PlayEvent(equal);
        _controller.PlayEvent(higher);
        Assert.False(_game.Audio.IsAudible(_idle.AudioClip));
        // The clips last one second, so after 1.1 s nothing is playing and the equal priority is
        // let in. It is heard once, so the request refused earlier was not queued.
        _game.Wait(1.1f);
        _controller.PlayEvent(equal);

        Assert.Equal([_idle.AudioClip, higher.AudioClip, equal.AudioClip], _game.Audio.Heard);
    }

    [Fact]
    public void A_looped_event_runs_out_its_time_even_once_the_controller_is_disabled()
    {
        var looped = Event(priority: 1, isLooped: true);
        _controller.PlayEvent(looped);
        _controller.DisableWithoutInterruption();
        _controller.Resume();
        // Idle outranks the looped event, so only the disabled controller keeps it out, and Resume
        // must not enable it again.
        _controller.PlayEvent(_idle);

        // The one-second clip repeats until five seconds are over, which puts the end between 4.9
        // and 5.1.
        _game.Wait(4.9f);
        Assert.True(_game.Audio.IsAudible(looped.AudioClip));
        _game.Wait(0.2f);
        Assert.False(_game.Audio.IsAudible(looped.AudioClip));
    }

    [Fact]
    public void A_timed_player_waits_a_whole_interval_after_a_pause()
    {
        _controller.Object.Add(new TimedSoundPlayer
        {
            _soundController = _controller,
            _soundEventType = SoundEventType.Idle,
            _timeToPlay = (2, 3),
        });

        _game.Wait(5);
        // Voices keeps the finished ones too, so the count is of sounds started so far.
        Assert.Equal(2, _game.Audio.Voices.Count);
        GameController.Pause();
        _game.Wait(5);
        Scene.FindAll<IPausable>().ForEach(pausable => pausable.Resume());
        // The pause fell somewhere inside the third interval. A player that merely went on would
        // sound before a whole interval had passed, while silence at 1.9 s and a voice by 2.1 s
        // show that the wait begins again.
        _game.Wait(1.9f);
        Assert.Equal(2, _game.Audio.Voices.Count);
        _game.Wait(0.2f);
        Assert.Equal(3, _game.Audio.Voices.Count);
    }

    private static SoundEvent Event(int priority, bool isLooped = false) =>
        new() { _audioClips = [new AudioClip("event", 1, () => [])], Priority = priority, IsLooped = isLooped };
}
