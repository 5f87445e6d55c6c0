namespace Paydirt.Game.Services;

/// <summary>The moments at which an advert could be shown.</summary>
internal enum InterstitialPlacementTypes
{
    OnExitPause,
    OnFinishWashing,
    OnFinishShaking,
    OnFinishWeighting,
    OnExitSell,
    OnExitShop,
    OnExitTransport,
    OnExitBlacksmith,
    OnExitSorting,
}
