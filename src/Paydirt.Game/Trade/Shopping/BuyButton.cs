namespace Paydirt.Game.Trade.Shopping;

// OUTLINE
internal sealed class BuyButton : Component
{
    public static Signal<GoodData, float> OnBuyButtonClick { get; } = new();
}
