namespace Paydirt.Engine.Audio;

/// <summary>One playing of a clip. Its source keeps it up to date; an output may read it from any thread.</summary>
public sealed class Voice(AudioClip clip, bool loops)
{
    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    /// <summary>How loud it is at the listener's ear, from 0 to 1.</summary>
    public float Gain { get; internal set; } = 1;

    public float Pitch { get; internal set; } = 1;

    /// <summary>It was cut off, as opposed to running to its end.</summary>
    public bool IsStopped { get; internal set; }

    public bool IsPlaying => !IsStopped && (Loops || Position < Clip.Length);

    internal float Volume { get; init; } = 1;

    /// <summary>Seconds into the clip, by the game's clock.</summary>
    internal float Position { get; set; }
}
