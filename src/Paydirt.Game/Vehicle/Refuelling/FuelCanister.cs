/*
 * Shows the canister and slows the player on pick-up, then casts a ray each frame to find a tank
 * to pour into. The fill action hands the canister's model to that tank, and
 * GasTank.OnFinishFillingFuel brings it back to its place in the hand. _isCarried links the two
 * ends: it tells the finish whether another canister was picked up meanwhile.
 */
namespace Paydirt.Game.Vehicle.Refuelling;

/// <summary>A full canister, which slows the player down until it has been poured into a tank.</summary>
internal sealed class FuelCanister : HandItem
{
    private const float ReturnTime = 1;

    internal required SceneObject _canister;
    internal required SceneObject _hand;
    internal required InteractionHandler _interactionHandler;
    internal required Transform _cameraTransform;
    internal required LayerMask _layer;
    internal required float _visionMaxLength;
    internal float _weightCoef = 0.6f;

    private Transform _canisterParent = null!;
    private Vector3 _canisterPos;
    private Quaternion _canisterRot;
    private GasTank? _lastActiveTank;
    private bool _isCarried;

    public static Signal OnStartFillingFuel { get; } = new();

    public static Signal OnFullTankWarning { get; } = new();

    /// <summary>The factor on the player's walking speed.</summary>
    public static Signal<float> OnChangeWeightCoef { get; } = new();

    public override void Initialize()
    {
        PickUp();
        Log.Info(FormattableString.Invariant($"OnChangeWeightCoef {_weightCoef}"));
    }

    public override void Enable()
    {
        base.Enable();
        _animator.Enabled = true;
        PickUp();
    }

    public override void Disable()
    {
        base.Disable();
        // HandleFrame stops casting once the item is inactive, so the prompt has to be cleared
        // here.
        _interactionHandler.OnCanisterLostTarget();
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        // Noted before any pouring, because the model is put back under this parent and into this
        // pose afterwards.
        var model = _canister.Transform;
        (_canisterParent, _canisterPos, _canisterRot) = (model.Parent!, model.LocalPosition, model.LocalRotation);
        WhileAlive.Listen(GasTank.OnFinishFillingFuel, OnFinishFillFuel);
    }

    protected override void HandleFrame()
    {
        if (IsActive)
            RaycastTank();
    }

    protected override void OnStartAction(InteractionTypes type)
    {
        // Does nothing until a tank has been aimed at, nor while a canister is already pouring
        // into that tank.
        if (type != InteractionTypes.FillFuel || !IsActive || _lastActiveTank is not { IsCanisterUsing: false } tank)
            return;

        // Checked before anything is let go, so a full tank leaves the canister in the player's
        // hand.
        if (!tank.IsNeedFuel())
        {
            OnFullTankWarning.Raise();
            return;
        }

        // Must be false before the pouring ends, or OnFinishFillFuel would treat the emptied
        // canister as a new one. The walking speed is not restored here but when the pouring
        // finishes.
        _isCarried = _animator.Enabled = false;
        _hand.SetActive(false);
        tank.FillWithCanister(_canister);
        _interactionHandler.OnCanisterLostTarget();
        OnStartFillingFuel.Raise();
    }

    private void RaycastTank()
    {
        if (!Aim(_cameraTransform, _visionMaxLength, _layer, out var hit))
        {
            _interactionHandler.OnCanisterLostTarget();
        }
        else if (hit.Collider.Object.Get<GasTank>() is { } tank)
        {
            _interactionHandler.SetInteractionType(InteractionTypes.FillFuel);
            _lastActiveTank = tank;
        }
    }

    // With the shelf at arm's length, the next canister may have been taken while this one was pouring.
    private void OnFinishFillFuel()
    {
        var model = _canister.Transform;
        model.SetParent(_canisterParent);
        model.TweenLocalPosition(_canisterPos, ReturnTime);
        // _isCarried is read when the tween ends, not now, so a canister picked up during that
        // second stays visible.
        model.TweenLocalRotation(_canisterRot, ReturnTime).Then(() => _canister.SetActive(_isCarried));
        // Back to 1 with empty hands; if a new canister is already carried, its weight goes on
        // applying.
        OnChangeWeightCoef.Raise(_isCarried ? _weightCoef : 1);
    }

    private void PickUp()
    {
        // Runs again for a canister taken while the last one is pouring, and this flag keeps the
        // finish from hiding the new one.
        _isCarried = true;
        _canister.SetActive(true);
        _hand.SetActive(true);
        OnChangeWeightCoef.Raise(_weightCoef);
    }
}
