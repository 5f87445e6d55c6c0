namespace Paydirt.Game.Trade.Selling;

/// <summary>Where grams, bars and gems become money. It admits only a player who has something to sell.</summary>
internal sealed class SellingStation : MiniGame
{
    public static Signal OnNothingToSell { get; } = new();

    public static Signal OnEnterSellingStation { get; } = new();

    /// <summary>The exit button was pressed; the station closes a moment later.</summary>
    public static Signal OnExitSellingStation { get; } = new();

    public override bool TryToEnterMiniGame()
    {
        if (!CheckIsOpen())
            return false;

        if (!SaveSystem.Instance.Resources.HasSomethingToSale)
        {
            OnNothingToSell.Raise();
            return false;
        }

        base.TryToEnterMiniGame();
        OnEnterSellingStation.Raise();
        return true;
    }

    protected override void HandleStarted()
    {
        base.HandleStarted();
        WhileEnabled.Listen(SellingUI.OnExit, ExitSellingStation);
    }

    private void ExitSellingStation()
    {
        OnExitSellingStation.Raise();
        LeaveAfterWindow(InterstitialPlacementTypes.OnExitSell);
    }
}
