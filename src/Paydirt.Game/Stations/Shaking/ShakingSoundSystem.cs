/*
 * Plays the shaking station's effects in answer to signals while the component is enabled. The
 * pouring, shaking, collecting and cork signals are static, but the catcher's belongs to one
 * instance, so Activate has to be handed that catcher.
 */
namespace Paydirt.Game.Stations.Shaking;

/// <summary>The sounds of one visit to the shaking station.</summary>
internal sealed class ShakingSoundSystem : Component
{
    private const float ShakingSoundLength = 0.5f;

    internal required AudioSource _source;
    internal required AudioClip _startDrop;
    internal required AudioClip _corkClosed;
    internal required ClipCycle _waterPlop;
    internal required ClipCycle _shakingPlate;
    internal required ClipCycle _finishCatchPieces;

    private bool _isShakingActive;

    /// <summary>
    /// Call it once for each time the component is enabled, as a second listener would double the
    /// plop.
    /// </summary>
    public void Activate(ShakingPiecesCatcher catcher) =>
        WhileEnabled.Listen(catcher.OnCatchPiece, _ => After(0.1f, () => _source.PlayEffect(_waterPlop, 0.1f)));

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(ShakingStation.OnPourToPlate, () => _source.PlayEffect(_startDrop));
        WhileEnabled.Listen(ShakingPlate.OnShaking, OnShaking);
        WhileEnabled.Listen(
            ShakingCollectingCan.OnCollecting, () => After(0.2f, () => _source.PlayEffect(_finishCatchPieces, 0.1f)));
        WhileEnabled.Listen(ShakingStation.OnClosingCork, () => _source.PlayEffect(_corkClosed, 0.5f));
    }

    private void OnShaking()
    {
        // The signal can come on every physics step. The flag drops those within 0.5 s of the last
        // start, so that clips do not pile up.
        if (_isShakingActive)
            return;

        _isShakingActive = true;
        _source.PlayEffect(_shakingPlate.Next(), 0.3f);
        After(ShakingSoundLength, () => _isShakingActive = false);
    }
}
