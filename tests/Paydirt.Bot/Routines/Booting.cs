namespace Paydirt.Bot.Routines;

/// <summary>The way from the launch into the valley, with which every game begins.</summary>
internal static class Booting
{
    /// <summary>Plays from the launch until the game has started and its saves are loaded.</summary>
    public static Playthrough ReachValley(this Playthrough game)
    {
        const float SettlingTime = 0.5f;
        game.WaitUntil("the first scene has loaded", () => Scene.ActiveName != "");
        game.AnswerConsent();
        game.WaitUntil("the valley has loaded", () => Scene.ActiveName == nameof(Initializer.SceneNames.Game));
        game.Wait(SettlingTime);
        return game;
    }

    public static void AnswerConsent(this Playthrough game)
    {
        if (Scene.Find<AgreementUI>() is { _agreementPanel.ActiveSelf: true })
            game.ClickCaption("FTUE_Accept");
    }
}
