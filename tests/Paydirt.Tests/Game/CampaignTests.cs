/*
 * Plays the end of the campaign with the automatic player while the power is cut again and again,
 * to show that progress survives. OneHaulFromTheEnd prepares a nearly finished save, PlaysToTheEnd
 * runs one sitting and tells whether it got through, and the test repeats sittings until one does.
 * A last launch then checks that nothing is left on the wishlist.
 */
using Paydirt.Bot.Campaign;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Trade;

namespace Paydirt.Tests.Game;

public sealed class CampaignTests
{
    /// <summary>Every upgrade's top level.</summary>
    private const int Top = 5;

    [Fact]
    public void A_late_game_that_loses_power_again_and_again_still_comes_to_its_end()
    {
        var options = OneHaulFromTheEnd().InMemory();
        int cuts = 0;

        // Each sitting is a little longer, so that the cuts fall on different chores.
        while (!PlaysToTheEnd(options with { Seed = cuts, KillAt = 25 + 12 * cuts }))
            Assert.InRange(++cuts, 1, 8);

        using var game = Playthrough.Launch(options).ReachValley();
        Assert.Null(new Wishlist(game).Next);
        // At least two cuts are required, or the test would pass without having tried a recovery.
        Assert.InRange(cuts, 2, 8);
    }

    private static bool PlaysToTheEnd(PlaythroughOptions options)
    {
        using var game = Playthrough.Launch(options);
        try
        {
            CampaignScenario.Play(game);
            return true;
        }
        catch (PowerCutException)
        {
            return false;
        }
    }

    private static StartingSave OneHaulFromTheEnd()
    {
        var shop = new ShopData
        {
            Stations = { WashingStationLevel = Top, ShakingStationLevel = Top, SortingStationLevel = Top },
            Tractor = { TractorEngineLevel = Top, TractorFuelLevel = Top - 1 },
            BlacksmithLosses = Top,
            BlacksmithSpeed = Top,
            BlacksmithReputation = Top,
        };
        shop.Detectors.Levels[0] = shop.Shovels.Levels[0] = shop.Buckets.Levels[0] = Top;
        return new StartingSave
        {
            Shop = shop,
            Upgrades = new() { TransportParts = [1, 1, 1, 1, 1, 1, 1, 1] },
            OpenStations = ["Sorting_01", "Washing_02", "Shaking_02", "Sorting_02", "Blacksmith_01"],
            Resources = new()
            {
                Currency = Goods.Of(UpgradeType.TractorTank).Upgrade.GetPriceForLevel(Top - 1),
                UnsortedData = new() { GoldenPiecesCount = 30, GoldenPiecesWeight = 40 },
            },
        };
    }
}
