/*
 * Steers a chassis by rewriting its angular velocity in each physics step. The velocity is turned
 * into the body's own axes, where roll, pitch and yaw are corrected separately, each if its mode
 * fits the wheels' contact with the ground, and then turned back. Initialize must come before
 * Enter, because the step asks the player for speed, angles and grounding. Exit makes the body
 * kinematic and ends the corrections.
 */
namespace Paydirt.Game.Vehicle.Controller;

/// <summary>A vehicle's chassis, which resists rolling and pitching and is helped round its turns.</summary>
internal sealed class RuvoBody : Component
{
    internal required RigidBody carBody;
    internal float bodyMass = 10;
    internal Vector3 centerOfMass;
    internal CounterMode rollCounterMode = CounterMode.Always;
    internal float rollCounterTargetAngle = 0;
    internal float rollCounterForce = 1;
    internal float rollCounterSmoothing = 5;
    internal Curve rollCounterOverSpeed = Curve.Constant(1);
    internal CounterMode pitchCounterMode = CounterMode.InAir;
    internal float pitchCounterTargetAngle = 0;
    internal float pitchCounterForce = 1;
    internal float pitchCounterSmoothing = 5;
    internal Curve pitchCounterOverSpeed = Curve.Constant(1);
    internal CounterMode steeringStabilizerMode = CounterMode.PartiallyOrFullyGrounded;
    internal float steeringStabilizerForce = 1;
    internal float steeringStabilizerSmoothing = 0;
    internal Curve steeringStabilizerOverSpeed = new((0, 0), (1, 1));

    /// <summary>
    /// Added to centerOfMass at each step, so a change takes effect while driving.
    /// </summary>
    internal Vector3 massOffset = Vector3.Zero;
    internal float inputSteering;
    internal float maxSteeringAngle;

    private RuvoPlayer _parentPlayer = null!;
    private bool _isEnabled;

    /// <summary>When a correction applies.</summary>
    internal enum CounterMode
    {
        Never,
        Always,
        InAir,
        FullyGrounded,
        PartiallyGrounded,
        PartiallyOrFullyGrounded,
    }

    public void Initialize(RuvoPlayer player)
    {
        _parentPlayer = player;
        (carBody.Mass, carBody.CenterOfMass, carBody.Drag, carBody.AngularDrag) = (bodyMass, centerOfMass, 0, 0);
    }

    public void Enter() => (_isEnabled, carBody.IsKinematic, carBody.UseGravity) = (true, false, true);

    public void Exit() => (_isEnabled, carBody.IsKinematic, carBody.UseGravity) = (false, true, false);

    /// <summary>
    /// Holds the body still until Enter releases it.
    /// </summary>
    protected override void HandleCreated() => carBody.IsKinematic = true;

    protected override void HandlePhysicsStep()
    {
        if (!_isEnabled)
            return;

        carBody.Mass = bodyMass;
        // Assigned only when it differs, so an unchanged centre is not set again at every step.
        if (carBody.CenterOfMass != centerOfMass + massOffset)
            carBody.CenterOfMass = centerOfMass + massOffset;

        float speed = _parentPlayer.getForwardVelocityDelta();
        var spin = Transform.InverseTransformDirection(carBody.AngularVelocity);
        if (Applies(rollCounterMode, rollCounterForce))
        {
            float error = Angles.Delta(_parentPlayer.getRollAngle(), rollCounterTargetAngle);
            float scale = rollCounterOverSpeed.Evaluate(speed);
            spin.Z = Countered(spin.Z, error, rollCounterForce, rollCounterSmoothing, scale);
        }

        if (Applies(pitchCounterMode, pitchCounterForce))
        {
            float error = Angles.Delta(_parentPlayer.getPitchAngle(), pitchCounterTargetAngle);
            float scale = pitchCounterOverSpeed.Evaluate(speed);
            spin.X = Countered(spin.X, error, pitchCounterForce, pitchCounterSmoothing, scale);
        }

        if (Applies(steeringStabilizerMode, steeringStabilizerForce))
        {
            // Full steering of 1 with a limit of 30, a step of 0.02 and a force of 1 aims at a yaw
            // rate of 0.6. By default smoothing is 0, so the speed curve alone decides how much of
            // it is taken: none at 0, all at 1.
            float target = inputSteering * maxSteeringAngle * Clock.Delta * steeringStabilizerForce;
            float blend = steeringStabilizerOverSpeed.Evaluate(speed) * Blend(steeringStabilizerSmoothing);
            spin.Y = Scalar.Lerp(spin.Y, target, blend);
        }

        carBody.AngularVelocity = Transform.TransformDirection(spin);
    }

    /// <summary>
    /// Zero means at once; otherwise 5 at a step of 0.02 gives 0.1.
    /// </summary>
    private static float Blend(float smoothing) => smoothing == 0 ? 1 : Scalar.Clamp01(smoothing * Clock.Delta);

    /// <summary>
    /// Force caps the error, and the blend counts twice, in the target and in the approach to it.
    /// An error of 10, force 1, scale 1 and blend 0.1 give a target of 0.1, so a spin of 0 becomes
    /// 0.01.
    /// </summary>
    private static float Countered(float spin, float error, float force, float smoothing, float scale)
    {
        float blend = Blend(smoothing);
        return Scalar.Lerp(spin, (error >= 0 ? blend : -blend) * MathF.Min(MathF.Abs(error), force) * scale, blend);
    }

    /// <summary>
    /// Zero force has to switch a correction off here, since a target of zero would still damp the
    /// spin.
    /// </summary>
    private bool Applies(CounterMode mode, float force) => force != 0 && mode switch
    {
        CounterMode.Always => true,
        CounterMode.InAir => !_parentPlayer.isGrounded(),
        CounterMode.FullyGrounded => _parentPlayer.isFullyGrounded(),
        CounterMode.PartiallyGrounded => _parentPlayer.isPartiallyGrounded(),
        CounterMode.PartiallyOrFullyGrounded => _parentPlayer.isGrounded(),
        _ => false,
    };
}
