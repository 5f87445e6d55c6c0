using Paydirt.Engine.Physics.Geometry;
using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics;

/// <summary>A collider with no hollows, the only kind that a moving body can be made of.</summary>
public abstract class ConvexCollider : Collider
{
    // An object that is scaled to nothing keeps a speck of a shape, since a flat one has no inside.
    private static readonly Vector3 s_leastScale = new(1e-3f);

    private Convex _inWorld;
    private SolidShape? _solid;
    private TriggerVolume? _volume;

    internal override bool Cast(in Sweep sweep, out CastHit hit)
    {
        bool isHit = _inWorld.Cast(sweep, out var touch);
        hit = touch with { Collider = this };
        return isHit;
    }

    internal override bool Overlaps(in Convex other) => _inWorld.Overlaps(other);

    /// <summary>The shape along its object's axes, in metres.</summary>
    private protected abstract Convex Shape(Vector3 scale);

    private protected override Bounds Place()
    {
        var shape = Shape(Vector3.Max(Vector3.Abs(Transform.WorldScale), s_leastScale));
        _inWorld = shape.From(BodyPose.Of(Transform));
        if (IsTrigger)
        {
            WithdrawSolid();
            _volume ??= PhysicsWorld.Current.Triggers.Add(this);
            _volume.MoveTo(_inWorld);
        }
        else
        {
            WithdrawVolume();
            PlaceSolid(shape);
        }

        return _inWorld.Bounds;
    }

    private protected override void Withdraw()
    {
        WithdrawSolid();
        WithdrawVolume();
    }

    private void PlaceSolid(Convex shape)
    {
        var body = Body;
        if (body is not null && body.Object != Object)
            shape = shape.From(BodyPose.Of(body.Transform).ToLocal(BodyPose.Of(Transform)));

        if (_solid is not null && _solid.Owner.Body == body && _solid.Layer == Object.Layer)
        {
            _solid.Update(shape);
            return;
        }

        WithdrawSolid();
        _solid = new SolidShape(this, body?.EnterSimulation() ?? new SimulatedBody(Transform, null), shape);
        _solid.Owner.Attach(_solid);
    }

    private void WithdrawSolid()
    {
        _solid?.Owner.Detach(_solid);
        _solid = null;
    }

    private void WithdrawVolume()
    {
        if (_volume is not null)
            PhysicsWorld.Current.Triggers.Remove(_volume);
        _volume = null;
    }
}
