/*
 * Moves the table between three points and turns drags into a tilt of its rigid body.
 * PrepareShakingPlate sets the pieces' physics and starts the trip to the shaking point; once
 * control is on, each physics step adds the drag to a wanted tilt and spins the deck towards it.
 * After SetFinishShaking, the next pause in dragging levels the table, raises OnFinishShaking and
 * sends it on to pour. SetFinishPouring ends the pouring without waiting for a pause, and
 * OnFinishPouring follows a second later.
 */
namespace Paydirt.Game.Stations.Shaking;

/// <summary>The table that the player tilts by dragging: every way to shake it, then forwards to pour.</summary>
internal sealed class ShakingPlate : Component
{
    private const float PourLimit = 50;
    private const float PourSpeedShare = 0.7f;
    private const float LevellingTime = 0.5f;
    private const float TutorialGoldDragCoef = 16;
    private const int StepsPerPulse = 10;

    // A mouse moves in bursts. The table closes this share of its lag a second, and no faster than the limit in
    // radians, so that it glides where the bursts would kick the pieces off.
    private const float Responsiveness = 14;
    private const float TopSpin = 4;

    internal required RigidBody _plateObjectRb;
    internal required Transform _plateTransform;
    internal required Transform _plateIdlePoint;
    internal required Transform _plateShakePoint;
    internal required Transform _platePourPoint;
    internal required float _moveTime;

    /// <summary>A drag's shift of 1 tilts by this many radians, times the square of the physics step.</summary>
    internal float _plateRotationAngularSpeed = 5;
    internal float _plateMovingSensivity = 0.3f;

    /// <summary>Degrees about X and about Z.</summary>
    internal required Vector2 _plateShakeLimit;
    internal required IReadOnlyDictionary<TreasureKind, PieceHandling> _pieceHandling;
    internal required float[] _treasuresDragCoef;
    internal required float[] _trashDragCoef;

    private readonly DragSteering _steering = new();
    private GoldenOre _ore = null!;
    private Tween? _enableControlTween;
    private Vector2 _wantedTilt;
    private float _currentTreasureRbCoef = 1;
    private float _currentTrashRbCoef = 1;
    private int _vibrateCounter;
    private bool _isFinishRotationMode;
    private bool _isFinishPourMode;

    private enum PlatePlaceType
    {
        Idle,
        Shake,
        Pour,
    }

    public static Signal OnShaking { get; } = new();

    public Signal OnFinishShaking { get; } = new();

    public Signal OnFinishPouring { get; } = new();

    public bool IsPlateShakingActive { get; private set; }

    public bool IsPlatePourActive { get; private set; }

    /// <summary>Signed degrees about X and about Z.</summary>
    public Vector2 Tilt
    {
        get
        {
            // ShakingRescue takes the length of this vector, so a tilt of 10 degrees the other way
            // must read as -10, not 350.
            var euler = Deck.LocalEulerAngles;
            return new Vector2(Angles.Signed(euler.X), Angles.Signed(euler.Z));
        }
    }

    /// <summary>The part that tilts.</summary>
    public Transform Deck => _plateObjectRb.Transform;

    /// <summary>
    /// With a physics step of 0.02 s, the default speed of 5 gives 0.002 radians, or about 0.115
    /// degrees, for a shift of 1.
    /// </summary>
    private float DegreesPerShift =>
        float.RadiansToDegrees(_plateRotationAngularSpeed * Clock.FixedStep * Clock.FixedStep);

    public void PrepareShakingPlate(GoldenOre ore)
    {
        _ore = ore;
        // Cleared before the pieces are laid, because a stone target of 0 sets it again as soon as
        // they are.
        _isFinishRotationMode = false;
        GoToPoint(PlatePlaceType.Shake);
        foreach (var piece in ore.AllPieces)
        {
            // The station's level scales mass and both drags alike: a coefficient of 2 doubles all
            // three.
            float coef = piece.Kind == TreasureKind.Stone ? _currentTrashRbCoef : _currentTreasureRbCoef;
            piece.Body.Mass = coef * _pieceHandling[piece.Kind].Weight;
            piece.Collider.Material = _pieceHandling[piece.Kind].Material;
            SetDrag(piece, coef);
        }

        if (TutorialUI.IsActive)
            StartTask(this.DoAfterSeconds(PinGold, 2.3f));
    }

    /// <summary>Shaking ends as soon as the player is not dragging.</summary>
    public void SetFinishShaking() => _isFinishRotationMode = true;

    public void SetFinishPouring()
    {
        _isFinishPourMode = true;
        FinishPouring();
    }

    /// <summary>Ends the drag and, if enough has fallen into the water, the shaking.</summary>
    public void FinishShaking()
    {
        _steering.Cancel();
        if (_isFinishRotationMode)
            LevelForPouring();
    }

    /// <summary>Ends the drag and, if the can is full, the pouring.</summary>
    public void FinishPouring()
    {
        _steering.Cancel();
        if (!_isFinishPourMode)
            return;

        // Lowered first, so that a second call cannot start the trip home again.
        _isFinishPourMode = false;
        StopDrags();
        Deck.TweenLocalRotation(Quaternion.Identity, LevellingTime);
        // The trip to the pouring point may still be running, and would pull against the next
        // tween.
        _plateTransform.KillTweens();
        // The table first slides away at its present height for 0.8 s. Only after 1 s does it head
        // for the idle point itself.
        _plateTransform.TweenPosition(_plateIdlePoint.Position.WithY(_plateTransform.Position.Y), 0.8f);
        After(1, () =>
        {
            GoToPoint(PlatePlaceType.Idle);
            OnFinishPouring.Raise();
        });
    }

    protected override void HandleEnabled() => WhileEnabled.ListenForUpgrades(OnUpdateUpgrade);

    protected override void HandleStarted() => GoToPoint(PlatePlaceType.Idle);

    protected override void HandlePhysicsStep()
    {
        if (!IsPlateShakingActive && !IsPlatePourActive)
            return;

        if (_steering.Poll(_plateMovingSensivity).Shift is { } shift)
        {
            if (IsPlateShakingActive)
                Shake(shift);
            else
                Pour(shift);
        }

        // Waits for a pause in the drag, so that the table is not levelled under the player's
        // hand.
        if (_isFinishRotationMode && !_steering.IsMoving)
            FinishShaking();
        else
            TurnTowardsWantedTilt();
    }

    private void GoToPoint(PlatePlaceType place)
    {
        StopDrags();
        var point = place switch
        {
            PlatePlaceType.Shake => _plateShakePoint,
            PlatePlaceType.Pour => _platePourPoint,
            _ => _plateIdlePoint,
        };
        _plateTransform.TweenUnder(point, _moveTime);
        _enableControlTween = place switch
        {
            PlatePlaceType.Shake => After(_moveTime + 1, () => IsPlateShakingActive = true),
            PlatePlaceType.Pour => After(_moveTime + 0.3f, () => IsPlatePourActive = true),
            _ => null,
        };
    }

    private void StopDrags()
    {
        IsPlateShakingActive = IsPlatePourActive = false;
        // A timer left over from the last trip would otherwise switch control on in a phase that
        // has already ended.
        _enableControlTween?.Kill();
        _steering.Cancel();
        _wantedTilt = Vector2.Zero;
        // With both flags off no later step sets the velocity, so the last spin has to be stopped
        // here.
        _plateObjectRb.AngularVelocity = Vector3.Zero;
    }

    private void Shake(Vector2 shift)
    {
        var tilt = _wantedTilt + new Vector2(shift.Y, -shift.X) * DegreesPerShift;
        // The wanted tilt itself is clamped, so a long drag past the limit stores no excess and a
        // drag back takes effect at once.
        _wantedTilt = Vector2.Clamp(tilt, -_plateShakeLimit, _plateShakeLimit);
        // A shift of about 0.003 or less still tilts the table, but counts neither for the shaking
        // signal nor for the vibration.
        if (shift.LengthSquared() <= 0.00001f)
            return;

        OnShaking.Raise();
        CountMovingStep();
    }

    private void Pour(Vector2 shift)
    {
        // Only forward drags count, so dragging back cannot lower the tilt while pouring.
        if (shift.Y <= 0)
            return;

        _wantedTilt.X = MathF.Min(_wantedTilt.X + shift.Y * DegreesPerShift * PourSpeedShare, PourLimit);
        CountMovingStep();
    }

    private void CountMovingStep()
    {
        if (++_vibrateCounter % StepsPerPulse == 0)
            VibrateSystem.TryToVibrate(VibrationTypes.VeryLight);
    }

    // Aiming at a whole rotation also keeps circling drags from slowly twisting the table about its post.
    private void TurnTowardsWantedTilt()
    {
        var wanted = _plateTransform.Rotation * Rotations.Euler(_wantedTilt.X, 0, _wantedTilt.Y);
        // The rotation that would take the deck from its present pose to the wanted one.
        var lag = wanted * Deck.Rotation.Inverted();
        // For a small lag, twice the quaternion's vector part is about the angle in radians along
        // its axis, so 0.1 radians gives 1.4 radians a second, and TopSpin takes over near 0.29. A
        // quaternion and its negative mean the same rotation, and the sign of W picks the shorter
        // way round.
        var spin = new Vector3(lag.X, lag.Y, lag.Z) * MathF.CopySign(2 * Responsiveness, lag.W);
        _plateObjectRb.AngularVelocity = spin.Normalized() * MathF.Min(spin.Length(), TopSpin);
    }

    private void LevelForPouring()
    {
        StopDrags();
        _isFinishRotationMode = false;
        Deck.TweenLocalRotation(Quaternion.Identity, LevellingTime).Then(() =>
        {
            // The station freezes the pieces in answer to this, so it must come before the table
            // sets off with them.
            OnFinishShaking.Raise();
            GoToPoint(PlatePlaceType.Pour);
            // Treasure pours at its plain drag: this drops both the level's coefficient and the
            // tutorial's pin. The mass set in PrepareShakingPlate stays.
            foreach (var treasure in _ore.Treasures)
                SetDrag(treasure, coef: 1);
        });
    }

    /// <summary>Nobody loses gold in their first lesson.</summary>
    private void PinGold()
    {
        foreach (var nugget in _ore.Pieces(TreasureKind.Gold))
            SetDrag(nugget, TutorialGoldDragCoef);
    }

    private void SetDrag(Piece piece, float coef)
    {
        piece.Body.Drag = coef * _pieceHandling[piece.Kind].Drag;
        piece.Body.AngularDrag = coef * _pieceHandling[piece.Kind].RotDrag;
    }

    private void OnUpdateUpgrade()
    {
        int level = SaveSystem.Instance.ShopData.Stations.ShakingStationLevel;
        // Takes effect at the next PrepareShakingPlate; pieces already on the table keep their
        // values.
        _currentTreasureRbCoef = _treasuresDragCoef.AtLevel(level);
        _currentTrashRbCoef = _trashDragCoef.AtLevel(level);
    }
}
