using Paydirt.Bot.Routines;

namespace Paydirt.Bot.Scenarios;

/// <summary>Repairs the tractor.</summary>
internal static class TractorScenario
{
    /// <summary>Just past the tutorial, which pays for the first part, with money for the rest and for fuel.</summary>
    public static StartingSave Start => new()
    {
        Resources = new() { Currency = 8000 },
        Upgrades = new() { TransportParts = [1, 0, 0, 0, 0, 0, 0, 0] },
    };

    public static void Play(Playthrough game)
    {
        var mechanic = new Mechanic(game);
        game.Step("arrive in the valley", () => game.ReachValley());
        game.Step("open the repair window", () => { mechanic.Enter(); game.Wait(1); });
        game.Step("repair the remaining parts", () =>
        {
            foreach (var part in Mechanic.BrokenParts)
                mechanic.Repair(part.Type);
        });
        game.Step("leave", () => { mechanic.Leave(); game.Wait(1); });
    }
}
