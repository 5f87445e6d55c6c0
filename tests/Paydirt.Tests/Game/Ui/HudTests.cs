/*
 * Checks which controls the HUD offers while the player walks, drives, pauses or follows the
 * tractor tour, and that they fit a window of 800 by 600. Driving and the tour are simulated by
 * raising their events, and game.CanClick then tells what the player could press. WalkingControls
 * gathers the controls that the driving and layout tests treat as one set.
 */
using Paydirt.Tests.Game.Player;

namespace Paydirt.Tests.Game.Ui;

public sealed class HudTests
{
    private static GameUI Hud => PlayerManager.Instance.GameUI;

    [Fact]
    public void Driving_puts_the_walking_controls_away_even_before_events_are_wired_and_across_a_pause()
    {
        using var game = Yard.Start();
        // The driving event is raised while the HUD is detached, so SetEvents has to pick up the
        // current state by itself.
        Hud.ClearEvents();
        Transport.OnEnterTransportMode.Raise(Scene.Find<Transport>()!);
        Hud.SetEvents();
        // Resuming must not bring the walking controls back while the player still drives.
        GameController.Pause();
        GameController.Resume();
        game.Wait(0.5f);
        Assert.DoesNotContain(WalkingControls(game), game.CanClick);
        Assert.True(game.CanClick(Hud._pauseButton));
        Assert.False(game.Player.Movement);

        Transport.OnExitTransportMode.Raise();
        game.Wait(1.1f);
        Assert.All(WalkingControls(game), control => Assert.True(game.CanClick(control)));
    }

    [Fact]
    public void Getting_out_before_the_tour_ends_still_leaves_the_action_button()
    {
        using var game = Yard.Start();
        Transport.OnEnterTransportMode.Raise(Scene.Find<Transport>()!);
        // The player is already out when the tour starts, so its end has to restore the walking
        // controls, not the driving ones.
        Transport.OnExitTransportMode.Raise();
        TractorTutorial.OnStartTractorTutorial.Raise();
        Assert.False(game.CanClick(Hud._pauseButton));

        TractorTutorial.OnFinishTractorTutorial.Raise();
        Assert.True(game.CanClick(Hud._pauseButton) && game.CanClick(game.ActionButton._area));
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    [InlineData("Portuguese")]
    public void Every_action_fits_its_button_and_no_controls_overlap_in_the_narrowest_window(string language)
    {
        var options = new StartingSave().InMemory() with { Device = new() { Language = language } };
        using var game = Playthrough.Launch(options).ReachValley();
        Screen.Fit(800, 600);
        game.PushStick(new Vector2(0, 3));
        foreach (var action in Enum.GetValues<InteractionTypes>())
        {
            game.ActionButton.SetInteractionType(action);
            Assert.Empty(game.TextFaults());
        }

        Rect[] places = [.. WalkingControls(game).Select(control => control.RectTransform.ScreenRect)];
        // Each rectangle overlaps itself, so exactly one match means that no other control touches
        // it.
        Assert.All(places, place => Assert.Single(places, place.Overlaps));
    }

    private static UiComponent[] WalkingControls(Playthrough game) =>
    [
        game.Joystick, PlayerManager.Instance.ControlUI._jumpButton, game.ActionButton._area,
        .. game.Hotbar._slots.Select(slot => slot.Button),
    ];
}
