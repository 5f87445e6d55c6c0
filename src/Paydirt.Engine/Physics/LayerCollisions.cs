using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics;

/// <summary>Tells which layers pass through each other; all other pairs collide. A scene has one at most.</summary>
public sealed class LayerCollisions : Component
{
    private readonly uint[] _ignored = new uint[ColliderIndex.LayerCount];

    public LayerCollisions Ignore(Layer layer, LayerMask others)
    {
        _ignored[layer.Index] |= others.Bits;
        for (int other = 0; other < _ignored.Length; other++)
        {
            if (others.Contains(new Layer(other)))
                _ignored[other] |= 1u << layer.Index;
        }

        return this;
    }

    /// <summary>Lets <paramref name="layer"/> pass through everything but <paramref name="others"/>.</summary>
    public LayerCollisions Only(Layer layer, LayerMask others) => Ignore(layer, new LayerMask(~others.Bits));

    internal LayerMask CollidingWith(Layer layer) => new(~_ignored[layer.Index]);

    protected override void HandleEnabled() => PhysicsWorld.Current.Layers = this;

    protected override void HandleDisabled() => PhysicsWorld.Current.Layers = new LayerCollisions();
}
