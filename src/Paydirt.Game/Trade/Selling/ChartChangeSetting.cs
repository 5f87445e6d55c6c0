namespace Paydirt.Game.Trade.Selling;

/// <summary>How one metal's price moves.</summary>
/// <param name="PriceRangeMinMax">The lowest and the highest price of a gram.</param>
/// <param name="PriceChangeStepCountMinMax">The bounds of a trend's length, in ticks.</param>
/// <param name="RandomPriceOffset">The share by which a step may be shorter or longer than its trend's.</param>
internal sealed record ChartChangeSetting(
    int PricesCount, Vector2 PriceRangeMinMax, Vector2 PriceChangeStepCountMinMax, float RandomPriceOffset)
{
    public float Min => PriceRangeMinMax.X;

    public float Max => PriceRangeMinMax.Y;

    public float Range => Max - Min;
}
