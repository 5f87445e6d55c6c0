namespace Paydirt.Game.Trade.Selling;

/// <summary>The tabs of the selling window.</summary>
internal enum SellCategories
{
    Gold,
    Silver,
    Products,
}
