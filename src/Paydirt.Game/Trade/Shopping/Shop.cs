namespace Paydirt.Game.Trade.Shopping;

// OUTLINE
internal sealed class Shop : Component
{
    public static Signal<float> OnSpendMoney { get; } = new();

    public static Signal OnTryToBuyTooMuchCanister { get; } = new();

    public static Signal OnOpenShop { get; } = new();

    public static Signal OnCloseShop { get; } = new();

    public void OnCategoryButtonClick(ShopCategories category) { }
}
