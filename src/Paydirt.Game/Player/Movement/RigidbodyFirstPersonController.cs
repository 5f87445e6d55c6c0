/*
 * Moves the player in two loops. In each frame HandleFrame turns the view and swings the velocity
 * by the same angle; in each physics step HandlePhysicsStep checks the ground, then walks, holds
 * to the ground and climbs. RunAxis and IsAutorun come from MobileController, while tools,
 * mini-games and vehicles act through the signals wired in HandleEnabled. Movement gates the
 * physics half: Freeze and Unfreeze switch it together with the look input, and InTransport stops
 * Unfreeze from giving either back to a driver.
 */
namespace Paydirt.Game.Player.Movement;

/// <summary>Walks, jumps and turns the player's capsule, and holds it still while something else is going on.</summary>
internal sealed class RigidbodyFirstPersonController : Component, IPausable
{
    private const float GroundCheckDistance = 1;
    private const float StickToGroundHelperDistance = 0.5f;
    private const float ShellOffset = 0.1f;
    private const float StairCheckOffset = 0.25f;
    private const float StairHeightCheckOffset = -0.1f;
    private const float StairMaxVelocityY = 5;
    private const float DelayForInteraction = 0.5f;
    private const float MinimumSpeedCoef = 0.33f;
    private const float MaximumSpeedCoef = 2;

    /// <summary>Squared, in metres.</summary>
    private const float DistanceToFootstep = 6;

    private const float WalkingInput = 0.1f;
    private const float DeliberateInput = 0.7f;
    private const float GroundDrag = 4;
    private const float RestingSpeed = 0.5f;
    private const float SteepestGround = 85;
    private const float JumpKick = 2;
    private const float HeadBobLength = 0.7f;
    private const float ItemsReturnDelay = 0.5f;

    internal required MovementControlSettings _movementSettings;
    internal required CameraControlSettings _lookSettings;
    internal required Curve _moveHeadFloatingCurve;
    internal required StuckedTeleport _teleportPoints;
    internal required Transform _headTransform;
    internal required Transform _handTransform;
    internal required Transform _itemsContainer;
    internal required Transform _cameraTransform;
    internal required RigidBody _rigidbody;
    internal required CapsuleCollider _capsuleCollider;

    /// <summary>What the player can stand on.</summary>
    internal required LayerMask _groundLayers;

    /// <summary>What the player scrambles up when it is low enough: the wall of a pit, but not a table.</summary>
    internal required LayerMask _stairLayers;

    /// <summary>The capsule slips while it walks, so as not to cling to walls, and grips to stop and stand.</summary>
    internal required (PhysicsMaterial Walking, PhysicsMaterial Standing) _soles;

    internal required float _baseJumpForce;
    internal float _desiredMoveY = 40;
    internal float _minDelayBwJumping = 1;
    /// <summary>
    /// Push by slope in degrees: full on level ground, none on a vertical face.
    /// </summary>
    internal Curve _slopeCurveModifier = new((-90, 1), (0, 1), (90, 0));

    private Vector3 _groundContactNormal = Vector3.UnitY;
    private Vector3 _lastNonZeroForward = Vector3.UnitZ;
    private Vector3 _lastStepPos;
    private Vector3 _headDefaultPos;
    private float _bucketSpeedCoefficient = 1;
    private float _canisterSpeedCoefficient = 1;
    private float _runSpeedKoef = 1;
    private float _currentTargetSpeed;
    private float _headFloatingKoef;
    private bool _isGrounded;
    private bool _isReadyToJump = true;
    /// <summary>
    /// Belongs to the latest FreezeFor. Freeze kills it, so a mini-game that starts during a dig is
    /// not unfrozen when the dig's time runs out.
    /// </summary>
    private Tween? _timedUnfreeze;

    public static Signal<Vector3> OnFootstep { get; } = new();

    public static Signal<PlayerActionsTypes> OnMovement { get; } = new();

    /// <summary>With the seconds until the next jump is possible.</summary>
    public static Signal<float> OnJump { get; } = new();

    /// <summary>
    /// Null until HandleStarted builds it, so Freeze, Pause and LoadRotation must not be called
    /// earlier.
    /// </summary>
    public MouseLook Look { get; private set; } = null!;

    public Vector2 RunAxis { get; set; }

    public bool IsAutorun { get; set; }

    /// <summary>What the tutorial pulls the view towards.</summary>
    public Transform? TutorialTarget { get; set; }

    public bool Movement { get; private set; } = true;

    public bool Walking { get; private set; }

    public bool InTransport { get; private set; }

    /// <summary>
    /// From the capsule's centre to the centre of its rounded end: 0.5 for a height of 2 and a
    /// radius of 0.5.
    /// </summary>
    private float HalfShaft => _capsuleCollider.Height / 2 - _capsuleCollider.Radius;

    public void LoadRotation(Vector3 characterRotation, Vector3 cameraRotation) =>
        Look.LoadRotation(characterRotation, cameraRotation);

    public void SetCurrentRotationAsDefault() => Look.SetCurrentRotationAsDefault();

    public void SetRunAcceleration() => _runSpeedKoef = _movementSettings.RunMultiplier;

    public void SetWalkAcceleration() => _runSpeedKoef = 1;

    /// <summary>What the load does to the walking speed.</summary>
    public float GetOverallSpeedCoef() =>
        Math.Clamp(_bucketSpeedCoefficient * _canisterSpeedCoefficient, MinimumSpeedCoef, MaximumSpeedCoef);

    /// <summary>
    /// Walking is cleared here because the physics step returns before it would work it out again,
    /// and the capsule would keep its slippery sole.
    /// </summary>
    public void DisableMovement() => (Movement, Walking, IsAutorun) = (false, false, false);

    public void EnableMovement() => (Movement, IsAutorun) = (!InTransport, false);

    /// <summary>Stops walking and looking until told otherwise, and cancels the timer of an earlier freeze.</summary>
    public void Freeze()
    {
        _timedUnfreeze?.Kill();
        Look.ChangeRotationInput(false);
        DisableMovement();
    }

    public void Unfreeze()
    {
        EnableMovement();
        Look.ChangeRotationInput(!InTransport);
    }

    public void TryToJump()
    {
        if (!_isReadyToJump || !_isGrounded)
            return;

        // Both flags fall before OnJump is raised, so a second call before the next physics step
        // does nothing.
        _isReadyToJump = _isGrounded = false;
        _rigidbody.Velocity += Vector3.UnitY * JumpKick;
        _rigidbody.AddForce(Vector3.UnitY * _baseJumpForce);
        OnJump.Raise(_minDelayBwJumping);
        RecoverJump();
    }

    public void Pause()
    {
        _isReadyToJump = false;
        Look.ChangeRotationInput(false);
    }

    public void Resume()
    {
        Look.ChangeRotationInput(!InTransport);
        // Jumping comes back only after the usual delay, not at the moment of resuming.
        RecoverJump();
    }

    /// <summary>
    /// Kept because BobHead overwrites the head's position and needs the resting height to scale
    /// from.
    /// </summary>
    protected override void HandleCreated() => _headDefaultPos = _headTransform.LocalPosition;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(InteractionView.OnInteractionButtonPressed, OnInteractionPressed);
        WhileEnabled.Listen(LessonWindow.OnShowLessondWindow, DisableMovement);
        // The lambda reads Look when the signal comes; at this point it may still be null.
        WhileEnabled.Listen(PauseUI.OnChangeSensitivity, () => Look.CalculateSensitivity());
        WhileEnabled.Listen(PauseUI.OnPlayerStuck, OnStuckedTeleport);
        WhileEnabled.Listen(Bucket.OnChangeWeightCoef, factor => _bucketSpeedCoefficient = factor);
        WhileEnabled.Listen(FuelCanister.OnChangeWeightCoef, factor => _canisterSpeedCoefficient = factor);
        WhileEnabled.Listen(Shovel.OnStartDigging, FreezeFor);
        WhileEnabled.Listen(Bucket.OnStartGathering, FreezeFor);
        WhileEnabled.Listen(MiniGame.OnStartMiniGame, Freeze);
        WhileEnabled.Listen(MiniGame.OnExitMiniGame, Unfreeze);
        WhileEnabled.Listen(ControllerSettingsUI.OnJumpButtonClick, TryToJump);
        WhileEnabled.Listen(Transport.OnEnterTransportMode, OnEnterTransportMode);
        WhileEnabled.Listen(Transport.OnExitTransportMode, OnExitTransportMode);
        WhileEnabled.Listen(Transport.OnExitPlayer, StepDownAt);
    }

    protected override void HandleStarted()
    {
        Look = new MouseLook(_lookSettings, Transform, _cameraTransform);
        _currentTargetSpeed = _movementSettings.DefaultSpeed;
        _lastStepPos = Transform.Position;
    }

    protected override void HandleFrame()
    {
        // A stopped clock would let the glide go nowhere while drags still moved the target
        // angles, and the view would swing when time ran on.
        if (Clock.TimeScale == 0)
            return;

        // The stride turns with the view, so steering never skids.
        float turned = Look.LookRotation(_handTransform, TutorialTarget);
        if (turned != 0 && _rigidbody.Velocity != Vector3.Zero)
            _rigidbody.Velocity = Rotations.Euler(0, turned, 0).Rotate(_rigidbody.Velocity);
    }

    protected override void HandlePhysicsStep()
    {
        // Must be read before CheckGround overwrites it: HoldToGround needs to know whether the
        // ground was lost in this very step.
        bool wasGrounded = _isGrounded;
        CheckGround();
        _capsuleCollider.Material = Walking ? _soles.Walking : _soles.Standing;
        if (!Movement)
        {
            // Repeated in each step while movement is off, in mid-air as well, so a freeze during
            // a jump holds the player there.
            _rigidbody.Sleep();
            return;
        }

        UpdateDesiredTargetSpeed();
        // Looks at the stick and not at the autorun input, so an autorun with the stick at rest
        // does not report movement.
        if (Strength(RunAxis) > DeliberateInput)
            OnMovement.Raise(PlayerActionsTypes.Move);

        var input = IsAutorun ? Vector2.UnitY : RunAxis;
        Walking = Strength(input) >= WalkingInput;
        if (Walking)
            Walk(input);

        CountFootstep();
        HoldToGround(input, wasGrounded);
        if (input.Y > 0 && _rigidbody.Velocity.Y < StairMaxVelocityY && HasStair())
            ClimbStair();
    }

    /// <summary>
    /// The larger axis counts, not the length: (0.6, 0.6) gives 0.6 and stays under
    /// DeliberateInput, though its length is about 0.85.
    /// </summary>
    private static float Strength(Vector2 input) => MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y));

    /// <summary>
    /// A thin sphere with a long reach, so ground is reported before the feet touch it. For a
    /// capsule 2 high with radius 0.5, a sphere of 0.05 travels up to 1.5 from the centre and finds
    /// ground about 0.55 below the feet.
    /// </summary>
    private void CheckGround()
    {
        _isGrounded = CastDown(_capsuleCollider.Radius * ShellOffset, GroundCheckDistance, out var hit);
        _groundContactNormal = _isGrounded ? hit.Normal : Vector3.UnitY;
    }

    /// <summary>
    /// The reach counts from the end of the half shaft, not from the feet. With the same capsule, a
    /// radius of 0.45 and a reach of 0.1 end only 0.05 below them, which is why the wider casts
    /// mean real contact.
    /// </summary>
    private bool CastDown(float radius, float reach, out CastHit hit) => Casts.Sphere(
        Transform.Position, radius, -Vector3.UnitY, HalfShaft + reach, _groundLayers, out hit, hitTriggers: false);

    /// <summary>
    /// The first match wins, so any forward part gives the default speed, even in (0.9, 0.1). A
    /// centred stick keeps the last speed, which an autorun then uses.
    /// </summary>
    private void UpdateDesiredTargetSpeed() => _currentTargetSpeed = RunAxis switch
    {
        { Y: > 0 } => _movementSettings.DefaultSpeed,
        { Y: < 0 } => _movementSettings.BackSpeed,
        { X: not 0 } => _movementSettings.StrafeSpeed,
        _ => _currentTargetSpeed,
    };

    private void Walk(Vector2 input)
    {
        var forward = _cameraTransform.Forward;
        // Looking straight up or down leaves no horizontal direction, so the last usable one
        // stands in for it.
        if (Strength(new Vector2(forward.X, forward.Z)) > 0.001f)
            _lastNonZeroForward = forward;

        var heading = (_lastNonZeroForward * input.Y + _cameraTransform.Right * input.X).WithY(0);
        var desiredMove = heading.ProjectedOnPlane(_groundContactNormal) * _currentTargetSpeed;
        float pace = _runSpeedKoef * GetOverallSpeedCoef();
        // Above this limit no push is added. Pace is inside the square, so it counts by its root:
        // speed 5 at pace 0.64 stops gaining at 4 metres a second. Falling speed counts too.
        if (_rigidbody.Velocity.LengthSquared() < _currentTargetSpeed * _currentTargetSpeed * pace)
        {
            _rigidbody.AddImpulse(desiredMove * SlopeMultiplier() * pace);
            if (desiredMove.Y > 3)
                _rigidbody.AddAcceleration(Vector3.UnitY * desiredMove.Y * Clock.Delta * _desiredMoveY);
        }

        BobHead(pace);
    }

    private float SlopeMultiplier() =>
        _slopeCurveModifier.Evaluate(Angles.Between(_groundContactNormal, Vector3.UnitY));

    private void BobHead(float pace)
    {
        // The phase runs with the pace, so a loaded player bobs more slowly. At pace 1 a cycle
        // takes about 0.7 seconds.
        _headFloatingKoef += Clock.Delta * pace;
        _headTransform.LocalPosition =
            _headDefaultPos.WithY(_moveHeadFloatingCurve.Evaluate(_headFloatingKoef) * _headDefaultPos.Y);
        if (_headFloatingKoef > HeadBobLength)
            _headFloatingKoef = 0;
    }

    private void CountFootstep()
    {
        var position = Transform.Position;
        // The limit is squared, so a footstep comes after roughly 2.45 metres on the level; height
        // does not count.
        if ((position - _lastStepPos).WithY(0).LengthSquared() <= DistanceToFootstep)
            return;

        // Moves on in the air too, so that distance flown does not sound as a step on landing.
        _lastStepPos = position;
        if (_isGrounded)
            OnFootstep.Raise(position);
    }

    private void HoldToGround(Vector2 input, bool wasGrounded)
    {
        if (!_isGrounded)
        {
            // Drag would slow the fall as well as the walk.
            _rigidbody.Drag = 0;
            if (wasGrounded)
                StickToGround();
            return;
        }

        // During a jump's recovery the drag stays as it was, because the long ground check can
        // report ground while the player is still in the air.
        if (_isReadyToJump)
            _rigidbody.Drag = GroundDrag;

        // The ground check reaches far below the feet: without the second cast a jump would stop dead at its top.
        if (input == Vector2.Zero && _rigidbody.Velocity.Length() < RestingSpeed
            && CastDown(_capsuleCollider.Radius * (1 - ShellOffset), ShellOffset, out _))
        {
            _rigidbody.Sleep();
        }
    }

    /// <summary>
    /// Runs in the one step where the ground is lost, as at the brow of a slope. Laying the
    /// velocity along the ground just below makes the player follow it down instead of flying off.
    /// </summary>
    private void StickToGround()
    {
        if (CastDown(_capsuleCollider.Radius * (1 - ShellOffset), StickToGroundHelperDistance, out var hit)
            && Angles.Between(hit.Normal, Vector3.UnitY) < SteepestGround)
        {
            _rigidbody.Velocity = _rigidbody.Velocity.ProjectedOnPlane(hit.Normal);
        }
    }

    // Something at the knees, and nothing behind it at the waist.
    private bool HasStair() =>
        IsBlockedAhead(StairCheckOffset, reach: 0.8f) && !IsBlockedAhead(StairHeightCheckOffset, reach: 3);

    /// <summary>
    /// The height is a share of the capsule's, and a negative one lies above the centre: for a
    /// capsule 2 high, 0.25 starts the ray 0.5 below the centre and -0.1 starts it 0.2 above.
    /// </summary>
    private bool IsBlockedAhead(float heightsBelowCentre, float reach) => Casts.Ray(
        Transform.Position - Vector3.UnitY * heightsBelowCentre * _capsuleCollider.Height,
        Transform.Forward, reach, _stairLayers, out _);

    /// <summary>
    /// Adds up over physics steps until the caller's limit on vertical speed. Starting from 0 and
    /// leaving gravity aside, 0.8 a step reaches 4.8 after six steps, and the seventh is the last.
    /// </summary>
    private void ClimbStair()
    {
        var velocity = _rigidbody.Velocity;
        _rigidbody.Velocity = (velocity * 1.05f).WithY(velocity.Y + (_isReadyToJump ? 0.8f : 0.4f));
    }

    private void RecoverJump() => After(_minDelayBwJumping, () => _isReadyToJump = true);

    private void FreezeFor(float seconds)
    {
        Freeze();
        // Set after Freeze, which would kill it. A new call therefore restarts the wait with its
        // own length.
        _timedUnfreeze = After(seconds, Unfreeze);
    }

    private void OnInteractionPressed(InteractionTypes type)
    {
        if (type == InteractionTypes.Gather)
            FreezeFor(DelayForInteraction);
    }

    private void OnStuckedTeleport()
    {
        if (_teleportPoints.GetClosestPoint(Transform.Position) is not { } point)
            return;

        Transform.PlaceAt(point);
        // Look still holds the old heading and would turn the body back in the next frame.
        SetCurrentRotationAsDefault();
    }

    private void OnEnterTransportMode(Transport transport)
    {
        InTransport = true;
        Freeze();
        _itemsContainer.Object.SetActive(false);
    }

    private void StepDownAt(Transform exitPoint)
    {
        Transform.Position = exitPoint.Position;
        // The default camera rotation makes the player step out with a level view.
        LoadRotation(exitPoint.EulerAngles, cameraRotation: default);
    }

    private void OnExitTransportMode()
    {
        // Must be cleared before Unfreeze, which reads it to decide whether walking and looking
        // return.
        InTransport = false;
        Unfreeze();
        // InTransport is read when the delay ends, so getting back in within half a second keeps
        // the items hidden.
        After(ItemsReturnDelay, () => _itemsContainer.Object.SetActive(!InTransport));
    }
}
