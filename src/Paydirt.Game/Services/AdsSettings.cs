namespace Paydirt.Game.Services;

/// <param name="StartMinuteAds">The minute of play from which interstitials may start.</param>
/// <param name="InterstitialCooldown">Seconds between interstitials.</param>
/// <param name="NetworkName">Reported with each advert that is shown.</param>
internal sealed record AdsSettings(int StartMinuteAds, int InterstitialCooldown, string NetworkName);
