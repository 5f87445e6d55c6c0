namespace Paydirt.Content.Services;

/// <summary>How the services are set up. No address is given, so the game sends nothing over the network.</summary>
internal sealed record ServiceSettings(
    AdsSettings Ads,
    float CheckConnectPerSeconds,
    string ProbeAddress,
    string GeolocationAddress,
    SpecialOfferDataObject MoneyOffer)
{
    public static ServiceSettings Loaded { get; } = SettingsFiles.Load<ServiceSettings>("Services");

    public AdsSystem NewAdsSystem() => new() { _settings = Ads };

    public IAP NewStoreBridge() => new() { _moneyOffer = MoneyOffer };

    public InternetConnectionSystem NewConnectionSystem() => new()
    {
        _checkConnectPerSeconds = CheckConnectPerSeconds,
        _probeAddress = ProbeAddress,
        _geolocationAddress = GeolocationAddress,
    };
}
