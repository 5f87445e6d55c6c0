namespace Paydirt.Game.Trade.Selling;

// OUTLINE
internal sealed class SellChartWindow : Component
{
    public static Signal<float, float> OnSell { get; } = new();

    public static Signal<float> OnEarnMoney { get; } = new();
}
