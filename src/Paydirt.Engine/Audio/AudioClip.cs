namespace Paydirt.Engine.Audio;

/// <summary>A mono sound. Its samples are made when first needed, so a run without a sound device never pays for them.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesize);

    public string Name { get; } = name;

    /// <summary>From -1 to 1.</summary>
    public float[] Samples => _samples.Value;
}
