namespace Paydirt.Game.Trade.Shopping;

/// <summary>Turns the shop's pages and carries out its purchases. It lasts for one visit.</summary>
internal sealed class Shop : Component
{
    internal required ShopUI _ui;
    internal required IReadOnlyList<GoodData> _goods;
    internal required ShopUpgradePanel[] _panels;

    /// <summary>A tool model, a canister or a sum of money was bought.</summary>
    public static Signal OnBuy { get; } = new();

    /// <summary>A level was bought.</summary>
    public static Signal OnUpgrade { get; } = new();

    public static Signal<float> OnSpendMoney { get; } = new();

    public static Signal OnTryToBuyTooMuchCanister { get; } = new();

    public static Signal OnOpenShop { get; } = new();

    public static Signal OnCloseShop { get; } = new();

    public ShopCategories Category { get; private set; } = ShopCategories.Shovel;

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    public void OnCategoryButtonClick(ShopCategories category)
    {
        _ui.UpdateCategory(Category, category);
        Category = category;
        UpdateGoodsPanels();
    }

    protected override void HandleStarted()
    {
        OnCategoryButtonClick(TutorialUI.IsActive ? ShopCategories.Detector : ShopCategories.Money);
        OnOpenShop.Raise();

        // Tools and stations answer the same click by reading their levels, which must be the new ones by then.
        WhileEnabled.ListenFirst(BuyButton.OnBuyButtonClick, OnBuyClick);
        foreach (var button in _ui._categoriesButtons)
            WhileEnabled.Listen(button.Button.OnClick, () => OnCategoryButtonClick(button.Category));
    }

    protected override void HandleDisabled() => OnCloseShop.Raise();

    private static bool CheckBuyConditions(GoodData good, float price)
    {
        if (Resources.Currency < price)
            return false;

        bool isFull = GoodStanding.Of(good).IsStockFull;
        if (isFull)
            OnTryToBuyTooMuchCanister.Raise();
        return !isFull;
    }

    private static void SuccessfulBuy(GoodData good)
    {
        var standing = GoodStanding.Of(good);
        var bought = standing.Bought;
        if (standing.HasLevels)
        {
            RaiseLevel(good, bought);
            OnUpgrade.Raise();
            return;
        }

        if (standing.IsUnownedTool)
            bought.OpenTool(good);
        else if (standing.IsCanister)
            bought.FuelCanisterCount++;
        else if (good.Good.Type == GoodTypes.GameCurrency)
            Resources.AddCurrency(good.Good.Amount);
        else
            return;
        OnBuy.Raise();
    }

    private static void RaiseLevel(GoodData good, ShopData bought)
    {
        if (good.IsTool)
            bought.UpgradeTool(good);
        else if (good.IsStation)
            bought.UpgradeStation(good);
        else if (good.IsTractor)
            bought.UpgradeTractor(good);
        else
            bought.UpgradeBlacksmith(good);
    }

    private void OnBuyClick(GoodData good, float price)
    {
        if (GoodStanding.Of(good).IsAtMaxLevel)
            return;

        if (!CheckBuyConditions(good, price))
        {
            if (price > Resources.Currency)
                OnCategoryButtonClick(ShopCategories.Money);
            return;
        }

        Resources.RemoveCurrency(price);
        SuccessfulBuy(good);
        UpdateGoodsPanels();
        SaveSystem.Instance.SaveShop();
        if (TutorialUI.IsActive)
            Array.ForEach(_panels, panel => panel.LockForTutorial());
        OnSpendMoney.Raise(price);
    }

    private void UpdateGoodsPanels()
    {
        var activeGoods = _goods.Where(good => good.Category == Category).ToList();
        foreach (var (i, panel) in _panels.Index())
        {
            panel.Object.SetActive(i < activeGoods.Count);
            if (i >= activeGoods.Count)
                continue;

            panel.TakeColumn(i, of: activeGoods.Count);
            panel.Initialize(activeGoods[i]);
        }
    }
}
