namespace Paydirt.Game.Trade.Shopping;

internal enum GoodTypes
{
    None,
    GameCurrency,
    FuelTank,
}
