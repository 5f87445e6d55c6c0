namespace Paydirt.Game.Services;

// OUTLINE
internal sealed class AdsSystem : SingletonBehaviour<AdsSystem>
{
    /// <summary>A placement: one second from now, shows an interstitial if one is ready by then.</summary>
    public static void OfferInterstitial(InterstitialPlacementTypes placement) { }
}
