namespace Paydirt.Game.Services;

/// <summary>No rewarded advert has a placement.</summary>
internal enum RewardedPlacementTypes;
