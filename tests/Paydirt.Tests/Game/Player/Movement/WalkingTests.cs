/*
 * Moves the player with the stick, auto-run, jumps and the rescue event, and measures where the
 * feet end up. Yard.Push holds the stick and returns the distance covered, while events count
 * footsteps and jumps. Results are checked as ranges, because physics decides the exact figures.
 * The last tests use the real map: a dug pit, the cliffs around the valley and the gulch's rescue
 * point.
 */
using Paydirt.Content.Player;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Player.Movement;

public sealed class WalkingTests
{
    [Fact]
    public void The_stick_walks_briskly_with_footsteps_and_letting_go_soon_stops()
    {
        // Starts eight units south, which leaves open ground for two seconds of walking north.
        using var game = Yard.StartAt(new Vector3(0, 0, -8), yaw: 0);
        int footsteps = 0;
        RigidbodyFirstPersonController.OnFootstep.Add(_ => footsteps++);
        // Gets the player up to speed; its distance is ignored and only the next second is
        // measured. Footsteps are counted over both.
        game.Push(Vector2.UnitY, seconds: 1);
        Assert.InRange(game.Push(Vector2.UnitY, seconds: 1).Z, 4.6f, 5.6f);
        Assert.InRange(footsteps, 3, 4);

        var from = game.Feet;
        game.Mouse.Release();
        game.Wait(1);
        Assert.InRange((game.Feet - from).Length(), 0, 0.8f);
        Assert.True(game.Push(Vector2.UnitX, seconds: 1) is { X: > 3, Z: > -0.1f and < 0.1f });
    }

    [Fact]
    public void A_load_slows_the_walk_but_never_stops_it()
    {
        using var game = Yard.Start();
        Bucket.OnChangeWeightCoef.Raise(0.2f);
        FuelCanister.OnChangeWeightCoef.Raise(0.6f);

        // Multiplied, the loads would leave 0.2 * 0.6 = 0.12, and the bucket alone 0.2. The result
        // of 0.33 is the floor that keeps a loaded player moving.
        Assert.Equal(0.33f, game.Player.GetOverallSpeedCoef());
        Assert.InRange(game.Push(Vector2.UnitY, seconds: 2).Z, 2, 5);
    }

    [Fact]
    public void Only_a_release_straight_above_the_stick_starts_auto_run_and_a_touch_or_a_pause_ends_it()
    {
        using var game = Yard.Start();
        // A tilt of 2 shows the marker but is too short to start a run. At 3 it is long enough,
        // yet 0.5 to the side spoils it while 0.3 is still accepted.
        foreach (var (tilt, showsMarker, runs) in new (Vector2, bool, bool)[]
        {
            (new(0, 1), false, false), (new(0, 2), true, false),
            (new(0.5f, 3), false, false), (new(0.3f, 3), true, true),
        })
        {
            game.PushStick(tilt);
            Assert.Equal(showsMarker, game.Joystick._autorunDistanceIcon.ActiveSelf);
            game.Mouse.Release();
            Assert.Equal(runs, game.Joystick.IsAutorun);
        }

        // Auto-run follows the view, so after a turn to the east the player must move along X:
        // about 2.5 units in half a second at walking speed.
        game.Look(yaw: 90, pitch: 0);
        var from = game.Feet;
        game.Wait(0.5f);
        Assert.InRange((game.Feet - from).X, 2.2f, 2.9f);
        game.Click(game.Joystick);
        Assert.False(game.Player.IsAutorun);

        // The click ended the first run, so a new one is needed to see a pause end it.
        game.StartAutorun();
        GameController.Pause();
        GameController.Resume();
        game.Wait(0.1f);
        Assert.False(game.Player.Walking);
    }

    [Fact]
    public void A_jump_comes_back_down_and_cannot_be_repeated_at_once()
    {
        using var game = Yard.Start();
        int jumps = 0;
        RigidbodyFirstPersonController.OnJump.Add(_ => jumps++);
        game.Jump();
        // Raises the button's event directly, since the button itself can't be clicked in mid-air.
        // The second jump must be refused by the controller too, or the count below would be 2.
        ControllerSettingsUI.OnJumpButtonClick.Raise();
        Assert.False(game.CanClick(PlayerManager.Instance.ControlUI._jumpButton));

        float peak = 0;
        // The condition is not meant to come true: it notes the highest point at each check, and
        // the wait simply runs out after 1.3 s, when the player has landed.
        game.TryWaitUntil(() => (peak = MathF.Max(peak, game.Feet.Y)) > 2, timeout: 1.3f);
        Assert.InRange(peak, 0.6f, 1.1f);
        Assert.InRange(game.Feet.Y, -0.03f, 0.03f);
        Assert.Equal(1, jumps);
    }

    [Fact]
    public void The_player_sinks_with_the_ground_stands_still_on_a_pit_wall_and_walks_out_with_a_load()
    {
        var middle = Map.CreekFlat.Center;
        using var game = Yard.StartAt(middle, yaw: 0);
        var ground = Scene.Find<DiggableGround>()!;
        // Each dent is placed at the present bottom, so that twelve of them keep deepening the
        // same pit down to MaxDepth.
        for (int dig = 0; dig < 12; dig++)
            ground.Dent(middle.WithY(-ground.DepthAt(middle)), radius: 0.8f, force: 0.3f, -Vector3.UnitY);
        // Brings the collider up to date with the dents, so that the player can sink into the pit.
        ground.RefreshCollider();
        game.Wait(1.5f);
        Assert.Equal(-ground.MaxDepth, game.Feet.Y, tolerance: 0.1f);

        game.WalkTo(middle + Vector3.UnitX * 1.2f, within: 0.3f);
        var onTheWall = game.Feet;
        // Above the bottom but below the surface, so the player really stands on the slope when
        // the slide is measured.
        Assert.InRange(onTheWall.Y, 0.1f - ground.MaxDepth, -0.05f);
        game.Wait(2);
        Assert.InRange((game.Feet - onTheWall).Length(), 0, 0.05f);

        game.WalkTo(middle);
        game.Look(yaw: 0, pitch: 30);
        Bucket.OnChangeWeightCoef.Raise(0.5f);
        game.PushStick(Vector2.UnitY);
        game.WaitUntil("the player is out", () => game.Feet.Y > -0.05f, timeout: 3);
        // The way out must be a walk: rising above 0.8 would mean that the slope threw the player
        // up.
        Assert.False(game.TryWaitUntil(() => game.Feet.Y > 0.8f, timeout: 1), "flung out of the pit");
    }

    [Fact]
    public void No_run_of_jumps_gets_over_the_cliffs()
    {
        using var game = Yard.Start();
        // Tries every ninth point of the rim, which keeps the run short.
        for (int i = 0; i < Rim.Points.Count; i += 9)
        {
            var foot = Rim.Points[i];
            var start = foot.ToWorld(new Vector3(3, 0, 0));
            // Starts a little above the ground, so that the player drops onto it and isn't stuck
            // inside.
            start.Y = Map.HeightAt(start.X, start.Z) + 0.3f;
            game.Player.Transform.Position = start + PlayerRig.CentreOffset;
            // As i is a multiple of 9, i % 3 is 0 and only i % 2 varies. The heading is therefore
            // 30 degrees less than foot.Yaw - 90 at even points and exactly that at odd ones.
            game.Player.LoadRotation(new Vector3(0, foot.Yaw - 90 + (i % 3 + i % 2 - 1) * 30, 0), default);
            game.StartAutorun();
            for (int jump = 0; jump < 5; jump++)
                game.Jump();
            Assert.True(Rim.DepthOf(game.Feet) < 1 && game.Feet.Y is > -2 and < 8, $"got out to {game.Feet}");
        }
    }

    [Fact]
    public void A_stuck_player_is_taken_to_the_nearest_rescue_point_and_keeps_its_heading()
    {
        using var game = Yard.StartAt(Map.RedGulch.Center, yaw: 200);
        PauseUI.OnPlayerStuck.Raise();
        game.Wait(1);

        Assert.InRange(Vector3.Distance(game.Feet, Map.GulchRescue.Position), 0, 0.1f);
        // The view takes the rescue point's own heading and does not stay at the 200 degrees the
        // player had before.
        Assert.Equal(Map.GulchRescue.Yaw, game.View.EulerAngles.Y, tolerance: 0.1f);
    }
}
