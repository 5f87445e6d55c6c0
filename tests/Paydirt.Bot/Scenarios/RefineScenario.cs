/*
 * Play buys whichever of the two stations is closed, then repeats RefineClumps until the player
 * owns a gem and the metal for some bar. Each round digs, washes and shakes its clumps before one
 * sorting and one weighing. The bar is then ordered, its melt is interrupted by a restart, and the
 * products are sold. Results are read from the save system's resources, and a failed check throws
 * what game.Stuck returns.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Buys the sorting table and the smithy, and works clumps into a bar and a gem to sell.</summary>
internal static class RefineScenario
{
    private const int ClumpsPerSorting = 2;

    // A bar takes seven or so; a gem is a matter of luck.
    private const int MostClumps = 40;

    public static StartingSave Start { get; } = new() { Resources = new PlayerResourceData { Currency = 11_500 } };

    /// <summary>
    /// Looked up on each use, so Gems and Bars don't hold on to an object from before the restart.
    /// </summary>
    private static PlayerResourceData Owned => SaveSystem.Instance.Resources;

    private static int Gems => TreasureKinds.Gems.Sum(kind => (int)Owned.AmountOf(kind.Resource()));

    private static int Bars => Owned.GoldenBar + Owned.SilverBar;

    public static void Play(Playthrough game)
    {
        game.Step("arrive in the valley", () => game.ReachValley());
        game.BuyIfClosed("buy the sorting table", game.SortingStation(1));
        game.BuyIfClosed("buy the blacksmith", game.Smithy);

        var prospector = new Prospector(game, Map.CreekFlat);
        // The limit is tested before a round, so with 2 clumps a round and a limit of 40, the
        // throw comes after 20 fruitless rounds.
        for (int clumps = 0; Gems == 0 || game.AffordableBar() is null; clumps += ClumpsPerSorting)
        {
            if (clumps >= MostClumps)
                throw game.Stuck($"{clumps} clumps have not yielded a gem and the metal for a bar");
            game.RefineClumps(prospector);
        }

        game.Step("order a bar", () => game.OrderBar(game.AffordableBar()!.Value));
        game.Step("restart halfway through the melt", game.RestartMidMelt);
        game.Step("wait for the bar", game.WaitForBar);
        game.Step("take the bar", game.TakeBars);
        game.Step("sell the bar and the gems", game.SellBarAndGems);
    }

    extension(Playthrough game)
    {
        private void BuyIfClosed(string step, MiniGame station)
        {
            if (!station.IsOpen)
                game.Step(step, () => game.BuyStation(station));
        }

        // Gives the first affordable receipt in the smithy's order, or null when there is none,
        // which keeps the loop in Play going.
        private BlacksmithProductionTypes? AffordableBar() =>
            game.Smithy._receipts.FirstOrDefault(game.Smithy.CanAfford)?.Type;

        private void RefineClumps(Prospector prospector)
        {
            for (int i = 0; i < ClumpsPerSorting; i++)
            {
                game.Step("dig up a clump", prospector.FetchClump);
                game.WashAndShake(stationNumber: 1);
            }

            game.Step("sort", () =>
            {
                // The snapshot has to precede the sorting, which must leave nothing unsorted and
                // the holdings equal to it.
                var before = Holdings.Of(Owned);
                game.Sort(game.SortingStation(1));
                if (!Owned.UnsortedData.IsEmpty || !before.Matches(Holdings.Of(Owned)))
                    throw game.Stuck($"sorting turned {before} into {Holdings.Of(Owned)}");
            });
            game.Step("weigh", game.Weigh);
        }

        private void RestartMidMelt()
        {
            game.WaitUntil("the melt is half done", () => game.Smithy.Progress >= 0.5f, timeout: 100);
            game.OpenPauseMenu();
            game.ClickCaption("Pause_Save");
            game.Restart();
            game.ReachValley();
            // Progress below 0.5 would mean that the restart lost part of the melt, and 0.55 or
            // more that it skipped ahead.
            if (game.Smithy is not { IsMelting: true, Progress: >= 0.5f and < 0.55f })
                throw game.Stuck($"a melt that was half done is now at {game.Smithy.Progress:P0}");
        }

        private void SellBarAndGems()
        {
            var (money, bars) = (Owned.Currency, Bars);
            game.SellProducts();
            game.LeaveTradingPost();
            // Here bars is the count before the sale and Bars the count after it: exactly one bar
            // must have existed, no bar or gem may remain, and the money must have grown.
            if (bars != 1 || Bars + Gems > 0 || Owned.Currency <= money)
                throw game.Stuck($"of {bars} bars, {Bars} and {Gems} gems are left, for {Owned.Currency - money} $");
        }
    }
}
