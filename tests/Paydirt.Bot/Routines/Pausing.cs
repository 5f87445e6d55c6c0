/*
 * Opens the pause menu and saves from it, each routine returning only once the menu itself shows
 * the result.
 */
namespace Paydirt.Bot.Routines;

/// <summary>The way into the pause menu.</summary>
internal static class Pausing
{
    public static PauseUI OpenPauseMenu(this Playthrough game)
    {
        var menu = Scene.Find<PauseUI>()!;
        game.Click(Scene.Find<GameUI>()!._pauseButton);
        // An active menu may still be growing, so callers get it only at full scale.
        game.WaitUntil("the menu has opened", () => menu.IsActive && menu._panel.Transform.LocalScale == Vector3.One);
        return menu;
    }

    /// <summary>Leaves the menu open.</summary>
    public static void SaveFromPauseMenu(this Playthrough game)
    {
        var menu = game.OpenPauseMenu();
        game.Click(menu._saveButton);
        game.WaitUntil("the menu says that it has saved", () => menu._saveDoneMessage.ActiveSelf);
    }
}
