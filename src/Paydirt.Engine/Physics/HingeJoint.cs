using Jitter2.Dynamics.Constraints;
using Paydirt.Engine.Physics.Simulation;
using SolverBody = Jitter2.Dynamics.RigidBody;
using SolverHinge = Jitter2.Dynamics.Constraints.HingeJoint;
using SolverJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Paydirt.Engine.Physics;

/// <summary>
/// Lets its body do nothing but turn about one axis, held to an angle by its spring or driven by a motor.
/// </summary>
public sealed class HingeJoint : Joint
{
    private const float TorqueUnits = Units.PerMetre * Units.PerMetre;

    private SolverHinge _hinge = null!;

    /// <summary>In its object's space.</summary>
    public required Vector3 Axis { get; init; }

    /// <summary>Has a motor in place of the spring.</summary>
    public bool IsDriven { get; init; }

    /// <summary>Where the spring is slack, in degrees.</summary>
    public float TargetAngle
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The <see cref="Spin"/> that the motor works towards.</summary>
    public float TargetSpin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The most that the motor can give, in newton metres; with none the hinge runs free.</summary>
    public float MotorTorque
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How fast it turns against the connected body, in radians a second.</summary>
    public float Spin =>
        Vector3.Dot(Body.AngularVelocity - ConnectedBody.AngularVelocity, Transform.TransformDirection(Axis));

    private protected override SolverJoint Join(SolverBody connected, SolverBody own, Vector3 anchor)
    {
        var drive = IsDriven ? JointDrive.Motor : JointDrive.Servo;
        _hinge = new SolverHinge(own.World, connected, own, anchor, Transform.TransformDirection(Axis), drive);
        _hinge.HingeAngle.Softness = 0;
        return _hinge;
    }

    private protected override void Configure()
    {
        if (IsDriven)
        {
            (_hinge.Motor!.TargetVelocity, _hinge.Motor.MaximumTorque) = (TargetSpin, MotorTorque * TorqueUnits);
            return;
        }

        var servo = _hinge.Servo!;
        (servo.Softness, servo.Bias) = Springiness(TorqueUnits);
        servo.MaximumTorque = Spring > 0 ? float.MaxValue : 0;
        servo.TargetAngle = Jitter2.LinearMath.JAngle.FromDegree(Angles.Signed(TargetAngle));
    }
}
