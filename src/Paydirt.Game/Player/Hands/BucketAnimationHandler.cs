namespace Paydirt.Game.Player.Hands;

/// <summary>Relays the scoop's event from the bucket's model to the bucket.</summary>
internal sealed class BucketAnimationHandler : Component
{
    internal required Bucket _bucket;

    public void EmptyBucketSignal() => _bucket.Gather();
}
