/*
 * Watches the fire's particles each frame and switches glow, smoke and roar along with them, while
 * Strike plays a single blow independently.
 */
namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>What goes with the fire and the hammer: glow, smoke and roar, sparks and the ring of the anvil.</summary>
internal sealed class ForgeEffects : Component
{
    internal required ParticleSystem _fire;
    internal required ParticleSystem _smoke;
    internal required ParticleSystem _sparks;
    internal required SceneObject _glow;
    internal required AudioSource _roar;
    internal required AudioSource _anvil;
    internal required ClipCycle _blows;

    /// <summary>
    /// The state last acted on, so the effects are switched once per change.
    /// </summary>
    private bool _isBurning;

    public void Strike()
    {
        _sparks.Play();
        _anvil.PlayEffect(_blows);
    }

    protected override void HandleFrame()
    {
        // Stands before the early return, as the sound setting can change while the fire does not.
        _roar.Mute = !SoundSystem.IsActive;
        if (_isBurning == _fire.IsPlaying)
            return;

        _isBurning = _fire.IsPlaying;
        _glow.SetActive(_isBurning);
        if (_isBurning)
        {
            _smoke.Play();
            _roar.Play();
        }
        else
        {
            _smoke.Stop();
            _roar.Stop();
        }
    }
}
