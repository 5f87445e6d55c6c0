namespace Paydirt.Game.Services.Offers;

/// <summary>The bridge to the store: it starts the store, and credits what was paid for.</summary>
internal sealed class IAP : SingletonBehaviour<IAP>
{
    internal required SpecialOfferDataObject _moneyOffer;

    /// <summary>The store, once it is ready to sell.</summary>
    public static IPurchases? Store => Device.Current.Purchases is { IsInitialized: true } store ? store : null;

    public void OnBuyOffer(SpecialOfferType type)
    {
        if (type != SpecialOfferType.Money)
            return;

        SaveSystem.Instance.Resources.AddCurrency(_moneyOffer.GameCurrencyBonus);
        SaveSystem.Instance.Save(showMessageAboutSave: false);
    }

    protected override void AfterInit()
    {
        Object.KeepAcrossScenes();
        After(Initializer.IAPStartTime, StartStore);
    }

    private void StartStore() => ServiceCall.Try(() => Device.Current.Purchases?.Initialize(
        new Dictionary<string, float> { [_moneyOffer.InAppProductName] = _moneyOffer.Price }));
}
