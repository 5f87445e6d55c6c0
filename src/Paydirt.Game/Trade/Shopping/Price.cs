namespace Paydirt.Game.Trade.Shopping;

/// <summary>What a good without levels, or a tool model not yet owned, costs.</summary>
internal sealed record Price(PriceType Type = PriceType.GameCurrency, float Amount = 0, string DescForOpen = "");
