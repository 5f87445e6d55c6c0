namespace Paydirt.Game.Services.Offers;

/// <summary>The window that congratulates the player on a purchase.</summary>
internal sealed class BuyInformationUI : Window
{
    internal required Button _openButton;
    internal required Text _headerText;
    internal required Text _descriptionText;
    internal required Text _openButtonText;

    public Signal OnCloseUI { get; } = new();

    public override void Init()
    {
        base.Init();
        _headerText.Value = LocalizationTable.Get("Shop_Congratulations");
        _descriptionText.Value = LocalizationTable.Get("Shop_YouBuyedOffer");
        _openButtonText.Value = LocalizationTable.Get("Note_GotIt");
    }

    /// <summary>For a layout that has a close button as well.</summary>
    public void OnCloseOfferClick() => OnOpenClick();

    protected override void HandleEnabled() => WhileEnabled.Listen(_openButton.OnClick, OnOpenClick);

    private void OnOpenClick()
    {
        OnCloseUI.Raise();
        Hide();
    }
}
