namespace Paydirt.Bot.Scenarios;

/// <summary>Gets into the game and stands there: the shortest proof that the valley loads.</summary>
internal static class ValleyScenario
{
    public static void Play(Playthrough game) => game.Step("arrive in the valley", () =>
    {
        game.WaitUntil("the valley has loaded", () => Scene.ActiveName == "Game", timeout: 30);
        game.Wait(1);
    });
}
