/*
 * Plays the clips of the scales: cork and pour follow the station's static signals, while the
 * finish sounds only after Activate has been given the scales to listen to.
 */
namespace Paydirt.Game.Stations.Weighing;

/// <summary>The sounds of one visit to the scales.</summary>
internal sealed class WeightingSoundSystem : Component
{
    private const float Volume = 0.5f;

    internal required AudioSource _source;
    internal required AudioClip _startDrop;
    internal required AudioClip _corkOpen;
    internal required AudioClip _finishWeighting;

    public void Activate(Scales scales) =>
        WhileEnabled.Listen(scales.OnFinishScaling, () => PlayLater(_finishWeighting, delay: 0.9f));

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(WeightingStation.OnOpenCork, () => _source.PlayEffect(_corkOpen, Volume));
        WhileEnabled.Listen(WeightingStation.OnPour, () => PlayLater(_startDrop, delay: 1));
    }

    private void PlayLater(AudioClip clip, float delay)
    {
        // SoundSystem.IsActive is read when the signal comes, not when the delay ends.
        if (SoundSystem.IsActive)
            After(delay, () => _source.PlayOneShot(clip, Volume));
    }
}
