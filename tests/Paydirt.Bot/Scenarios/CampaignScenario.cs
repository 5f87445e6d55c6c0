/*
 * Plays chore after chore until the logbook is complete, then saves and runs the closing checks.
 * The logbook hears of purchases through the miner's OnBought and decides when a milestone is due.
 * Each milestone short of the last brings a break, in which the game is saved, quit and restarted.
 */
using Paydirt.Bot.Campaign;

namespace Paydirt.Bot.Scenarios;

/// <summary>The whole game, from wherever its saves stand until everything is bought.</summary>
internal static class CampaignScenario
{
    /// <summary>In seconds: far beyond the slowest honest game.</summary>
    private const float Patience = 5 * 3600;

    public static void Play(Playthrough game)
    {
        game.Step("arrive in the valley", () => game.ReachValley().Wait(1.5f));
        var (logbook, costs, census) = (new Logbook(game), new FrameCosts(game), new Census(game));
        var miner = new Miner(game) { OnBought = logbook.Note };
        game.FollowTutorial();

        while (!logbook.IsComplete)
        {
            if (game.Time > Patience)
                throw game.Stuck("the game does not come to an end");

            // A chore is done only in rounds that note no milestone.
            if (!logbook.NoteMilestones())
            {
                miner.DoNextChore();
                census.Count();
            }
            else if (!logbook.IsComplete)
            {
                game.Step("take a break", () => TakeBreak(game));
                // The restart begins a new run of the game, so the count starts over with it.
                census = new Census(game);
            }
        }

        game.Step("save the finished game", () => game.SaveFromPauseMenu());
        costs.Close();
        game.Step("check that nothing piles up", census.Close);
        game.Step("check the pace", logbook.Close);
    }

    private static void TakeBreak(Playthrough game)
    {
        game.SaveFromPauseMenu();
        game.ClickCaption("Pause_Exit");
        game.ClickCaption("Menu_Yes");
        // The quit must have been requested before Restart is told to quit first.
        game.WaitUntil("the game asks to quit", () => game.Runtime.IsQuitRequested);
        game.Restart(quitFirst: true);
        game.ReachValley().Wait(1.5f);
    }
}
