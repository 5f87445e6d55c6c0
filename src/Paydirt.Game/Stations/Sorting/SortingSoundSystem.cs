/*
 * Turns the static signals of the can, the magnet and the forceps into sounds for as long as the
 * component is enabled. Signals that can come in quick succession go through Clink, which thins
 * them out; the others play directly.
 */
namespace Paydirt.Game.Stations.Sorting;

/// <summary>The sounds of one visit to the sorting station.</summary>
internal sealed class SortingSoundSystem : Component
{
    private const float ShortestClinkGap = 0.05f;

    internal required AudioSource _source;
    internal required AudioClip _pouring;
    internal required ClipCycle _collectSilver;
    internal required ClipCycle _hitOre;
    internal required AudioClip _forcepsHit;
    internal required ClipCycle _hitGem;

    /// <summary>
    /// One limit for all clinks, whichever clips they use. A clink that comes too early is dropped,
    /// not queued: of signals at 0, 0.03 and 0.06 s, the first and third are heard.
    /// </summary>
    private float _nextClinkTime;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(SortingCan.OnPourSortingCan, () => _source.PlayEffect(_pouring));
        WhileEnabled.Listen(SortingMagnet.OnCollectSilver, () => Clink(_collectSilver));
        WhileEnabled.Listen(SortingCan.OnCollectOre, () => Clink(_collectSilver));
        WhileEnabled.Listen(SortingMagnet.OnDropSilver, () => Clink(_hitOre));
        WhileEnabled.Listen(SortingForceps.OnForcepsHit, () => _source.PlayEffect(_forcepsHit));
        WhileEnabled.Listen(SortingForceps.OnDropGem, () => _source.PlayEffect(_hitGem, 0.3f));
    }

    // A handful of pieces that land together would add up to a bang.
    private void Clink(ClipCycle clips)
    {
        if (Clock.Time < _nextClinkTime)
            return;

        _nextClinkTime = Clock.Time + ShortestClinkGap;
        _source.PlayEffect(clips);
    }
}
