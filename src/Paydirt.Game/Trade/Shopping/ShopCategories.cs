namespace Paydirt.Game.Trade.Shopping;

/// <summary>The pages of the shop.</summary>
internal enum ShopCategories
{
    Detector,
    Shovel,
    Bucket,
    WashingStation,
    ShakingStation,
    SortingStation,
    Blacksmith,
    Tractor,
    Money,
}
