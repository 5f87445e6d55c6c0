namespace Paydirt.Bot.Scenarios;

/// <summary>From the title screen, past the consent panel if it asks, into the valley.</summary>
internal static class BootScenario
{
    public static void Play(Playthrough game)
    {
        game.Step("see the title", () => game.Wait(1));
        game.Step("answer the consent panel", game.AnswerConsent);
        game.Step("arrive in the valley", () => game.ReachValley());
    }
}
