/*
 * Gathers the body, wheels and effects below it when created, and sets them up on the first Enter.
 * Input sources only write fields such as motorDelta and steeringDelta; while the vehicle is
 * entered, each physics step copies them to the wheels and the body. Exit zeroes the motor and
 * steering and parks the body a little later. An empty tank fades the motor through
 * _motorDeltaFuelCoef until fuel is added or the vehicle is entered again. Setters that move the
 * vehicle go through Place, which keeps the root, chassis and wheels together.
 */
namespace Paydirt.Game.Vehicle.Controller;

/// <summary>
/// The root of a vehicle: it hands the driver's inputs to the wheels and the chassis, and works the ladle. The root
/// stays where the vehicle was last placed; it is the chassis that drives away.
/// </summary>
internal sealed class RuvoPlayer : Component
{
    private const float CoastingSeconds = 1;
    private const float MotorFadeSeconds = 3;
    private const float LadleSpeed = 0.33f;

    internal required Transform _ladleHandlePoint;
    internal required Vector2 _ladleHandleAngleRange;
    internal required Transform _ladlePoint;
    internal required Vector2 _ladleAngleRange;

    /// <summary>From -1, full reverse, to 1.</summary>
    internal float motorDelta;

    /// <summary>From -1, hard left, to 1.</summary>
    internal float steeringDelta;

    internal bool applyHandbrake;
    internal float boostMaxSpeedMultiplier = 2;
    internal float boostAccelerationMultiplier = 2;
    internal bool freezePositionX = false;
    internal bool freezePositionY = false;
    internal bool freezePositionZ = false;

    private Transport? _transport;
    private RuvoBody _carBody = null!;
    private RuvoWheel[] _wheels = [];
    private RuvoBasicEffects _effects = null!;
    private Vector3 _initialPosition;
    private Quaternion _initialRotation;
    /// <summary>
    /// Stays set after the fade has ended, so not null means that the tank ran dry since the engine
    /// last started. Only StartEngine clears it.
    /// </summary>
    private Tween? _motorFade;
    private Tween? _parking;
    /// <summary>
    /// From 0 to 1, the share of the way through both angle ranges: 0 is their X, 1 their Y.
    /// </summary>
    private float _ladleAngleValue;
    private float _motorDeltaFuelCoef = 1;
    private bool _isInitialized;
    private bool _isEnabled;

    /// <summary>
    /// A vehicle without a Transport has no tank to run dry, so null counts as having fuel.
    /// </summary>
    private bool HasFuel => _transport is not { Fuel: <= 0 };

    private Transform Chassis => _carBody.Transform;

    public void Enter(float engineCoef)
    {
        // The wheels build their jointed rigs here, so until the first entry Bodies yields the
        // chassis alone.
        if (!_isInitialized)
            Initialize();

        _isEnabled = true;
        // Coming back within CoastingSeconds of leaving would otherwise let the pending
        // _carBody.Exit run with the driver aboard.
        _parking?.Kill();
        _carBody.Enter();
        foreach (var wheel in _wheels)
            wheel.Enter(engineCoef);
        StartEngine();
    }

    public void Exit()
    {
        // A second call would schedule a second parking, and Enter could cancel only the later
        // one.
        if (!_isEnabled)
            return;

        _isEnabled = false;
        motorDelta = steeringDelta = _carBody.inputSteering = 0;
        // HandlePhysicsStep hands nothing on once _isEnabled is false, while the wheels go on
        // running their own steps. Without this they would keep driving on the last input.
        foreach (var wheel in _wheels)
            wheel.inputMotor = wheel.inputSteering = 0;
        _effects.Exit();
        _parking = After(CoastingSeconds, _carBody.Exit);
    }

    /// <summary>
    /// Lets the motor die away. A pedal that stays down reports the empty tank again, which changes nothing.
    /// </summary>
    public void OnEmptyFuel()
    {
        if (_motorFade is not null)
            return;

        _effects.OnEmptyFuel();
        // HandlePhysicsStep multiplies motorDelta by this coefficient, so the pedal loses its
        // effect over three seconds while steering and handbrake still work.
        _motorFade = Tween.Value(this, 1, 0, MotorFadeSeconds, coef => _motorDeltaFuelCoef = coef);
    }

    public void StartRotateLadle()
    {
        if (HasFuel)
            _effects.StartRotateLadle();
    }

    /// <param name="value">Seconds for which the lever was held; negative for the other way.</param>
    public void RotateLadle(float value)
    {
        // At 0.33 a second the full travel takes about three seconds: one second from 0.5 gives
        // 0.83. Only the value changes here; the next physics step of an entered vehicle turns the
        // parts.
        if (HasFuel)
            _ladleAngleValue = Scalar.Clamp01(_ladleAngleValue + value * LadleSpeed);
    }

    public void StopRotateLadle() => _effects.StopRotateLadle();

    public void immobilize()
    {
        // Clears the speeds once and leaves the inputs and the motor's target alone, so a pedal
        // still held drives the vehicle off again.
        foreach (var body in Bodies())
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    public void setPosition(Vector3 position) => Place(position, Chassis.Rotation);

    public void setRotation(Vector3 eulerAngles) => Place(Chassis.Position, Rotations.Euler(eulerAngles));

    /// <summary>Brings the root to where the chassis has driven, and moves nothing else.</summary>
    public void recenter() => Place(Chassis.Position, Chassis.Rotation);

    public void translate(Vector3 offset) => setPosition(getPosition() + offset);

    public void setMotor(float value) => motorDelta = value;

    public float getMotor() => motorDelta;

    public void setSteering(float value) => steeringDelta = value;

    public float getSteering() => steeringDelta;

    public void setHandbrake(bool isApplied) => applyHandbrake = isApplied;

    public bool getHandbrake() => applyHandbrake;

    public void setSpeedMultiplier(float value) => boostMaxSpeedMultiplier = value;

    public float getSpeedMultiplier() => boostMaxSpeedMultiplier;

    public void setAccelerationMultiplier(float value) => boostAccelerationMultiplier = value;

    public float getAccelerationMultiplier() => boostAccelerationMultiplier;

    public Vector3 getInitialPosition() => _initialPosition;

    public Quaternion getInitialRotation() => _initialRotation;

    public Vector3 getPosition() => Chassis.Position;

    public Vector3 getRotation() => Chassis.EulerAngles;

    public RigidBody getRigidbody() => _carBody.carBody;

    public RuvoBody getCarBody() => _carBody;

    public RuvoWheel[] getWheels() => _wheels;

    /// <summary>
    /// The part of the velocity that lies along the nose: negative in reverse, and near zero when
    /// sliding sideways.
    /// </summary>
    public float getForwardVelocity() => Vector3.Dot(getRigidbody().Velocity, Chassis.Forward);

    public float getLateralVelocity() => Vector3.Dot(getRigidbody().Velocity, Chassis.Right);

    public float getVerticalVelocity() => Vector3.Dot(getRigidbody().Velocity, Chassis.Up);

    /// <summary>The forward speed as a share of <see cref="getWheelsMaxSpeed"/>.</summary>
    public float getForwardVelocityDelta() =>
        getWheelsMaxSpeed() is var most and not 0 ? getForwardVelocity() / most : 0;

    /// <summary>
    /// Takes the wheels' nominal speed without the boost multiplier. It is 0 when there are no
    /// wheels, which getForwardVelocityDelta checks before dividing.
    /// </summary>
    public float getWheelsMaxSpeed()
    {
        float most = 0;
        foreach (var wheel in _wheels)
            most = MathF.Max(most, wheel.motorMaxSpeed);
        return most;
    }

    /// <summary>The fastest rim speed forwards (1), backwards (-1) or either way (0).</summary>
    public float getWheelsMaxSpin(int direction = 0)
    {
        // Starts from null rather than 0 so that a real speed wins even when none goes the asked
        // way: for direction 1, rims at -3 and -5 give -3. The sign is kept, so for direction 0,
        // rims at 4 and -6 give -6.
        float? most = null;
        foreach (var wheel in _wheels)
        {
            if (most is not { } best || Rank(wheel.RimSpeed) > Rank(best))
                most = wheel.RimSpeed;
        }

        return most ?? 0;

        float Rank(float speed) => direction == 0 ? MathF.Abs(speed) : speed * direction;
    }

    public bool isGrounded() => Array.Exists(_wheels, static wheel => wheel.touchingGroundLastFrame);

    /// <summary>
    /// Also true when there are no wheels, whereas isGrounded is then false.
    /// </summary>
    public bool isFullyGrounded() => Array.TrueForAll(_wheels, static wheel => wheel.touchingGroundLastFrame);

    public bool isPartiallyGrounded() => isGrounded() && !isFullyGrounded();

    /// <summary>In degrees; positive with the nose down.</summary>
    public float getPitchAngle() => Angles.Between(Chassis.Forward, Vector3.UnitY) - 90;

    /// <summary>In degrees; positive with the right side up.</summary>
    public float getRollAngle() => Angles.Between(Chassis.Right, -Vector3.UnitY) - 90;

    protected override void HandleCreated()
    {
        (_initialPosition, _initialRotation) = (Transform.Position, Transform.Rotation);
        // May be null, unlike the body and the effects, which the other methods use without a
        // check.
        _transport = Object.Get<Transport>();
        _carBody = Object.GetInChildren<RuvoBody>()!;
        _effects = Object.GetInChildren<RuvoBasicEffects>()!;
        _wheels = [.. Object.GetAllInChildren<RuvoWheel>()];
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(TransportControllerUI.OnStartRotateLadle, StartRotateLadle);
        WhileEnabled.Listen(TransportControllerUI.OnRotateLadle, RotateLadle);
        WhileEnabled.Listen(TransportControllerUI.OnStopRotateLadle, StopRotateLadle);
        WhileEnabled.Listen(Transport.OnAddFuel, OnAddFuel);
    }

    protected override void HandlePhysicsStep()
    {
        if (!_isEnabled)
            return;

        var (steeredWheels, steeringAngles) = (0, 0f);
        foreach (var wheel in _wheels)
        {
            wheel.motorMaxSpeedMultiplier = boostMaxSpeedMultiplier;
            wheel.motorAccelerationMultiplier = boostAccelerationMultiplier;
            wheel.inputMotor = motorDelta * _motorDeltaFuelCoef;
            wheel.inputSteering = steeringDelta;
            wheel.usingHandbrake = applyHandbrake;
            if (wheel.steeringEnabled)
                (steeredWheels, steeringAngles) = (steeredWheels + 1, steeringAngles + wheel.steeringMaxAngle);
        }

        // The mean over the steered wheels: 30 and 40 give 35. Counting at least one avoids 0 / 0
        // when none steers, and gives 0.
        _carBody.maxSteeringAngle = steeringAngles / Math.Max(steeredWheels, 1);
        _carBody.inputSteering = steeringDelta;
        Tilt(_ladleHandlePoint, _ladleHandleAngleRange);
        Tilt(_ladlePoint, _ladleAngleRange);
    }

    protected override void HandleFrame()
    {
        var frozen = (freezePositionX, freezePositionY, freezePositionZ);
        // The chassis stands for all the bodies, since they are only ever written together below;
        // comparing it first saves writing to each of them every frame.
        if (!_isEnabled || getRigidbody().FreezePosition == frozen)
            return;

        foreach (var body in Bodies())
            body.FreezePosition = frozen;
    }

    private void Initialize()
    {
        _isInitialized = true;
        _carBody.Initialize(this);
        foreach (var wheel in _wheels)
            wheel.Initialize(this);
        _effects.Initialize(this);
    }

    private void StartEngine()
    {
        // A fade still running would go on lowering the coefficient after it is set back to 1.
        // Clearing the field lets OnEmptyFuel start a new fade next time.
        _motorFade?.Kill();
        (_motorFade, _motorDeltaFuelCoef) = (null, 1);
        _effects.Enter();
    }

    private void OnAddFuel(float from, float to)
    {
        // With nobody aboard there is nothing to restart, as the next Enter starts the engine
        // anyway.
        if (_isEnabled && _motorFade is not null)
            StartEngine();
    }

    /// <summary>
    /// Only X is replaced, so the part keeps its other two angles.
    /// </summary>
    private void Tilt(Transform part, Vector2 range) =>
        part.LocalEulerAngles = part.LocalEulerAngles.WithX(Angles.Lerp(range.X, range.Y, _ladleAngleValue));

    private IEnumerable<RigidBody> Bodies() => _wheels.SelectMany(wheel => wheel.Bodies).Prepend(getRigidbody());

    /// <summary>Moves the whole vehicle rigidly, and brings the root to where the chassis ends up.</summary>
    private void Place(Vector3 position, Quaternion rotation)
    {
        // The turn that takes the chassis from its present rotation to the wanted one. For
        // recenter it is no turn at all and the position is unchanged, so each part is put back
        // where it was and only the root moves.
        var (from, turn) = (Chassis.Position, rotation * Chassis.Rotation.Inverted());
        // ToList works out each place before anything moves. Left lazy, the query would read parts
        // that the root, their ancestor, had already dragged along.
        var places = Bodies().Select(body => body.Transform).Concat(_wheels.Select(wheel => wheel.Transform))
            .Select(part => (part, position + turn.Rotate(part.Position - from), turn * part.Rotation))
            .ToList();

        (Transform.Position, Transform.Rotation) = (position, rotation);
        foreach (var (part, partPosition, partRotation) in places)
        {
            (part.Position, part.Rotation) = (partPosition, partRotation);
            // The rig's bodies are teleported as well as their transforms; a wheel's model may
            // have no rigid body, hence the null check.
            part.Object.Get<RigidBody>()?.Teleport(partPosition, partRotation);
        }
    }
}
