namespace Paydirt.Game.Trade.Selling;

/// <summary>What sells at a fixed price.</summary>
internal enum ProductTypes
{
    GoldenBar,
    SilverBar,
    Diamond,
    Emerald,
    Sapphire,
    Ruby,
}
