namespace Paydirt.Engine.Audio;

/// <summary>Hands out variations of a sound in turn, so that a repeated event does not sound mechanical.</summary>
public sealed class ClipCycle(IReadOnlyList<AudioClip> clips)
{
    /// <summary>The place in the list of the clip that comes next.</summary>
    public int Index { get; private set; }

    public static implicit operator ClipCycle(AudioClip[] clips) => new(clips);

    public AudioClip Next()
    {
        var clip = clips[Index];
        Index = (Index + 1) % clips.Count;
        return clip;
    }
}
