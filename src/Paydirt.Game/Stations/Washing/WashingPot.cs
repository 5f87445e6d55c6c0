/*
 * Turns a drag into washing: the pan follows the finger within limits, and every few frames a cast
 * of water dents the dirt or frees the piece that it strikes. PrepareWashingPot sets the counts
 * and brings the pan in, and StartControl then lets HandleFrame poll the drag, steer, and run the
 * water. Each piece freed by the water lowers _currentCount; once that is down to _targetCount,
 * the end of the drag ends the washing. Finish frees what is still held nearby, sends the pan away
 * and raises OnFinishWashing.
 */
namespace Paydirt.Game.Stations.Washing;

/// <summary>The pan that the player drags over the clump. Its water wears the dirt away and frees the pieces.</summary>
internal sealed class WashingPot : Component
{
    private const float TravelTime = 1;
    private const int FramesPerCast = 4;
    private const float FinishReach = 10;

    /// <summary>The share of the pieces that may still be held when the washing ends.</summary>
    internal required float _targetProgress;

    internal required Transform _washingPot;
    internal required Transform _washingPotCenterPoint;
    internal required Transform _washingPotIdlePoint;
    internal required ParticleSystem _waterFx;
    internal required ParticleSystem _dirtFx;
    internal required LayerMask _washLayer;
    internal float _potMovingLerp = 5;
    internal float _potMovingSensitivity = 0.3f;
    internal float _delayToStartControl = 0.5f;
    internal required Vector2 _potPositionLimit;

    /// <summary>The tilt about Z at the two ends of the way along X.</summary>
    internal required Vector2 _potAngleByMovementZ;

    /// <summary>The tilt about X at the two ends of the way along Z.</summary>
    internal required Vector2 _potAngleByMovementX;

    internal required float _rayWidth;
    internal required float _rayLength;
    internal required float _waterPhysicForce;
    internal required float[] _widthCoefs;
    internal required float[] _forceCoefs;

    private readonly DragSteering _steering = new();
    private WashingStationUI _ui = null!;
    private Transform _plate = null!;
    private Vector3 _targetPos;
    private Vector3 _targetRot;

    /// <summary>Grows from 0 to 1 over a drag's first second.</summary>
    private float _dynamicWidthCoef;

    private float _upgradeWidthCoef = 1;
    private float _upgradeForceCoef = 1;
    private int _targetCount;
    private int _totalCount;
    private int _currentCount;
    private int _meshCounter;

    /// <summary>The water starts to run.</summary>
    public static Signal OnStartWash { get; } = new();

    /// <summary>The water stops.</summary>
    public static Signal OnFinishWash { get; } = new();

    /// <summary>Every piece is free.</summary>
    public Signal OnFinishWashing { get; } = new();

    /// <summary>Where freed pieces go, out of the water's reach.</summary>
    public required Layer CleanLayer { get; init; }

    public bool IsPotMovementActive { get; private set; }

    /// <summary>Enough pieces are free for the end of this drag to end the washing.</summary>
    public bool IsReadyToFinishWashing { get; private set; }

    public void PrepareWashingPot(WashingStationUI ui, Transform plate, int totalCount)
    {
        (_ui, _plate) = (ui, plate);
        _totalCount = _currentCount = totalCount;
        // Rounds down: with a share of 0.25 and 10 pieces, 2.5 becomes 2, so 8 must be freed.
        _targetCount = (int)(_targetProgress * totalCount);
        _washingPot.TweenUnder(_washingPotCenterPoint, TravelTime)
            .Then(() => After(_delayToStartControl, StartControl));
    }

    /// <summary>
    /// This can only set the flag; Finish is what clears it.
    /// </summary>
    public void CheckFinishWashing() => IsReadyToFinishWashing |= _currentCount <= _targetCount;

    protected override void HandleEnabled() => WhileEnabled.ListenForUpgrades(OnUpdateUpgrade);

    protected override void HandleFrame()
    {
        if (!IsPotMovementActive)
            return;

        var drag = _steering.Poll(_potMovingSensitivity);
        if (drag.Began)
            StartWater();
        if (drag.Shift is { } shift)
            Pour(shift);
        // Runs with or without a shift, so the pan still catches up with its target. It comes
        // before StopWater, which may call Finish and so hand the pan over to a tween.
        FollowTarget();
        if (drag.Ended)
            StopWater();
    }

    // A clump with nothing in it has nothing to wait for.
    private void StartControl()
    {
        IsPotMovementActive = true;
        CheckFinishWashing();
        if (IsReadyToFinishWashing)
            Finish();
    }

    private void StartWater()
    {
        _dynamicWidthCoef = 0;
        _waterFx.Play();
        OnStartWash.Raise();
    }

    private void Pour(Vector2 shift)
    {
        _targetPos = DragSteering.Steer(_targetPos, shift, _potPositionLimit);
        // An offset becomes a share of the way between the limits, and that share an angle: with
        // ends of -10 and 10 and a limit of 0.2, an offset of 0.1 is three quarters of the way and
        // tilts the pan by 5.
        _targetRot = new Vector3(
            Tilt(_potAngleByMovementX, _targetPos.Z, _potPositionLimit.Y), 0,
            Tilt(_potAngleByMovementZ, _targetPos.X, _potPositionLimit.X));

        // Counts the frames that carry a shift, and carries on from one drag to the next.
        if (++_meshCounter == FramesPerCast)
        {
            _meshCounter = 0;
            CastWater();
            VibrateSystem.TryToVibrate(VibrationTypes.VeryLight);
        }

        _dynamicWidthCoef = MathF.Min(_dynamicWidthCoef + Clock.Delta, 1);

        static float Tilt(Vector2 ends, float offset, float limit) =>
            Scalar.Lerp(ends.X, ends.Y, Scalar.InverseLerp(-limit, limit, offset));
    }

    private void FollowTarget()
    {
        // At the default rate of 5, a frame of 0.02 s covers a tenth of the way that is left.
        float share = Clock.Delta * _potMovingLerp;
        var angles = _washingPot.LocalEulerAngles;
        _washingPot.LocalPosition = Vectors.Lerp(_washingPot.LocalPosition, _targetPos, share);
        _washingPot.LocalEulerAngles =
            new Vector3(Angles.Lerp(angles.X, _targetRot.X, share), 0, Angles.Lerp(angles.Z, _targetRot.Z, share));
    }

    private void CastWater()
    {
        // The coefficient scales the force below as well, so half a second into a drag the water
        // is half as wide and half as strong.
        float radius = _rayWidth * _dynamicWidthCoef;
        if (!Casts.Sphere(_washingPot.Position, radius, -_washingPot.Up, _rayLength, _washLayer, out var hit))
            return;

        // The cast reports a single hit, so dirt in front of a piece takes the water and shields
        // it.
        if (hit.Collider.Object.Get<DeformableMesh>() is { } dirt)
        {
            float force = _dynamicWidthCoef * _waterPhysicForce * _upgradeForceCoef;
            dirt.Dent(hit.Point, radius * _upgradeWidthCoef, force, -Transform.Up);
            _dirtFx.Transform.Position = hit.Point;
            _dirtFx.Play();
        }
        else if (hit.Collider.Object.Get<Piece>() is { Body.IsKinematic: true } piece)
        {
            Free(piece);
            _currentCount--;
            // Measured against the pieces that must come free, not all of them: with 10 pieces and
            // a target of 2, 4 freed give 4 / 8. The divisor is not 0 here, because equal counts
            // make StartControl finish before any water runs.
            _ui.UpdateValue((float)(_totalCount - _currentCount) / (_totalCount - _targetCount));
            CheckFinishWashing();
        }
    }

    private void StopWater()
    {
        OnFinishWash.Raise();
        _waterFx.Stop();
        if (IsReadyToFinishWashing)
            Finish();
    }

    /// <summary>
    /// Under the plate, the piece travels with it when the station slides it out.
    /// </summary>
    private void Free(Piece piece)
    {
        piece.Root.SetParent(_plate);
        piece.Object.Layer = CleanLayer;
        piece.SetFalling(true);
    }

    private void Finish()
    {
        // Pieces freed here change neither the count nor the progress shown.
        foreach (var held in Casts.Overlap(_washingPot.Position, FinishReach, _washLayer))
        {
            if (held.Object.Get<Piece>() is { } piece)
                Free(piece);
        }

        // A ready flag left set would end the next clump's washing as soon as StartControl looked
        // at it.
        IsPotMovementActive = IsReadyToFinishWashing = false;
        _washingPot.TweenUnder(_washingPotIdlePoint, TravelTime);
        // Raised last, because the station answers by holding the pieces, which must be free and
        // under the plate by then.
        OnFinishWashing.Raise();
    }

    /// <summary>
    /// The width coefficient widens only the dent in the dirt; the sphere that finds pieces keeps
    /// its size.
    /// </summary>
    private void OnUpdateUpgrade()
    {
        int level = SaveSystem.Instance.ShopData.Stations.WashingStationLevel;
        _upgradeWidthCoef = _widthCoefs.AtLevel(level);
        _upgradeForceCoef = _forceCoefs.AtLevel(level);
    }
}
