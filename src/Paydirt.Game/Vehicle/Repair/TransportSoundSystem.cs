/*
 * Plays one clip at half volume whenever the repair window raises its purchase signal, whichever
 * part was bought and whatever it cost.
 */
namespace Paydirt.Game.Vehicle.Repair;

/// <summary>The sound of a part being fitted.</summary>
internal sealed class TransportSoundSystem : Component
{
    private const float Volume = 0.5f;

    internal required AudioSource _source;
    internal required AudioClip _upgradeSound;

    protected override void HandleEnabled() =>
        WhileEnabled.Listen(TransportUpgradeUI.OnRepair, (_, _) => _source.PlayEffect(_upgradeSound, Volume));
}
