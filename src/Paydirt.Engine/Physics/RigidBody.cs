using Paydirt.Engine.Physics.Simulation;

namespace Paydirt.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its object one solid body. With no enabled collider it lies dormant and costs
/// nothing. A free body goes where its own transform is put, but follows a parent only when that parent jumps.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;

    public float Mass
    {
        get;
        set => Configure(ref field, value);
    } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag
    {
        get;
        set => Configure(ref field, value);
    }

    public float AngularDrag
    {
        get;
        set => Configure(ref field, value);
    } = 0.05f;

    public bool UseGravity
    {
        get;
        set => Configure(ref field, value);
    } = true;

    /// <summary>Only the transform turns the body.</summary>
    public bool FreezeRotation
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>The world's axes along which nothing moves a free body.</summary>
    public (bool X, bool Y, bool Z) FreezePosition
    {
        get;
        set => Configure(ref field, value);
    }

    /// <summary>
    /// Moved only by its transform and its <see cref="AngularVelocity"/>; it pushes and carries free bodies.
    /// A change stops the body.
    /// </summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            _velocity = _angularVelocity = Kick = Vector3.Zero;
            Simulated?.ChangeKind();
        }
    }

    /// <summary>Small enough to pass a thin wall between two steps, and so guarded against that.</summary>
    public bool IsSmall { get; set; }

    /// <summary>A body that this one never touches, whatever their layers.</summary>
    public RigidBody? PassesThrough { get; init; }

    /// <summary>
    /// Along the object's axes; the middle of its colliders unless given. Give it before adding joints.
    /// </summary>
    public Vector3? CenterOfMass
    {
        get;
        set
        {
            field = value;
            Simulated?.Reshape();
        }
    }

    public Vector3 Velocity
    {
        get => Simulated is { IsFree: true } free ? free.Velocity : _velocity;
        set
        {
            _velocity = value;
            if (Simulated is { IsFree: true } free)
                free.Velocity = value;
        }
    }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => Simulated is { IsFree: true } free ? free.AngularVelocity : _angularVelocity;
        set
        {
            _angularVelocity = value;
            if (Simulated is { IsFree: true } free)
                free.AngularVelocity = value;
            else
                Simulated?.StartFollowing();
        }
    }

    internal SimulatedBody? Simulated { get; private set; }

    /// <summary>The change of velocity that the next step begins with.</summary>
    internal Vector3 Kick { get; set; }

    /// <summary>Takes effect in the next physics step, whatever <see cref="Velocity"/> is set to before then.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (!IsKinematic)
            Kick += impulse / Mass;
    }

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Clock.FixedStep);

    public void AddAcceleration(Vector3 acceleration) => AddForce(acceleration * Mass);

    /// <summary>Stops the body until something moves it.</summary>
    public void Sleep()
    {
        Velocity = AngularVelocity = Kick = Vector3.Zero;
        Simulated?.Sleep();
    }

    /// <summary>Goes somewhere without passing through the space between, however near it is.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        Simulated?.Relink();
    }

    /// <summary>
    /// Adds, for each collider that the body touched in the last step, the direction in which it pushed.
    /// </summary>
    public void CollectContactNormals(List<Vector3> normals) => Simulated?.CollectContactNormals(normals);

    internal SimulatedBody EnterSimulation()
    {
        if (Simulated is null)
        {
            Simulated = new SimulatedBody(Transform, this);
            (Velocity, AngularVelocity) = (_velocity, _angularVelocity);
        }

        return Simulated;
    }

    internal void LeaveSimulation()
    {
        (_velocity, _angularVelocity) = (Velocity, AngularVelocity);
        Simulated = null;
    }

    // Colliders that were here first have to find their new body.
    protected override void HandleCreated() =>
        Object.GetAllInChildren<Collider>().ForEach(collider => collider.Outdate());

    private void Configure<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;

        storage = value;
        Simulated?.Configure();
    }
}
