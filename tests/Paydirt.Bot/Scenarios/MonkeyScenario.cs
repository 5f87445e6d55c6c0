using Paydirt.Bot.Mischief;

namespace Paydirt.Bot.Scenarios;

/// <summary>Half an hour of abuse at some stage of the game, after which a clump must still reach a sale.</summary>
internal static class MonkeyScenario
{
    public static void Play(Playthrough game) => Play(game, minutes: 30);

    public static void Play(Playthrough game, float minutes)
    {
        var stage = Stage.Of(game.Options.Seed);
        var inspector = new Inspector(game);
        game.ReachValley().AfterFrame = inspector.Inspect;
        game.Step($"start {stage.Name}", () => stage.LeadIn(game));

        var monkey = new Monkey(game, inspector);
        game.Step($"run wild for {minutes} minutes", () => monkey.RunWild(minutes * 60));
        game.Shot(monkey.Summary);

        game.Step("get out", game.GetOut);
        game.Step("take a clump to a sale", new Chores(game).TakeClumpToSale);
    }
}
