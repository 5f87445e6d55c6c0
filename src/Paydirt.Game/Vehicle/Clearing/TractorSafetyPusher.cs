namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>A margin all round the tractor, which nudges rocks away before they can wedge a wheel.</summary>
internal sealed class TractorSafetyPusher : PropPusher
{
    private const float ForceShare = 0.5f;

    public static Signal<Transform> OnHitBush { get; } = new();

    protected override Signal<Transform> BushHit => OnHitBush;

    protected override void Push(RigidBody rock, Vector3 away) =>
        rock.AddImpulse(away * _tractorSettings.ScoopPushForce * ForceShare);
}
