namespace Paydirt.Game.Trade.Shopping;

/// <summary>What a good delivers besides levels, and how many can be kept in stock.</summary>
internal sealed record Good(
    GoodTypes Type = GoodTypes.None, int Amount = 0, bool HasMaxAmount = false, int MaxAmount = 0);
