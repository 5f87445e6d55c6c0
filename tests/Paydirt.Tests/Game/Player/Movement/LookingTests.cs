/*
 * Checks turning the view by mouse drags and by tutorial steps. Drags go through the real input,
 * and the tests read the camera's angles and the events raised on the way. Waits after a drag let
 * the view come to rest before it is measured.
 */
namespace Paydirt.Tests.Game.Player.Movement;

public sealed class LookingTests
{
    [Fact]
    public void A_drag_turns_the_view_by_the_chosen_sensitivity_and_only_a_brisk_one_counts_as_looking_around()
    {
        using var game = Yard.Start();
        int briskFrames = 0;
        MouseLook.OnRotate.Add(_ => briskFrames++);

        // 300 pixels turn the view 78 degrees, or 0.26 degrees a pixel. Spread over a second, that
        // is too slow to count as brisk.
        Assert.Equal(78, Turn(seconds: 1), tolerance: 0.5f);
        Assert.Equal(0, briskFrames);

        Settings.Instance.Data.SensivityLevel = 10;
        // The new level is announced by this event, as the pause menu would do. Level 10
        // multiplies the turn by 1.3, so the same 300 pixels give 101.4 degrees.
        PauseUI.OnChangeSensitivity.Raise();
        Assert.Equal(78 * 1.3f, Turn(seconds: 0.2f), tolerance: 0.5f);
        Assert.NotEqual(0, briskFrames);

        float Turn(float seconds)
        {
            float before = game.View.EulerAngles.Y;
            game.Mouse.Drag(new Vector2(500, 400), new Vector2(800, 400), seconds);
            game.Wait(0.5f);
            return Angles.Delta(before, game.View.EulerAngles.Y);
        }
    }

    [Fact]
    public void Looking_down_is_reported_and_stops_at_the_feet()
    {
        using var game = Yard.Start();
        List<string> heard = [];
        MouseLook.OnStartLookDown.Add(() => heard.Add("start"));
        MouseLook.OnStopLookDown.Add(() => heard.Add("stop"));
        // A pitch of 40 counts as looking down and 10 no longer does, so each event is heard once.
        game.Look(yaw: 0, pitch: 40);
        game.Look(yaw: 0, pitch: 10);
        Assert.Equal(["start", "stop"], heard);

        // 730 pixels is far more than the way to the feet needs, so the view must stop at straight
        // down, where Forward.Y is -1.
        game.Mouse.Drag(new Vector2(600, 740), new Vector2(600, 10), seconds: 0.3f);
        game.Wait(0.5f);
        Assert.Equal(-1, game.View.Forward.Y, tolerance: 1e-4f);
    }

    [Fact]
    public void A_lesson_can_hold_the_player_still_and_draw_their_eyes_to_something()
    {
        using var game = Yard.Start();
        var sight = Scene.Spawn(new SceneObject("Sight")).Transform;
        sight.Position = new Vector3(3, 0.5f, -2);
        Yard.Teach(new TutorialStateSetting
        {
            State = TutorialStates.GetTools,
            Block = new BlockSettings(Movement: true, Rotation: false),
            LookPoint = sight,
            LookPointTime = 1.5f,
        });
        // Longer than the 1.5 s the step gives the look, so the turn is over when the angle is
        // measured.
        game.Wait(2);
        Assert.InRange(Angles.Between(game.View.Forward, sight.Position - game.View.Position), 0, 2);
        Assert.False(game.CanClick(game.Joystick));
        // Faces north again, since the walk below is measured along Z.
        game.Look(yaw: 0, pitch: 0);

        // This step frees the stick but still forbids auto-run.
        Yard.Teach(new TutorialStateSetting { State = TutorialStates.ControlMovement });
        game.StartAutorun();
        Assert.False(game.Joystick.IsAutorun);
        Assert.InRange(game.Push(Vector2.UnitY, seconds: 1).Z, 3, 6);
    }
}
