namespace Paydirt.Game.Trade.Shopping;

internal enum PriceType
{
    GameCurrency,
}
