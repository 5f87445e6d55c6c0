/*
 * Runs the price walk for 2000 ticks without a stall or player and examines the resulting list of
 * prices.
 */
namespace Paydirt.Tests.Game.Trade.Selling;

public sealed class PriceWalkTests
{
    [Fact]
    public void The_price_keeps_within_its_bounds_and_no_trend_is_as_long_as_the_last()
    {
        using var game = Playthrough.Empty();
        var prices = Walk(trendLengths: new Vector2(3, 6));
        // A turn is a tick where rising changes to not rising or back: 70, 71, 70.5 turns at 71.
        // The range skips both ends, which lack a neighbour.
        var turns = Enumerable.Range(1, prices.Count - 2)
            .Where(i => prices[i] > prices[i - 1] != prices[i + 1] > prices[i]).ToList();
        var lengths = turns.Zip(turns.Skip(1), (start, end) => end - start).ToList();

        Assert.All(prices, price => Assert.InRange(price, 60, 90));
        // Lengths 3 to 5 show that the upper bound of 6 is exclusive.
        Assert.Equal([3, 4, 5], lengths.Distinct().Order());
        Assert.DoesNotContain(lengths.Zip(lengths.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// Length 3 is the only choice here, so the rule against repeating the last length must give
    /// way.
    /// </summary>
    [Fact]
    public void Bounds_that_allow_only_one_trend_length_do_not_hang_the_game()
    {
        using var game = Playthrough.Empty();

        Assert.All(Walk(trendLengths: new Vector2(3, 3)), price => Assert.InRange(price, 60, 90));
    }

    private static List<float> Walk(Vector2 trendLengths)
    {
        var walk = new PriceWalk(new ChartChangeSetting(16, new Vector2(60, 90), trendLengths, 0.6f));
        List<float> prices = [];
        for (int tick = 0; tick < 2000; tick++)
        {
            walk.Advance();
            prices.Add(walk.CurrentPrice);
        }

        return prices;
    }
}
