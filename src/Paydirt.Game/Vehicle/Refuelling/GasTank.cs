namespace Paydirt.Game.Vehicle.Refuelling;

/// <summary>A vehicle's filler, which takes the canister from the player's hand and pours it in.</summary>
internal sealed class GasTank : Component
{
    private const float TipTime = 2;
    private const float DrainTime = 2;

    internal required Transport _transport;
    internal required Transform _fillPoint;

    /// <summary>Widens the filler to all of the vehicle, as long as no drop of a canister would be lost.</summary>
    internal required Collider _wholeVehicle;

    public static Signal OnFinishFillingFuel { get; } = new();

    public bool IsCanisterUsing { get; private set; }

    public bool IsNeedFuel() => _transport.IsNeedFuel();

    public void FillWithCanister(SceneObject canister)
    {
        IsCanisterUsing = _transport.IsCanisterOnItsWay = true;
        canister.Transform.KillTweens();
        canister.Transform.SetParent(_fillPoint);
        canister.Transform.TweenLocalPosition(Vector3.Zero, TipTime);
        canister.Transform.TweenLocalRotation(Quaternion.Identity, TipTime).Then(StartFillTransport);
    }

    protected override void HandleFrame() => _wholeVehicle.Enabled = _transport.HasRoomForCanister;

    private void StartFillTransport()
    {
        _transport.IsCanisterOnItsWay = false;
        _transport.AddFuel();
        After(DrainTime, () =>
        {
            IsCanisterUsing = false;
            OnFinishFillingFuel.Raise();
        });
    }
}
