/*
 * Plays a sound on one shared source for each rock, bush or fence hit that is signalled. The
 * signals are static, so no reference to a scoop, pusher or fence is needed. Scoop and safety
 * pusher have separate bush signals, and both lead to the same handler.
 */
namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>The sounds of what the tractor runs into during one ride.</summary>
internal sealed class TractorSoundSystem : Component
{
    internal required AudioSource _source;
    internal required ClipCycle _tractorRockHits;
    internal required ClipCycle _tractorBushHits;
    internal required ClipCycle _tractorFenceHits;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(ScoopPhysicTrigger.OnHitRock, OnTractorHitRock);
        WhileEnabled.Listen(ScoopPhysicTrigger.OnHitBush, OnTractorHitBush);
        WhileEnabled.Listen(TractorSafetyPusher.OnHitBush, OnTractorHitBush);
        WhileEnabled.Listen(DestroyableFence.OnFenceHit, OnTractorHitFence);
    }

    private void OnTractorHitRock() => _source.PlayEffect(_tractorRockHits);

    private void OnTractorHitBush(Transform bush) => _source.PlayEffect(_tractorBushHits);

    private void OnTractorHitFence() => _source.PlayEffect(_tractorFenceHits);
}
