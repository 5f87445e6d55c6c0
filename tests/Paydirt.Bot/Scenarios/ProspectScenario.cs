/*
 * Play alternates between following the signal and digging until DigAt returns a clump, so an
 * empty hole leads to another search. The captured locals spot and clump carry each step's result
 * to the next.
 */
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>Finds a clump by the detector's signal alone, digs it free and gathers it.</summary>
internal static class ProspectScenario
{
    public static void Play(Playthrough game)
    {
        var prospector = new Prospector(game, Map.CreekFlat);
        Vector3 spot = default;
        GoldenOre? clump = null;
        game.Step("arrive in the valley", () => game.ReachValley());
        while (clump is null)
        {
            game.Step("follow the signal", () => game.LookAt(spot = prospector.FindSignal()));
            game.Step("dig", () => clump = prospector.DigAt(spot));
        }

        game.Step("gather the clump", () =>
        {
            prospector.Gather(clump);
            game.Wait(0.6f);
        });
    }
}
