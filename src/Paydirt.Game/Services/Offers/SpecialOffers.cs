/*
 * Leads the money offer from the player's click to the credited purchase. TryToShowExtraMoneyOffer
 * picks the pack and opens the window, BuyClick starts the payment on the IAP instance, and
 * OnBuyCompleted credits and reports it. Two flags keep a second showing and a second payment from
 * starting. Closing the window ends the showing but not a pending payment.
 */
namespace Paydirt.Game.Services.Offers;

/// <summary>Shows the money offer when the player asks for it, and sees a purchase through.</summary>
internal sealed class SpecialOffers : Component, IEventable
{
    internal required Func<PaymentBlockerUI> _paymentBlockerTemplate;
    internal required IReadOnlyDictionary<SpecialOfferType, SpecialOfferDataObject> _offers;
    internal required SpecialOffersUI _offerUI;
    internal required BuyInformationUI _buyInfoUI;

    private readonly Subscriptions _events = new();
    private SpecialOfferDataObject? _currentBuyedOffer;
    private bool _isSpecialOfferActive;
    private bool _isShopActive;
    /// <summary>
    /// Held from the click until the store's answer, whether or not the window is still open.
    /// </summary>
    private bool _isPurchasePending;

    public static Signal<InAppReceipt> OnInApp { get; } = new();

    /// <summary>The amount, its source and the offer's name.</summary>
    public static Signal<int, string, string> OnBuyCurrencyWithInApp { get; } = new();

    public static Signal<SpecialOfferType> OnStartShowOffer { get; } = new();

    public static Signal OnFinishShowOffer { get; } = new();

    public bool IsReadyToShowOffer => IAP.Store is not null && !_isSpecialOfferActive
        && GameController.InstanceOrNull is not null
        && InternetConnectionSystem.InstanceOrNull is { ConnectionStatus: true };

    public void SetEvents()
    {
        _events.Listen(_offerUI.OnBuyButton, BuyClick);
        _events.Listen(_offerUI.OnCloseButton, Close);
        _events.Listen(ResourcesUI.OnExtraMoneyClick, TryToShowExtraMoneyOffer);
        _events.Listen(Shop.OnOpenShop, OnOpenShop);
        _events.Listen(Shop.OnCloseShop, OnCloseShop);
    }

    public void ClearEvents() => _events.Clear();

    private void OnOpenShop() => _isShopActive = true;

    private void OnCloseShop() => _isShopActive = false;

    private void TryToShowExtraMoneyOffer()
    {
        if (!IsReadyToShowOffer)
            return;

        // In an open shop the player is sent to its money category instead, and no offer is marked
        // as active.
        if (_isShopActive)
        {
            Scene.Find<Shop>()?.OnCategoryButtonClick(ShopCategories.Money);
            return;
        }

        _currentBuyedOffer = _offers[SpecialOfferType.Money];
        _isSpecialOfferActive = true;
        _offerUI.Init(SpecialOfferType.Money, _currentBuyedOffer);
        OnStartShowOffer.Raise(SpecialOfferType.Money);
    }

    private void BuyClick()
    {
        if (_isPurchasePending || IAP.Store is not { } store || _currentBuyedOffer is not { } offer)
            return;

        // Set before the payment starts, so that repeated clicks cannot buy twice. OnBuyCompleted
        // clears it first of all, so a failed purchase can be tried again.
        _isPurchasePending = true;
        Scene.Spawn(_paymentBlockerTemplate());

        // The bridge does the waiting: it outlives the scene, so a payment is credited whenever it completes.
        IAP.Instance.StartTask(
            ServiceCall.Await(() => store.Buy(offer.InAppProductName), purchase => OnBuyCompleted(offer, purchase)));
    }

    /// <summary>
    /// Gets the offer as it was at the click, not from the field, which may have changed while the
    /// store was busy.
    /// </summary>
    private void OnBuyCompleted(SpecialOfferDataObject offer, Purchase? purchase)
    {
        _isPurchasePending = false;
        // A null purchase, a failed one and one for another product all end here without credit.
        if (purchase is not { Succeeded: true } || purchase.Product != offer.InAppProductName)
        {
            Log.Info($"Buy product failed: {purchase?.Message}");
            return;
        }

        OnSuccessfulBuy(offer);
        // The receipt holds whole dollars: a price of 4.99 is reported as 4.
        OnInApp.Raise(new InAppReceipt("USD", (int)offer.Price, offer.Type.ToString(), offer.NameCode, "cart"));
    }

    private void OnSuccessfulBuy(SpecialOfferDataObject offer)
    {
        // The money is credited and saved before anything is announced.
        IAP.Instance.OnBuyOffer(offer.Type);
        OnBuyCurrencyWithInApp.Raise(offer.GameCurrencyBonus, "InAppSpecialOffer", offer.NameCode);
        // The scene may have gone while the payment ran; the credit still counts, and only the
        // window is skipped.
        if (!IsDestroyed)
            _buyInfoUI.Init();
    }

    private void Close()
    {
        _isSpecialOfferActive = false;
        OnFinishShowOffer.Raise();
    }
}
