/*
 * Brings the player out of whatever is open, one layer at a time. GetOut looks again after each
 * step and deals with a window first, then a station, then the tractor, until the tutorial is in
 * charge or the player is free. A window is closed by clicking a known caption, while a station
 * with work under way is played to its end by the helpers below.
 */
namespace Paydirt.Bot.Mischief;

/// <summary>The way out of every window and station, from any moment inside it.</summary>
internal static class Exits
{
    private const int MostLayers = 12;

    /// <summary>The captions that close something and cost nothing, from the innermost window outwards.</summary>
    private static readonly string[] s_captions =
    [
        "Menu_No", "OpenStation_Confirmation_No", "Reset_Okay", "Tutorial_GotIt", "Pause_Continue", "Exit",
    ];

    public static MiniGame? EnteredStation => Scene.FindAll<MiniGame>().Find(station => station.IsEntered);

    /// <summary>
    /// An active panel is enough here, even one that does not block the pointer and so is not yet
    /// open to Inspector.IsOpen.
    /// </summary>
    public static Window? OpenWindow => Scene.FindAll<Window>().Find(window => window._panel.ActiveSelf);

    /// <summary>Ends on foot and free to walk, or wherever the tutorial wants the player.</summary>
    public static void GetOut(this Playthrough game)
    {
        if (game.Mouse.IsHeld)
            game.Mouse.Release();
        for (int layer = 0; layer < MostLayers; layer++)
        {
            // Gives the previous step time to take effect before the layers are looked at again.
            game.Wait(0.5f);
            if (OpenWindow is not null)
                game.ClickWayOut();
            else if (EnteredStation is { } station)
                game.Leave(station);
            else if (game.Player.InTransport)
                game.Click(Driver.Panel._exitButton, timeout: 30);
            else if (TutorialUI.IsActive || game.TryWaitUntil(() => game.IsFree(), timeout: 1))
                return;
        }

        // Reached after twelve layers without freedom; with no window or station to name, the
        // message speaks of a freeze.
        throw game.Stuck($"cannot get out of {(OpenWindow ?? (Component?)EnteredStation)?.Object.Path ?? "a freeze"}");
    }

    /// <summary>
    /// Flags alone are not enough: the controls must also be clickable, which shows that nothing
    /// covers them.
    /// </summary>
    private static bool IsFree(this Playthrough game) =>
        game.Player.Movement && game.ActionButton.IsRunning && game.CanClick(game.Hotbar._slots[0].Button)
        && game.CanClick(PlayerManager.Instance.GameUI._pauseButton) && game.CanClick(game.Joystick);

    private static void ClickWayOut(this Playthrough game)
    {
        // The keys are translated first, because they are compared with the text on screen. The
        // order of s_captions decides between several matches: "Menu_No" at 0 goes before "Exit"
        // at 5.
        var captions = s_captions.Select(LocalizationTable.Get).ToList();
        var button = game.VisibleTexts().Where(text => captions.Contains(text.Value))
            .OrderBy(text => captions.IndexOf(text.Value))
            .Select(text => text.Object.GetInParents<Button>())
            .FirstOrDefault(button => button is not null && game.CanClick(button));
        // Without a clickable button nothing happens, and GetOut tries again in its next layer.
        if (button is not null)
            game.Mouse.Click(button.RectTransform.ScreenCentre);
    }

    private static void Leave(this Playthrough game, MiniGame station)
    {
        switch (station)
        {
            case WashingStation washing:
                game.SweepUntilClean(washing);
                break;
            case ShakingStation shaking:
                game.FinishShaking(shaking);
                break;
            case SortingStation sorting:
                game.FinishSorting(sorting);
                break;
            case WeightingStation:
                game.WaitOutWeighing();
                break;
            // Stands below the four stations above, so that they are finished in their own way
            // even during the tutorial.
            case var _ when TutorialUI.IsActive:
                game.FollowTutorial(until: TutorialUI.Instance.State.State + 1);
                break;
            default:
                game.ClickWayOut();
                break;
        }
    }

    private static void FinishSorting(this Playthrough game, SortingStation station)
    {
        var (magnet, forceps) = (station._silverMagnet, station._forceps);
        // Only one tool is served per call. If the station is still entered afterwards, GetOut
        // comes back here for the other.
        game.WaitUntil("a tool answers", () => magnet.IsActive || forceps.IsActive || !station.IsEntered, timeout: 30);
        if (magnet.IsActive)
            game.PickSilver(station);
        else if (forceps.IsActive)
            game.PickGems(station);
    }

    private static void FinishShaking(this Playthrough game, ShakingStation station)
    {
        var plate = station._plate;
        game.WaitUntil(
            "the table answers", () => plate.IsPlateShakingActive || plate.IsPlatePourActive || !station.IsEntered);
        // Stones come off only if the plate is still in its shaking phase; a plate already pouring
        // goes straight on to the can.
        if (plate.IsPlateShakingActive)
            game.ShakeOffStones(station);
        game.PourIntoCan(station);
        game.WaitUntil("the shaking station lets the player go", () => !station.IsEntered);
    }
}
