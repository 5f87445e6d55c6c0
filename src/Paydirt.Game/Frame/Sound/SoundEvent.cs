namespace Paydirt.Game.Frame.Sound;

/// <summary>A sound that competes with others for one <see cref="SoundController"/>.</summary>
internal sealed class SoundEvent
{
    internal required IReadOnlyList<AudioClip> _audioClips;

    public bool IsLooped { get; init; }

    /// <summary>Seconds after which a looped event ends.</summary>
    public float LoopedStopTime { get; init; } = 5;

    public int Priority { get; init; }

    public AudioClip AudioClip => _audioClips[0];
}
