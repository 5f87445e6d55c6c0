namespace Paydirt.Game.Trade.Selling;

// OUTLINE
internal sealed class SellingStation : MiniGame
{
    public static Signal OnNothingToSell { get; } = new();

    public static Signal OnEnterSellingStation { get; } = new();

    public static Signal OnExitSellingStation { get; } = new();
}
