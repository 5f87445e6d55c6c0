using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Paydirt.Engine.Physics.Geometry;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>
/// A solver body and the transform that it stands for. A free one leads its transform; a kinematic one, or a collider
/// with no <see cref="RigidBody"/>, follows it.
/// </summary>
internal sealed class SimulatedBody
{
    // Radians and units a second. The solver's own are so high that a nugget would doze off in mid-slide.
    private static readonly (float Angular, float Linear) s_restingSpeeds = (0.15f, 0.1f);

    // Metres. No body turns more easily than a cube of this size, which keeps specks and bare joint links steady.
    private const float LeastSize = 0.02f;
    private const float ShapelessSize = 2;

    private readonly PhysicsWorld _world = PhysicsWorld.Current;
    private readonly Transform _transform;
    private Vector3 _size = new(ShapelessSize);
    private PoseLink? _link;
    private bool _isOutdated;
    private bool _isGone;

    public SimulatedBody(Transform transform, RigidBody? body)
    {
        (_transform, Body) = (transform, body);
        CenterOfMass = body?.CenterOfMass ?? Vector3.Zero;
        Solver = _world.CreateBody();
        Solver.DeactivationThreshold = s_restingSpeeds;
        transform.Changed += Outdate;
        ChangeKind();
    }

    public RigidBody? Body { get; }

    public SolverBody Solver { get; }

    public List<SolidShape> Shapes { get; } = [];

    public bool IsFree => Body is { IsKinematic: false };

    public Vector3 CenterOfMass { get; private set; }

    /// <summary>Where the solver has the object's origin.</summary>
    public BodyPose Pose { get; private set; }

    /// <summary>The <see cref="Pose"/> one step ago.</summary>
    public BodyPose Previous { get; private set; }

    /// <summary>A body that joints hold stays in the simulation even with no collider.</summary>
    public int JointCount { get; set; }

    public float Thickness => MathF.Min(_size.X, MathF.Min(_size.Y, _size.Z));

    public Vector3 Velocity
    {
        get => (Vector3)Solver.Velocity / Units.PerMetre;
        set
        {
            if (value != Velocity)
                Solver.Velocity = value * Units.PerMetre;
        }
    }

    public Vector3 AngularVelocity
    {
        get => Solver.AngularVelocity;
        set
        {
            if (value != AngularVelocity)
                Solver.AngularVelocity = value;
        }
    }

    public bool PassesThrough(SimulatedBody other) => other.Body is not null && Body?.PassesThrough == other.Body;

    public void Attach(SolidShape shape)
    {
        Shapes.Add(shape);
        _world.Contacts.Register(shape.ShapeId, shape.Collider);
        Solver.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (Body is not null)
            Reshape();
    }

    public void Detach(SolidShape shape)
    {
        WakeWithNeighbours();
        Shapes.Remove(shape);
        Solver.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        _world.Contacts.Forget(shape.ShapeId);
        LeaveIfUnused();
    }

    public void LeaveIfUnused()
    {
        if (Shapes.Count > 0 || JointCount > 0)
            return;

        _isGone = true;
        _transform.Changed -= Outdate;
        _link?.End();
        Body?.LeaveSimulation();
        _world.Solver.Remove(Solver);
    }

    public void Reshape()
    {
        var bounds = Shapes.Count > 0 ? Shapes[0].Shape.Bounds : default(Bounds).Expanded(ShapelessSize / 2);
        foreach (var shape in Shapes)
            bounds = bounds.Including(shape.Shape.Bounds);

        _size = Vector3.Max(bounds.Size, new Vector3(LeastSize));
        CenterOfMass = Body is null ? Vector3.Zero : Body.CenterOfMass ?? bounds.Center;
        foreach (var shape in Shapes)
            shape.Recenter();

        Configure();
        PlaceSolver();
    }

    /// <summary>Hands the rigid body's settings to the solver.</summary>
    public void Configure()
    {
        if (!IsFree)
            return;

        var squared = _size * _size * Units.PerMetre * Units.PerMetre;
        float mass = MathF.Max(Body!.Mass, 1e-5f);
        var inertia = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) * mass / 12;
        Solver.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / inertia), 1 / mass, setAsInverse: true);
        Solver.Damping = (Damping(Body.Drag), Damping(Body.AngularDrag));
        Solver.AffectedByGravity = Body.UseGravity;
        Solver.AllowedMotion = Unless(Body.FreezeRotation, MotionAxes.Angular)
            | Unless(Body.FreezePosition.X, MotionAxes.LinearX)
            | Unless(Body.FreezePosition.Y, MotionAxes.LinearY)
            | Unless(Body.FreezePosition.Z, MotionAxes.LinearZ);
        Solver.SetActivationState(true);

        static MotionAxes Unless(bool isFrozen, MotionAxes axes) => isFrozen ? MotionAxes.None : axes;

        static float Damping(float drag) => 1 - 1 / (1 + MathF.Max(drag, 0) * Clock.FixedStep);
    }

    public void ChangeKind()
    {
        if (Solver.MotionType != MotionType.Static)
            Velocity = AngularVelocity = Vector3.Zero;

        Solver.MotionType = Body is null ? MotionType.Static : IsFree ? MotionType.Dynamic : MotionType.Kinematic;
        Configure();
        Relink();
    }

    /// <summary>Starts afresh from where the transform is.</summary>
    public void Relink()
    {
        _link?.End();
        JumpTo(BodyPose.Of(_transform));
        _link = IsFree ? new FreeLink(this, _transform) : new KinematicLink(this, _transform);
        if (Body is { IsKinematic: true })
            _link.Begin();
    }

    public void StartFollowing() => (_link as KinematicLink)?.Begin();

    /// <summary>Takes in whatever the game has done to the transform.</summary>
    public void CatchUp()
    {
        _isOutdated = false;
        if (!_isGone)
            _link!.CatchUp();
    }

    /// <summary>Goes somewhere without passing through the space between.</summary>
    public void JumpTo(BodyPose pose)
    {
        Pose = Previous = pose;
        PlaceSolver();
        foreach (var constraint in Solver.Constraints)
            constraint.ResetWarmStart();
    }

    public void TurnTo(Quaternion rotation)
    {
        (Pose, Previous) = (Pose with { Rotation = rotation }, Previous with { Rotation = rotation });
        PlaceSolver();
    }

    /// <summary>Mends the outcome of the last step.</summary>
    public void Shift(Vector3 offset)
    {
        Pose = Pose with { Position = Pose.Position + offset };
        PlaceSolver();
    }

    public void TakeStep()
    {
        Previous = Pose;
        if (!Solver.IsActive)
            return;

        Quaternion rotation = Solver.Orientation;
        Pose = new BodyPose((Vector3)Solver.Position / Units.PerMetre - rotation.Rotate(CenterOfMass), rotation);
    }

    public void CollectContactNormals(List<Vector3> normals)
    {
        foreach (var arbiter in Solver.Contacts)
        {
            // The upper four bits mark the points that pushed in the last step, even if they have parted since.
            ref var data = ref arbiter.Handle.Data;
            uint used = data.UsageMask | data.UsageMask >> 4;
            Vector3 normal = BitOperations.TrailingZeroCount(used) switch
            {
                0 => data.Contact0.Normal,
                1 => data.Contact1.Normal,
                2 => data.Contact2.Normal,
                _ => data.Contact3.Normal,
            };
            if (used != 0)
                normals.Add(arbiter.Body2 == Solver ? normal : -normal);
        }
    }

    public void Sleep()
    {
        if (IsFree)
            Solver.SetActivationState(false);
    }

    public void WakeWithNeighbours()
    {
        Solver.SetActivationState(true);
        foreach (var arbiter in Solver.Contacts)
            (arbiter.Body1 == Solver ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
    }

    private void PlaceSolver()
    {
        WakeWithNeighbours();
        if (Pose.Rotation != (Quaternion)Solver.Orientation)
            Solver.Orientation = Quaternion.Normalize(Pose.Rotation);
        Solver.Position = Pose.ToWorld(CenterOfMass) * Units.PerMetre;
    }

    private void Outdate()
    {
        if (_isOutdated)
            return;

        _isOutdated = true;
        _world.Outdate(this);
    }
}
