namespace Paydirt.Engine.Audio;

/// <summary>Plays its own clip and any number of one-shots over it; all of them stop when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> _voices = [];
    private Voice? _clipVoice;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; init; }

    /// <summary>From 0 to 1; it scales the one-shots too.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Silences the source while its sounds run on.</summary>
    public bool Mute { get; set; }

    /// <summary>Metres from the camera at which it has faded to nothing; unset, it is as loud everywhere.</summary>
    public float? Reach { get; init; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots do not count.</summary>
    public bool IsPlaying => _clipVoice is { IsPlaying: true };

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        _clipVoice?.IsStopped = true;
        _clipVoice = Clip is not null && IsRunning ? Begin(new Voice(Clip, Loop)) : null;
    }

    public void PlayOneShot(AudioClip clip, float volume = 1)
    {
        if (IsRunning)
            Begin(new Voice(clip, loops: false) { Volume = volume });
    }

    public void Stop()
    {
        foreach (var voice in _voices)
            voice.IsStopped = true;
        _voices.Clear();
    }

    public Tween TweenVolume(float to, float seconds) =>
        Tween.To(this, () => Volume, volume => Volume = volume, to, seconds);

    protected override void HandleEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void HandleFrame()
    {
        foreach (var voice in _voices)
        {
            voice.Position += Clock.UnscaledDelta * Pitch;
            Tune(voice);
        }

        _voices.RemoveAll(static voice => !voice.IsPlaying);
    }

    protected override void HandleDisabled() => Stop();

    private Voice Begin(Voice voice)
    {
        Tune(voice);
        _voices.Add(voice);
        Runtime.Current.Host.Audio?.Play(voice);
        return voice;
    }

    private void Tune(Voice voice)
    {
        voice.Gain = Mute ? 0 : Scalar.Clamp01(Volume) * voice.Volume * FallOff();
        voice.Pitch = Pitch;
    }

    private float FallOff()
    {
        if (Reach is not { } reach || Camera.Main is not { } ear)
            return 1;

        float nearness = Scalar.InverseLerp(reach, 0, Vector3.Distance(Transform.Position, ear.Transform.Position));
        return nearness * nearness;
    }
}
