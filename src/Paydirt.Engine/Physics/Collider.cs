using Paydirt.Engine.Physics.Geometry;
using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics;

/// <summary>
/// A shape for contacts, casts and triggers. It follows its object's pose, scale and layer, and belongs to the
/// nearest <see cref="RigidBody"/> on or above that object; with none, nothing can push it.
/// </summary>
public abstract class Collider : Component
{
    private bool _isOutdated;

    /// <summary>Stops nothing, and reports what enters and leaves it.</summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The layers that a trigger notices. The fewer they are, the less it costs.</summary>
    public LayerMask Detects
    {
        get;
        set => Change(ref field, value);
    } = LayerMask.All;

    public PhysicsMaterial Material
    {
        get;
        set => Change(ref field, value);
    } = PhysicsMaterial.Default;

    public RigidBody? Body => Object.GetInParents<RigidBody>();

    /// <summary>A box in the world that holds the whole of a running collider.</summary>
    public Bounds Bounds
    {
        get
        {
            PhysicsWorld.Current.CatchUp();
            return IndexedBounds;
        }
    }

    internal Bounds IndexedBounds { get; private set; }

    internal (Layer Layer, int Place)? IndexEntry { get; set; }

    /// <summary>Whether a point is within, as <see cref="Casts.Overlap"/> judges; a cast from it misses this.</summary>
    public bool Contains(Vector3 point)
    {
        PhysicsWorld.Current.CatchUp();
        return IsRunning && Overlaps(Convex.Sphere(point, 0));
    }

    internal void Outdate()
    {
        if (_isOutdated || !IsRunning)
            return;

        _isOutdated = true;
        PhysicsWorld.Current.Outdate(this);
    }

    /// <summary>Brings what the physics knows of the collider in line with the scene.</summary>
    internal void CatchUp()
    {
        _isOutdated = false;
        if (!IsRunning)
            return;

        IndexedBounds = Place();
        PhysicsWorld.Current.Colliders.Put(this);
    }

    internal abstract bool Cast(in Sweep sweep, out CastHit hit);

    internal abstract bool Overlaps(in Convex other);

    protected sealed override void HandleEnabled()
    {
        Transform.Changed += Outdate;
        Outdate();
    }

    protected sealed override void HandleDisabled()
    {
        Transform.Changed -= Outdate;
        PhysicsWorld.Current.Colliders.Remove(this);
        Withdraw();
    }

    /// <summary>Puts the shape where the object now is, and returns its bounds.</summary>
    private protected abstract Bounds Place();

    private protected virtual void Withdraw() { }

    private protected void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        Outdate();
    }
}
