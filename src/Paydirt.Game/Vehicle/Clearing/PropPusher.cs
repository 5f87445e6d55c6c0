namespace Paydirt.Game.Vehicle.Clearing;

/// <summary>A trigger on the tractor that shoves the rocks and flattens the bushes that it touches.</summary>
internal abstract class PropPusher : Component
{
    public const string RockTag = "PhysicRock";
    public const string BushTag = "PhysicBush";

    private const float EffectTime = 3;

    internal required TractorSO _tractorSettings;
    internal required Func<ParticleSystem> _destroyBushFxTemplate;

    /// <summary>Raised with each bush that this pusher flattens.</summary>
    protected abstract Signal<Transform> BushHit { get; }

    protected static void ShowFX(Func<ParticleSystem> template, Vector3 position) =>
        ObjectPool.Show(template, position, EffectTime);

    /// <param name="away">The direction from the trigger to the rock.</param>
    protected abstract void Push(RigidBody rock, Vector3 away);

    protected override void HandleTriggerEntered(Collider other)
    {
        if (other.Object.Tag == RockTag && other.Body is { } rock)
            Push(rock, (other.Transform.Position - Transform.Position).Normalized());
        else if (other.Object is { Tag: BushTag, ActiveSelf: true })
            Flatten(other.Transform);
    }

    private void Flatten(Transform bush)
    {
        bush.Object.SetActive(false);
        ShowFX(_destroyBushFxTemplate, bush.Position);
        VibrateSystem.TryToVibrate(VibrationTypes.VeryLight);
        BushHit.Raise(bush);
    }
}
