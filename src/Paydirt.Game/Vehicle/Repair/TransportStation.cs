namespace Paydirt.Game.Vehicle.Repair;

/// <summary>The station at which the tractor is repaired. It closes for good with the last part.</summary>
internal sealed class TransportStation : MiniGame
{
    /// <summary>Offers the station to a player who looks at the broken tractor rather than at the bench.</summary>
    internal required Collider _wreckCollider;

    private bool _isTransportAlreadyOpened;

    public static Signal OnEnterStation { get; } = new();

    public static Signal OnExitStation { get; } = new();

    protected override bool CanBeEnteredAgain => !_isTransportAlreadyOpened;

    public override bool TryToEnterMiniGame()
    {
        if (!CheckIsOpen() || _isTransportAlreadyOpened || !base.TryToEnterMiniGame())
            return false;

        OnEnterStation.Raise();
        return true;
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(TransportUpgradeUI.OnExit, OnExitTransportStation);
        WhileEnabled.Listen(TransportUpgrader.OnTransportOpened, OnTransportOpened);
    }

    private void OnExitTransportStation()
    {
        OnExitStation.Raise();
        LeaveAfterWindow(InterstitialPlacementTypes.OnExitTransport);
    }

    private void OnTransportOpened()
    {
        _isTransportAlreadyOpened = true;
        _interactionCollider.Enabled = _wreckCollider.Enabled = false;
    }
}
