namespace Paydirt.Game.Trade.Shopping;

/// <summary>The shop's stall, which is always open.</summary>
internal sealed class ShopStation : MiniGame
{
    public static Signal OnEnterShop { get; } = new();

    /// <summary>The exit button was pressed; the station closes a moment later.</summary>
    public static Signal OnExitShop { get; } = new();

    public override bool TryToEnterMiniGame()
    {
        base.TryToEnterMiniGame();
        OnEnterShop.Raise();
        return true;
    }

    protected override void HandleStarted()
    {
        base.HandleStarted();
        WhileEnabled.Listen(ShopUI.OnExit, OnExitShopStation);
    }

    private void OnExitShopStation()
    {
        OnExitShop.Raise();
        LeaveAfterWindow(InterstitialPlacementTypes.OnExitShop);
    }
}
