/*
 * Fills the offer window from a pack and passes its clicks on as signals. Init has to run before a
 * cell is clicked, because FillGrid builds the contents that share their indexes with the grid's
 * cells. A click on a cell opens the one info panel, which a timer closes again. The close button
 * and HideAfterTimer both raise OnCloseButton, while Hide steps aside for another window without
 * raising it.
 */
namespace Paydirt.Game.Services.Offers;

/// <summary>The window that shows a pack: its name, its price and what it holds.</summary>
internal sealed class SpecialOffersUI : Window
{
    private const float PopTime = 0.3f;
    /// <summary>
    /// Counted from the click: shrinking starts at 1.5 seconds and takes 0.3, so it is over at 1.8,
    /// before InfoLifetime switches the panel off at 1.9.
    /// </summary>
    private const float InfoShrinksAt = 1.5f;
    private const float InfoLifetime = 1.9f;

    internal required Canvas _offerCanvas;
    internal required OfferCell[] _offerGridItems;
    internal required Sprite _moneyIcon;
    internal required Text _offerHeader;
    internal required IReadOnlyDictionary<SpecialOfferType, SceneObject> _offerIcons;
    internal required Text _offerDescription;
    internal required Text _offerBonusesHeader;
    internal required Text _offerBonusesItems;
    internal required Text _offerItemsHeader;
    internal required Button _buyButton;
    internal required Button _closeButton;
    internal required Text _buyButtonPriceText;
    internal required SceneObject _sandboxNotice;
    internal required SceneObject _itemInfoPanel;
    internal required Image _itemInfoIcon;
    internal required Text _itemInfoHeader;
    internal required Text _itemInfoDescription;
    internal required Text _itemInfoCount;

    private Content[] _contents = [];
    /// <summary>
    /// While it is set, further clicks are ignored, since they would move the same panel and start
    /// rival scale animations on it.
    /// </summary>
    private bool _isItemInfoPanelShowed;

    public Signal OnBuyButton { get; } = new();

    public Signal OnCloseButton { get; } = new();

    public void Init(SpecialOfferType type, SpecialOfferDataObject offer)
    {
        Init();
        _offerHeader.Value = LocalizationTable.Get(offer.NameCode);
        _offerDescription.Value = LocalizationTable.Get(offer.DescCode);
        _sandboxNotice.SetActive(IAP.Store is { IsSandbox: true });
        // Without a ready store the price text is left as it was; if the store cannot name a
        // price, a question mark stands in.
        if (IAP.Store is { } store)
            _buyButtonPriceText.Value = ServiceCall.Try(() => store.PriceTextOf(offer.InAppProductName), "?");

        string[] bonuses = offer.BonusesDescriptionsCode;
        _offerBonusesHeader.Value = bonuses.Length > 0 ? LocalizationTable.Get("Offer_BonusesHeader") : "";
        _offerBonusesItems.Value = string.Join('\n', bonuses.Select(LocalizationTable.Get));
        _offerItemsHeader.Value = offer.Items.Length > 0 ? LocalizationTable.Get("Offer_ItemsHeader") : "";
        FillGrid(offer);

        foreach (var (kind, icon) in _offerIcons)
            icon.SetActive(kind == type);
        // Needed at each showing, because Hide switches the canvas off.
        _offerCanvas.Enabled = true;
    }

    /// <summary>Makes way for another window: the game stays paused.</summary>
    public override void Hide()
    {
        // Runs first, so that the cursor and the pause set below have the last word.
        base.Hide();
        PlayerManager.InstanceOrNull?.PCInput.EnableMouseCursor();
        GameController.Pause();
        _offerCanvas.Enabled = false;
    }

    /// <summary>Closes without resuming the game.</summary>
    public void HideAfterTimer()
    {
        PopOut();
        PlayerManager.InstanceOrNull?.PCInput.DisableMouseCursor();
        OnCloseButton.Raise();
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(_buyButton.OnClick, OnBuyClick);
        WhileEnabled.Listen(_closeButton.OnClick, OnCloseClick);
        // The loop variable is new in each round, so each handler keeps the number of its own
        // cell.
        foreach (var (index, cell) in _offerGridItems.Index())
            WhileEnabled.Listen(cell.Button.OnClick, () => OnItemClick(index));
    }

    private void OnBuyClick() => OnBuyButton.Raise();

    /// <summary>
    /// Calls the base version because this class's own Hide would free the cursor and pause the
    /// game.
    /// </summary>
    private void OnCloseClick()
    {
        base.Hide();
        OnCloseButton.Raise();
    }

    private void OnItemClick(int cellIndex)
    {
        if (_isItemInfoPanelShowed)
            return;

        // The index is in range because FillGrid switches off the cells that have no content.
        var content = _contents[cellIndex];
        _itemInfoHeader.Value = LocalizationTable.Get(content.NameKey);
        _itemInfoDescription.Value = LocalizationTable.Get(content.DescriptionKey);
        _itemInfoIcon.Sprite = content.Icon;
        _itemInfoCount.Value = $"{content.Count}";

        var cell = _offerGridItems[cellIndex].Button.Transform;
        StartTask(VeloLibrary.PopScale(cell, PopTime, oneAsNormal: true));
        ShowItemInfo(cell.Position);
    }

    /// <summary>
    /// Zip stops at the shorter list, so an item without a count is left out. The money bonus
    /// always comes last: two items with two counts give three contents, with the money at index 2.
    /// In a grid of six, cells 3 to 5 are then switched off; contents beyond the last cell are not
    /// shown.
    /// </summary>
    private void FillGrid(SpecialOfferDataObject offer)
    {
        var items = offer.Items.Zip(
            offer.Counts, (item, count) => new Content(item.LocalName, item.LocalDesc, item.Icon, count));
        _contents = [.. items, new Content("Shop_Money_Name", "Shop_Money_Desc", _moneyIcon, offer.GameCurrencyBonus)];
        foreach (var (index, cell) in _offerGridItems.Index())
        {
            cell.Button.Object.SetActive(index < _contents.Length);
            if (index < _contents.Length)
                (cell.Icon.Sprite, cell.Count.Value) = (_contents[index].Icon, $"{_contents[index].Count}");
        }
    }

    private void ShowItemInfo(Vector3 position)
    {
        var popUp = _itemInfoPanel.Transform;
        _isItemInfoPanelShowed = true;
        // Shrunk and moved before it is switched on, so that it does not appear at full size or in
        // its old place.
        popUp.LocalScale = Vector3.Zero;
        popUp.Position = position;
        _itemInfoPanel.SetActive(true);
        StartTask(VeloLibrary.PopScaleFromZero(popUp, PopTime));
        StartTask(VeloLibrary.PopScaleToZeroDelay(popUp, PopTime, InfoShrinksAt));
        After(InfoLifetime, () =>
        {
            _itemInfoPanel.SetActive(false);
            _isItemInfoPanelShowed = false;
        });
    }

    /// <summary>
    /// Holds localization keys, not finished texts; OnItemClick looks them up when the panel opens.
    /// </summary>
    private sealed record Content(string NameKey, string DescriptionKey, Sprite? Icon, int Count);
}
