/*
 * Throws a rock away from the scoop, with effect, vibration and signal; the base class detects the
 * touch and flattens bushes.
 */
namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>The scoop, which sends rocks flying.</summary>
internal sealed class ScoopPhysicTrigger : PropPusher
{
    internal required Func<ParticleSystem> _hitFxTemplate;

    public static Signal OnHitRock { get; } = new();

    public static Signal<Transform> OnHitBush { get; } = new();

    protected override Signal<Transform> BushHit => OnHitBush;

    protected override void Push(RigidBody rock, Vector3 away)
    {
        // Y is replaced, so the rock is lifted even when it lies below the trigger.
        rock.AddImpulse(away.WithY(Dice.Range(0.3f, 0.5f)) * _tractorSettings.ScoopPushForce);
        ShowFX(_hitFxTemplate, rock.Transform.Position);
        VibrateSystem.TryToVibrate(VibrationTypes.Light);
        OnHitRock.Raise();
    }
}
