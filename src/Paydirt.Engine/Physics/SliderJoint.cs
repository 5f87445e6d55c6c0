using Jitter2.Dynamics.Constraints;
using Paydirt.Engine.Physics.Simulation;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Paydirt.Engine.Physics;

/// <summary>Lets its body do nothing but slide along its own Y axis, on a spring.</summary>
public sealed class SliderJoint : Joint
{
    private PrismaticJoint _slider = null!;

    /// <summary>Metres that it can slide each way before it meets a hard stop.</summary>
    public float Travel { get; init; } = 0.3f;

    /// <summary>Where the spring is slack, in metres up the axis.</summary>
    public float Target
    {
        get;
        set => Change(ref field, value);
    }

    private protected override SolverJoint Join(SolverBody connected, SolverBody own, Vector3 anchor)
    {
        var limit = LinearLimit.FromMinMax(-Travel * Units.PerMetre, Travel * Units.PerMetre);
        _slider =
            new PrismaticJoint(own.World, connected, own, anchor, Transform.Up, limit, JointDrive.Servo, pinned: true);
        _slider.FixedAngle!.Softness = 0;
        return _slider;
    }

    private protected override void Configure()
    {
        var servo = _slider.Servo!;
        (servo.Softness, servo.Bias) = Springiness(scale: 1);
        servo.MaximumForce = Spring > 0 ? float.MaxValue : 0;
        servo.TargetPosition = Target * Units.PerMetre;
    }
}
