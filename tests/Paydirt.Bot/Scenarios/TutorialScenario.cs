namespace Paydirt.Bot.Scenarios;

/// <summary>A new player's first minutes, or what is left of them in a game that was cut short.</summary>
internal static class TutorialScenario
{
    public static void Play(Playthrough game)
    {
        game.Step("arrive in the valley", () => game.ReachValley());
        game.FollowTutorial();
        game.Step("stand free in the valley", () => game.Aim(PlayerManager.Instance.GameUI._pauseButton.RectTransform));
    }
}
