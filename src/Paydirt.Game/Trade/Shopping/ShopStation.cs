namespace Paydirt.Game.Trade.Shopping;

// OUTLINE
internal sealed class ShopStation : MiniGame
{
    public static Signal OnEnterShop { get; } = new();

    public static Signal OnExitShop { get; } = new();
}
