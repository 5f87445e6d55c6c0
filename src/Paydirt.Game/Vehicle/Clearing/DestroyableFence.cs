namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>A fence that bursts at the tractor's touch. A preference under its object's name keeps it broken.</summary>
internal sealed class DestroyableFence : Component
{
    /// <summary>In radians a second. All parts get the same push, so only this makes them tumble apart.</summary>
    private const float FastestSpin = 5;

    internal required RigidBody[] _parts;
    internal SceneObject? _invisibleBorder;
    internal float _destroyForce = 5;

    public static Signal OnFenceHit { get; } = new();

    public bool IsStanding { get; private set; } = true;

    protected override void HandleStarted()
    {
        IsStanding = !Preferences.Has(Object.Name);
        Object.SetActive(IsStanding);
    }

    protected override void HandleTriggerEntered(Collider other)
    {
        if (IsStanding && other.Object.Get<PropPusher>() is { } pusher)
            Break(pusher.Transform.Position);
    }

    private void Break(Vector3 from)
    {
        IsStanding = false;
        _invisibleBorder?.SetActive(false);
        var impulse = (Transform.Position - from).Normalized().WithY(Dice.Range(0.5f, 1.5f)) * _destroyForce;
        foreach (var part in _parts)
        {
            (part.IsKinematic, part.UseGravity) = (false, true);
            part.AngularVelocity = Dice.Offset(new Vector3(FastestSpin));
            part.AddImpulse(impulse);
        }

        Preferences.SetInt(Object.Name, 0);
        OnFenceHit.Raise();
    }
}
