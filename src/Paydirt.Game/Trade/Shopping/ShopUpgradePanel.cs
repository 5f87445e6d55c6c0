namespace Paydirt.Game.Trade.Shopping;

/// <summary>The card of one good: what it is, how much of it the player has, and what the next step costs.</summary>
internal sealed class ShopUpgradePanel : Component
{
    /// <summary>Covers the buy button.</summary>
    internal required SceneObject _lock;

    internal required Text _lockText;
    internal required Text _name;
    internal required Text _desc;
    internal required Image _icon;
    internal required Text _amount;
    internal required Button _choosenButton;
    internal required Image _choosenOutline;
    internal required SceneObject _upgradePanel;
    internal required Image _upgradeFiller;
    internal required Text _upgradeCounter;
    internal required Text _openUpgradeDesc;
    internal required BuyButton _buyButton;

    /// <summary>Stands where the buy button stood, once the top level is reached.</summary>
    internal required SceneObject _maxLevelSign;

    public GoodData? Good { get; private set; }

    public void Initialize(GoodData good)
    {
        Good = good;
        var standing = GoodStanding.Of(good);
        _name.Value = LocalizationTable.Get(good.Name);
        _desc.Value = LocalizationTable.Get(good.Desc);
        _icon.Sprite = good.Icon;
        _openUpgradeDesc.Value = NextStepKey(standing) is { } key ? LocalizationTable.Get(key) : "";
        _amount.Value =
            good.Good.Type == GoodTypes.None ? "" : $"{LocalizationTable.Get("Shop_Amount")} {good.Good.Amount}";

        ShowBar(standing);
        ShowPrice(standing);
        ShowChoice(standing);
    }

    /// <summary>The goods of a page share its width.</summary>
    public void TakeColumn(int column, int of)
    {
        var rect = (RectTransform)Transform;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2((float)column / of, 0), new Vector2((column + 1f) / of, 1));
    }

    public void InitializeForTutorial() => _lock.SetActive(false);

    public void LockForTutorial()
    {
        _lock.SetActive(true);
        _lockText.Value = "";
    }

    protected override void HandleEnabled() => WhileEnabled.Listen(_choosenButton.OnClick, () => ShowChosen(true));

    private static string? NextStepKey(GoodStanding standing) => standing switch
    {
        { IsUnownedTool: true } => standing.Data.Price.DescForOpen,
        { IsAtMaxLevel: true } => "Shop_OnMaxUpgrade",
        { HasLevels: true } => standing.Data.Upgrade.DescForUpgrade,
        _ => null,
    };

    private void ShowBar(GoodStanding standing)
    {
        var good = standing.Data;
        if (good.Good.HasMaxAmount)
            ShowBar("Shop_MaxStoreAmount", standing.Stock, good.Good.MaxAmount);
        else if (standing is { HasLevels: true, IsAtMaxLevel: false })
            ShowBar("Upgrade_Level", standing.Level, good.Upgrade.MaxLevel);
        else
            _upgradePanel.SetActive(false);
    }

    private void ShowBar(string prefixKey, int count, int limit)
    {
        _upgradePanel.SetActive(true);
        _upgradeFiller.FillAmount = (float)count / limit;
        _upgradeCounter.Value = $"{LocalizationTable.Get(prefixKey)} {count}/{limit}";
    }

    private void ShowPrice(GoodStanding standing)
    {
        var good = standing.Data;
        _buyButton.Initialize(good, standing.Price);
        _buyButton.Object.SetActive(!standing.IsAtMaxLevel);
        _maxLevelSign.SetActive(standing.IsAtMaxLevel);

        _lock.SetActive(!good.OpenForPlayers);
        _lockText.Value = good.OpenForPlayers ? "" : LocalizationTable.Get("Shop_ClosedForDevelopment");
        if (good.OpenForPlayers)
            _buyButton.Unlock();
        else
            _buyButton.Lock();
    }

    private void ShowChoice(GoodStanding standing)
    {
        var good = standing.Data;
        if (!good.CanBeChoosen || standing.Bought.ToolsOf(good.Category) is not { } tools)
        {
            _choosenOutline.Object.SetActive(false);
            _choosenButton.Object.SetActive(false);
        }
        else if (tools.ChoosenModel == good.Upgrade.ModelNumber)
        {
            ShowChosen(true);
        }
        else if (!standing.IsUnownedTool)
        {
            ShowChosen(false);
        }
    }

    private void ShowChosen(bool isChosen)
    {
        _choosenOutline.Object.SetActive(isChosen);
        _choosenButton.Object.SetActive(!isChosen);
    }
}
