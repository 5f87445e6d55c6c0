using Paydirt.Engine.Physics.Simulation;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Paydirt.Engine.Physics;

/// <summary>
/// Ties its object's body to another, at that object's origin and as the two stand when it is enabled.
/// </summary>
public abstract class Joint : Component
{
    private SolverJoint? _joint;

    public required RigidBody ConnectedBody { get; init; }

    /// <summary>The force for each metre, or the torque for each radian, between the joint and its target.</summary>
    public float Spring
    {
        get;
        set => Change(ref field, value);
    }

    public float Damper
    {
        get;
        set => Change(ref field, value);
    }

    private protected RigidBody Body { get; private set; } = null!;

    protected sealed override void HandleEnabled()
    {
        PhysicsWorld.Current.CatchUp();
        Body = Object.Get<RigidBody>()!;
        var (connected, own) = (ConnectedBody.EnterSimulation(), Body.EnterSimulation());
        connected.JointCount++;
        own.JointCount++;
        _joint = Join(connected.Solver, own.Solver, Transform.Position * Units.PerMetre);
        Configure();
    }

    protected sealed override void HandleDisabled()
    {
        _joint?.Remove();
        _joint = null;
        foreach (var body in (ReadOnlySpan<SimulatedBody>)[ConnectedBody.Simulated!, Body.Simulated!])
        {
            body.JointCount--;
            body.LeaveIfUnused();
        }
    }

    private protected abstract SolverJoint Join(SolverBody connected, SolverBody own, Vector3 anchor);

    /// <summary>Hands the settings to the solver.</summary>
    private protected abstract void Configure();

    /// <summary>
    /// The spring and the damper, both times <paramref name="scale"/>, as the solver's soft constraint.
    /// </summary>
    private protected (float Softness, float Bias) Springiness(float scale)
    {
        float substep = Clock.FixedStep / PhysicsWorld.Current.Solver.SubstepCount;
        float resistance = MathF.Max(Damper + substep * Spring, 1e-6f);
        return (1 / (resistance * scale), Clock.FixedStep * Spring / resistance);
    }

    private protected void Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;

        storage = value;
        if (_joint is null)
            return;

        Configure();
        Body.Simulated!.WakeWithNeighbours();
    }
}
