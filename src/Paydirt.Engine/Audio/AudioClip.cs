namespace Paydirt.Engine.Audio;

/// <summary>A mono sound, made when first needed, so that a run without a sound device never pays for it.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> synthesize)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesize);

    public string Name { get; } = name;

    /// <summary>In seconds; known without making the samples.</summary>
    public float Length { get; } = length;

    public bool IsReady => _samples.IsValueCreated;

    /// <summary>From -1 to 1. The first reader waits while they are made.</summary>
    public float[] Samples => _samples.Value;

    public override string ToString() => Name;
}
