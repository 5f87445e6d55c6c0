namespace Paydirt.Bot.Fakes;

/// <summary>Stands in for the speakers, and remembers what was played without ever making a sample.</summary>
internal sealed class RecordedAudio : IAudioOutput
{
    private const int Memory = 4096;

    private readonly List<Voice> _voices = [];

    /// <summary>The latest sounds, oldest first.</summary>
    public IReadOnlyList<Voice> Voices => _voices;

    public IEnumerable<AudioClip> Heard => _voices.Select(voice => voice.Clip);

    public int Count(params AudioClip[] clips) => Heard.Count(clips.Contains);

    /// <summary>Whether the clip is playing, and not silenced, at this moment.</summary>
    public bool IsAudible(AudioClip clip) =>
        _voices.Exists(voice => voice.Clip == clip && voice is { IsPlaying: true, Gain: > 0 });

    public void Clear() => _voices.Clear();

    public void Play(Voice voice)
    {
        // Hours of footsteps must not look like a leak in the game.
        if (_voices.Count >= Memory)
            _voices.RemoveAll(old => !old.IsPlaying);
        _voices.Add(voice);
    }
}
