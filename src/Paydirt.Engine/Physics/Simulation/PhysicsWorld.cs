using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>One run's physics. It hears of each change to the scene, so whatever stands still costs nothing.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    private const float Gravity = 9.81f;

    private readonly Queue<SimulatedBody> _outdatedBodies = new();
    private readonly Queue<Collider> _outdatedColliders = new();
    private readonly List<GroundContacts> _grounds = [];
    private readonly TunnellingGuard _guard;

    public PhysicsWorld()
    {
        Triggers = new TriggerWatch(Colliders);
        _guard = new TunnellingGuard(this);
        Layers = new LayerCollisions();
    }

    public static PhysicsWorld Current => Runtime.Current.Physics;

    public World Solver { get; } = new()
    {
        Gravity = new JVector(0, -Gravity * Units.PerMetre, 0),
        SubstepCount = 4,
        SolveMode = SolveMode.Deterministic,
        NarrowPhaseFilter = null,
    };

    public ColliderIndex Colliders { get; } = new();

    public TriggerWatch Triggers { get; }

    public ContactWatch Contacts { get; } = new();

    /// <summary>Of the free bodies, and of the others while they move.</summary>
    public List<PoseLink> Links { get; } = [];

    /// <summary>The transforms are being moved by the physics itself.</summary>
    public bool IsShowing { get; private set; }

    public LayerCollisions Layers
    {
        get;
        set
        {
            field = value;
            Solver.DynamicTree.Filter = (first, second) => MayTouch(first, second, value);
        }
    }

    public SolverBody CreateBody()
    {
        var body = Solver.CreateRigidBody();
        Contacts.Watch(body);
        return body;
    }

    public GroundContacts AddGround(GroundCollider collider)
    {
        _grounds.Add(new GroundContacts(this, collider));
        return _grounds[^1];
    }

    public void RemoveGround(GroundContacts ground)
    {
        _grounds.Remove(ground);
        ground.Remove();
    }

    public void Outdate(SimulatedBody body) => _outdatedBodies.Enqueue(body);

    public void Outdate(Collider collider) => _outdatedColliders.Enqueue(collider);

    /// <summary>Takes in all that has changed in the scene.</summary>
    public void CatchUp()
    {
        while (_outdatedBodies.TryDequeue(out var body))
            body.CatchUp();
        while (_outdatedColliders.TryDequeue(out var collider))
            collider.CatchUp();
    }

    /// <summary>
    /// Lets the free bodies in a column of the world find out that the ground under them has changed.
    /// </summary>
    public void WakeBodiesIn(Bounds region)
    {
        foreach (var link in Links)
        {
            var body = link.Body;
            var position = body.Pose.Position.WithY(region.Center.Y);
            if (!link.HasEnded && body.IsFree && region.Intersects(new Bounds(position, position)))
            {
                body.Solver.ClearContactCache();
                body.WakeWithNeighbours();
            }
        }
    }

    /// <param name="unsimulated">The seconds that are still to be simulated, this step's included.</param>
    public void Step(float seconds, float unsimulated)
    {
        CatchUp();
        Links.RemoveAll(static link => link.TryUnlist());
        foreach (var link in Links)
        {
            link.PrepareStep(seconds, seconds / unsimulated);
            if (link.Body.IsFree)
                TouchGround(link.Body);
        }

        Solver.Step(seconds, multiThread: false);
        foreach (var link in Links)
        {
            link.Body.TakeStep();
            if (link.Body is { IsFree: true, Body.IsSmall: true, Solver.IsActive: true, Shapes.Count: > 0 })
                _guard.Watch(link.Body);
        }

        _guard.Correct(_grounds);
        Show(1);
        Triggers.Report();
        Contacts.Report();
    }

    /// <summary>Puts the moving bodies' transforms <paramref name="ratio"/> of the way through the last step.</summary>
    public void Show(float ratio)
    {
        CatchUp();
        IsShowing = true;
        foreach (var link in Links)
        {
            if (!link.HasEnded)
                link.Show(ratio);
        }

        CatchUp();
        IsShowing = false;
    }

    public void Dispose() => Solver.Dispose();

    private static bool MayTouch(IDynamicTreeProxy first, IDynamicTreeProxy second, LayerCollisions layers) =>
        first is SolidShape a && second is SolidShape b
        && layers.CollidingWith(a.Layer).Contains(b.Layer)
        && a.Owner != b.Owner && (a.Owner.Body ?? b.Owner.Body) is not null
        && !a.Owner.PassesThrough(b.Owner) && !b.Owner.PassesThrough(a.Owner);

    private void TouchGround(SimulatedBody body)
    {
        if (!body.Solver.IsActive)
            return;

        foreach (var ground in _grounds)
        {
            foreach (var shape in body.Shapes)
                ground.Touch(shape);
        }
    }
}
