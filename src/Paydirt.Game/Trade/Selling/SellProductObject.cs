namespace Paydirt.Game.Trade.Selling;

// OUTLINE
internal sealed class SellProductObject : Component
{
    public static Signal<float> OnSell { get; } = new();
}
