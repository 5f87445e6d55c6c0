/*
 * Play follows the pause menu in order, waiting for the saved message before it asks to exit, so
 * the save is confirmed first. The scenario ends once the runtime reports a quit request.
 */
namespace Paydirt.Bot.Scenarios;

/// <summary>Opens the pause menu of a game past the tutorial, saves, and leaves through the confirmation.</summary>
internal static class SaveAndExitScenario
{
    public static void Play(Playthrough game)
    {
        game.ReachValley();
        game.Step("open the pause menu", () => game.OpenPauseMenu());
        game.Step("save", () =>
        {
            game.ClickCaption("Pause_Save");
            game.WaitUntil("the menu says that it has saved", () => Scene.Find<PauseUI>()!._saveDoneMessage.ActiveSelf);
        });
        game.Step("ask to exit", () =>
        {
            game.ClickCaption("Pause_Exit");
            game.Wait(0.4f);
        });
        game.Step("confirm", () =>
        {
            game.ClickCaption("Menu_Yes");
            game.WaitUntil("the game asks to quit", () => game.Runtime.IsQuitRequested);
        });
    }
}
