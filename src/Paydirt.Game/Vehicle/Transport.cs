namespace Paydirt.Game.Vehicle;

/// <summary>
/// A vehicle as the game sees it: who may take the wheel, the switch to and from driving, and the tank.
/// </summary>
internal class Transport : Component
{
    internal required Transform _transportBody;

    /// <summary>Front left, front right, rear left, rear right.</summary>
    internal required Transform[] _wheels;

    internal required RuvoPlayer _movementComponent;
    internal required RuvoStandardInput _pcInput;
    internal required VirtualCamera _camera;
    internal required Collider _colliderForPlayer;
    internal required Collider _enterCollider;
    internal required ExitPoint _exitPlayerPoint;
    internal required TractorSO _tractorSettings;

    private float _fuelLossSpeed;
    private float _enterTransportTime;

    public static Signal<Transport> OnEnterTransportMode { get; } = new();

    public static Signal OnExitTransportMode { get; } = new();

    /// <summary>The seconds that the ride lasted.</summary>
    public static Signal<float> OnExitTransportModePlaytime { get; } = new();

    /// <summary>Where the player is to stand.</summary>
    public static Signal<Transform> OnExitPlayer { get; } = new();

    public static Signal<float> OnUpdateFuel { get; } = new();

    /// <summary>The new content less one canister, and the new content.</summary>
    public static Signal<float, float> OnAddFuel { get; } = new();

    /// <summary>The player was refused the wheel because the tank is dry.</summary>
    public static Signal OnNeedFillFuel { get; } = new();

    public static Signal OnEmptyFuel { get; } = new();

    /// <summary>From 0, dry, to 1, full.</summary>
    public float Fuel { get; protected set; } = 1;

    /// <summary>The player is driving.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Every part has been repaired.</summary>
    public bool IsUnlocked { get; private set; }

    /// <summary>A canister has left the hotbar and has not reached the tank yet.</summary>
    public bool IsCanisterOnItsWay { get; set; }

    public bool HasRoomForCanister => Fuel + CanisterShare <= 1;

    /// <summary>Counts a canister on its way, so that neither a save nor an eager driver misses it.</summary>
    protected float FuelOnceFilled => IsCanisterOnItsWay ? Scalar.Clamp01(Fuel + CanisterShare) : Fuel;

    private float CanisterShare => _tractorSettings.RefillValuePerCan.AtLevel(Levels.TractorFuelLevel);

    private static TractorData Levels => SaveSystem.Instance.ShopData.Tractor;

    public bool TryToEnterTransport()
    {
        if (IsUnlocked && FuelOnceFilled <= 0)
            OnNeedFillFuel.Raise();
        return IsUnlocked && FuelOnceFilled > 0;
    }

    public virtual void EnterTransport()
    {
        if (IsActive)
            return;

        SetDriven(true);
        _fuelLossSpeed = 1 / _tractorSettings.TimeToEmpty.AtLevel(Levels.TractorFuelLevel);
        _movementComponent.Enter(_tractorSettings.EngineSpeedCoef.AtLevel(Levels.TractorEngineLevel));
        _enterTransportTime = Clock.Time;
        OnEnterTransportMode.Raise(this);
    }

    public virtual void ExitTransport()
    {
        if (!IsActive)
            return;

        SetDriven(false);
        _movementComponent.Exit();
        OnExitTransportMode.Raise();
        OnExitTransportModePlaytime.Raise(Clock.Time - _enterTransportTime);
        SetPlayerDown();
    }

    public bool IsNeedFuel() => Fuel < 1;

    /// <summary>Pours in one canister. What does not fit is lost.</summary>
    public void AddFuel()
    {
        Fuel = Scalar.Clamp01(Fuel + CanisterShare);
        OnAddFuel.Raise(Fuel - CanisterShare, Fuel);
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(TransportUpgrader.OnTransportOpened, OpenAccessToDrive);
        WhileEnabled.Listen(TransportControllerUI.OnExitButtonClickedEvent, ExitTransport);
        WhileEnabled.Listen(TransportControllerUI.OnUseSomeFuel, UseFuel);
        WhileEnabled.Listen(PauseUI.OnTransportStuck, OnTransportStuck);
    }

    protected void SetPlayerDown() => OnExitPlayer.Raise(_exitPlayerPoint.FindRoom());

    protected void Place(Vector3 position, Vector3 eulerAngles)
    {
        _movementComponent.setPosition(position);
        _movementComponent.setRotation(eulerAngles);
    }

    private void OpenAccessToDrive()
    {
        IsUnlocked = true;
        SetDriven(IsActive);
    }

    private void SetDriven(bool isDriven)
    {
        IsActive = _camera.Enabled = _pcInput.enableInput = isDriven;
        _colliderForPlayer.Enabled = _enterCollider.Enabled = !isDriven;
    }

    private void UseFuel(float delta)
    {
        if (Fuel <= 0)
            return;

        Fuel -= _fuelLossSpeed * delta;
        CheckEmptyFuel();
        OnUpdateFuel.Raise(Fuel);
    }

    private void CheckEmptyFuel()
    {
        if (Fuel > 0)
            return;

        Fuel = 0;
        _movementComponent.OnEmptyFuel();
        OnEmptyFuel.Raise();
    }

    private void OnTransportStuck()
    {
        if (Scene.Find<StuckedTeleport>()?.GetClosestTransportPoint(_transportBody.Position) is not { } point)
            return;

        _movementComponent.immobilize();
        Place(point.Position, point.EulerAngles);
    }
}
