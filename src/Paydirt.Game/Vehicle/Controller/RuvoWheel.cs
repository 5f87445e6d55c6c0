namespace Paydirt.Game.Vehicle.Controller;

/// <summary>
/// A wheel's model, which follows a rig of three jointed bodies: a spring on the chassis, a steering knuckle on that,
/// and the spinning axle.
/// </summary>
internal sealed class RuvoWheel : Component
{
    private const float LeastGroundContact = 0.5f;

    // Metres a second by which the motor may run ahead of a wheel that something holds back.
    private const float MostMotorSlip = 2;

    private const float HandbrakeTorque = 1e5f;

    internal required TractorSO _tractorSettings;
    internal float wheelRadius = 1;
    internal float wheelWidth = 0.4f;
    internal float wheelMass = 1;
    internal PhysicsMaterial wheelMaterial = PhysicsMaterial.Default;
    internal float suspensionSpring = 1000;
    internal float suspensionDamper = 20;

    /// <summary>Metres up from the wheel's place in the model to where its spring is slack.</summary>
    internal float suspensionOffset;

    internal bool steeringEnabled = true;
    internal float steeringMaxAngle = 30;
    internal Curve steeringOverSpeed = Curve.Constant(1);
    internal float steeringSpring = 1000;
    internal float steeringDamper = 10;
    internal bool invertSteering = false;
    internal bool motorEnabled = true;

    /// <summary>The speed that counts as full for the curves and the engine's pitch; it limits nothing.</summary>
    internal float motorMaxSpeed = 50;

    internal Curve motorAccelerationOverSpeed = Curve.Constant(1);
    internal float motorDrag = 100;

    /// <summary>The hardest that the rim can push or brake, in newtons.</summary>
    internal float motorForce = 1000;

    internal bool handbrakeEnabled = true;
    internal float boostMultiplier = 1;

    internal float inputSteering;
    internal float inputMotor;
    internal bool usingHandbrake;
    internal bool touchingGroundLastFrame;
    internal float motorMaxSpeedMultiplier = 1;
    internal float motorAccelerationMultiplier = 1;

    private RuvoPlayer _parentPlayer = null!;
    private RigidBody _steeringBody = null!;
    private RigidBody _axleBody = null!;
    private SliderJoint _springJoint = null!;
    private HingeJoint _steeringHinge = null!;
    private HingeJoint _axleJoint = null!;
    private WheelCollider _axleCollider = null!;
    private RuvoWheelCollider _internalCollider = null!;
    private float _speedCoef = 1;
    private bool _isInitialized;

    /// <summary>Those of the rig; none until the vehicle is first entered.</summary>
    public RigidBody[] Bodies { get; private set; } = [];

    /// <summary>In metres a second; positive when rolling forwards.</summary>
    public float RimSpeed => _isInitialized ? _axleJoint.Spin * wheelRadius : 0;

    /// <summary>How the hub moves, along the axes of the steered wheel.</summary>
    public Vector3 LocalVelocity => _steeringBody.Transform.InverseTransformDirection(_steeringBody.Velocity);

    public Vector3 HubPosition => _axleBody.Transform.Position;

    public void Initialize(RuvoPlayer player)
    {
        _parentPlayer = player;
        foreach (var collider in Object.GetAllInChildren<Collider>())
            collider.Enabled = false;

        var chassis = player.getRigidbody();
        var rig = player.Object.Child($"{Object.Name} wheel collider");
        rig.Transform.PlaceAt(Transform);
        rig.Layer = chassis.Object.Layer;
        var springBody = RigBody("spring", centerOfMass: -Vector3.UnitY * wheelRadius);
        _steeringBody = RigBody("steering", centerOfMass: -Vector3.UnitY * wheelRadius);
        _axleBody = RigBody("axle", centerOfMass: Vector3.Zero);
        Bodies = [springBody, _steeringBody, _axleBody];

        _axleCollider = _axleBody.Object.Add(new WheelCollider { Radius = wheelRadius, Width = wheelWidth });
        _internalCollider = _axleBody.Object.Add(new RuvoWheelCollider(_axleBody));
        _springJoint = springBody.Object.Add(new SliderJoint { ConnectedBody = chassis });
        _steeringHinge = _steeringBody.Object.Add(new HingeJoint { ConnectedBody = springBody, Axis = Vector3.UnitY });
        _axleJoint = _axleBody.Object.Add(
            new HingeJoint { ConnectedBody = _steeringBody, Axis = Vector3.UnitX, IsDriven = true });
        _isInitialized = true;
        Refresh();

        RigidBody RigBody(string name, Vector3 centerOfMass)
        {
            var part = rig.Child($"{Object.Name} {name}");
            part.Layer = rig.Layer;
            return part.Add(new RigidBody { AngularDrag = 0, CenterOfMass = centerOfMass, PassesThrough = chassis });
        }
    }

    public void Enter(float speedCoef) => _speedCoef = speedCoef;

    protected override void HandlePhysicsStep()
    {
        if (!_isInitialized)
            return;

        Refresh();
        touchingGroundLastFrame = _internalCollider.highDotSide >= LeastGroundContact;
        float speedShare = _parentPlayer.getForwardVelocityDelta();
        if (handbrakeEnabled && usingHandbrake)
            (_axleJoint.TargetSpin, _axleJoint.MotorTorque) = (0, HandbrakeTorque);
        else if (motorEnabled)
            Drive(speedShare);
        else
            _axleJoint.MotorTorque = 0;

        float steering = invertSteering ? -inputSteering : inputSteering;
        _steeringHinge.TargetAngle =
            steeringEnabled ? steering * steeringMaxAngle * steeringOverSpeed.Evaluate(speedShare) : 0;
    }

    protected override void HandleFrame()
    {
        if (_isInitialized)
            Transform.PlaceAt(_axleBody.Transform);
    }

    private void Refresh()
    {
        foreach (var body in Bodies)
            body.Mass = wheelMass;
        (_springJoint.Spring, _springJoint.Damper, _springJoint.Target) =
            (suspensionSpring, suspensionDamper, suspensionOffset);
        (_steeringHinge.Spring, _steeringHinge.Damper) = (steeringSpring, steeringDamper);
        (_axleCollider.Radius, _axleCollider.Material) = (wheelRadius, wheelMaterial);
    }

    // The motor's own speed is what gathers pace: a light wheel's measured speed falls back at once on any slope.
    private void Drive(float speedShare)
    {
        float pull = _speedCoef * motorAccelerationMultiplier;
        float factor = pull > 0 ? motorAccelerationOverSpeed.Evaluate(speedShare / pull) : 0;
        float acceleration = pull * factor * _tractorSettings.MotorAcceleration * boostMultiplier;
        float rate = Scalar.Lerp(motorDrag, acceleration, MathF.Abs(inputMotor));
        float target =
            inputMotor * _tractorSettings.MotorMaxSpeed * motorMaxSpeedMultiplier * _speedCoef * boostMultiplier;

        float speed =
            Math.Clamp(_axleJoint.TargetSpin * wheelRadius, RimSpeed - MostMotorSlip, RimSpeed + MostMotorSlip);
        _axleJoint.TargetSpin = Scalar.MoveTowards(speed, target, rate * Clock.Delta) / wheelRadius;
        _axleJoint.MotorTorque = motorForce * wheelRadius;
    }
}
