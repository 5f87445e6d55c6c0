/*
 * Plays whole rides with the tractor: saving and resuming, the first tour, reckless driving, the
 * camera, and getting out beside a cliff. The games come from Rides or from the bot's tractor
 * scenario, and Driver turns each intention into input. The checks read the tractor's body, its
 * camera and the player's feet, often as ranges, because the outcome of physics is not exact. The
 * tests on damaged records and resuming restart or launch from stored files to see what survives.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Prospecting;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Tests.Game.Vehicle.Rides;

namespace Paydirt.Tests.Game.Vehicle;

public sealed class TractorTests
{
    [Fact]
    public void The_bot_repairs_it_opens_the_gulch_refuels_and_is_back_in_the_seat_after_a_restart()
    {
        var scenario = Scenario.Named("tractor");
        using var game = scenario.Launch();
        // There is no assertion here, so the test fails only when a step of the scenario throws.
        scenario.Play(game);
    }

    [Fact]
    public void A_game_saved_while_driving_resumes_in_the_seat_with_only_the_driver_s_controls()
    {
        using var game = AtTheWheel(OpenGround, fuel: 0.6f);
        var driver = new Driver(game);
        driver.Hold(steering: 1, pedal: 1, seconds: 2);
        driver.Stop();
        game.SaveByTheMenu();
        // Read after the tractor has been stopped and the menu has closed, so these values can be
        // compared with what the save restores.
        var (place, heading, fuel) = (Driver.Body.Position, Driver.Body.Forward, Driver.Tractor.Fuel);

        game.CutThePower();
        game.Wait(1);
        Assert.InRange(game.DistanceOfTractorTo(place), 0, 0.1f);
        Assert.InRange(Angles.Between(heading, Driver.Body.Forward), 0, 2);
        Assert.Equal(fuel, Driver.Tractor.Fuel, tolerance: 1e-5f);
        Assert.True(game.CanClick(Driver.Panel._exitButton));
        Assert.False(game.CanClick(game.Joystick) || game.ActionButton.IsRunning);
        Assert.False(game.CanClick(game.Hotbar._slots[0].Button));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_record_that_cannot_be_read_leaves_the_tractor_in_its_yard(bool isDamaged)
    {
        var options = TractorScenario.AtTheWheel(OpenGround).InMemory();
        var folder = (MemoryFolder)options.DataFolder!;
        // The spare copy is removed in both cases, so that the game has only the main record to
        // turn to.
        folder.Files.Remove($"{SaveFiles.Tractor}.spare");
        // A damaged record is JSON cut off in the middle of a name. In the other case the file
        // stays intact, but reading it throws.
        if (isDamaged)
            folder[SaveFiles.Tractor] = "{\"BodyPos";
        else
            folder.BeforeOperation = FailToRead;

        using var game = Playthrough.Launch(options).ReachValley();
        Assert.InRange(game.DistanceOfTractorTo(Map.Tractor.Position), 0, 0.01f);
        // Without a record the tractor falls back to a full tank, nobody at the wheel and its
        // place in the yard.
        Assert.Equal((1, false), (Driver.Tractor.Fuel, Driver.Tractor.IsActive));

        // Throws only when the tractor's record is read, so writes and the other files still work
        // and the game can start.
        static void FailToRead(string operation, string file)
        {
            if (operation == "Read" && file == SaveFiles.Tractor)
                throw new IOException();
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(4)]
    public void Getting_out_before_or_during_the_tour_leaves_the_action_button_and_the_tour_is_not_repeated(float after)
    {
        using var game = BeforeTheFirstRide();
        var driver = new Driver(game);
        driver.TakeTheWheel();
        // Finds the button's place on screen while the panel is up. The later click goes to that
        // point whatever is shown there by then, as a player's finger would.
        var wayOut = game.Aim(Driver.Panel._exitButton.RectTransform);
        game.Wait(after);
        game.Mouse.Click(wayOut);
        game.WaitUntil("the tour names the gulch", () => game.Reads("Tour_Title"));
        Assert.Empty(game.TextFaults());
        game.WaitUntil("the tour is over", () => Scene.Find<TractorTutorial>() is null, timeout: 20);

        driver.TakeTheWheel();
        game.Wait(2);
        Assert.Null(Scene.Find<TractorTutorial>());
        // The count covers both rides, so a second tour would raise it to 2 even if it had ended
        // before the check.
        Assert.Equal(1, game.Audio.Count(Music.Tour));
    }

    [Fact]
    public void With_the_sound_off_the_tour_and_the_smashing_are_silent()
    {
        using var game = BeforeTheFirstRide();
        var menu = game.OpenPauseMenu();
        game.Click(menu._soundSwitch._toggle);
        game.Click(menu._continueButton);
        game.Wait(1);
        // Forgets what played before the switch was turned, so that only later voices are judged.
        game.Audio.Clear();

        var driver = new Driver(game);
        driver.GetIn();
        driver.DriveTo(Map.Track.At(Map.BarrierEnd).Position);
        // The valley's music is exempt, as this test is only about the tour and the smashing.
        Assert.DoesNotContain(game.Audio.Voices, voice => voice.Gain > 0 && voice.Clip != Music.Valley);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_reckless_driver_stays_upright_and_neither_the_camera_nor_the_player_ends_in_a_cliff(int seed)
    {
        // Each seed also picks its own stretch of the track: 20, 32 and 44 for seeds 1, 2 and 3.
        // The seeded Random repeats the same swerves, so a failure can be replayed.
        using var game = AtTheWheel(Map.Track.At(12 * seed + 8));
        var (driver, whim) = (new Driver(game), new Random(seed));
        for (int ride = 0; ride < 5; ride++)
        {
            for (int swerve = 0; swerve < 6; swerve++)
            {
                // Steering is -1, 0 or 1, as the upper bound of Next is exclusive. The pedal is
                // reverse about one time in three.
                var (steering, pedal) = (whim.Next(-1, 2), whim.Next(3) == 0 ? -1 : 1);
                // One swerve lasts 12 * 0.1 = 1.2 seconds and is checked at each tenth, so a brief
                // tilt or a camera inside the rock is noticed as well.
                for (int moment = 0; moment < 12; moment++)
                {
                    driver.Hold(steering, pedal, seconds: 0.1f);
                    // An upward component of 0.6 allows a lean of about 53 degrees. The limit just
                    // above 1 leaves room for rounding.
                    Assert.InRange(Driver.Body.Up.Y, 0.6f, 1.01f);
                    Assert.InRange(Rim.DepthOf(Driver.Tractor._camera.Transform.Position), -200, 0);
                }
            }

            driver.GetOut();
            // Depth is negative outside the cliff. The player must stand at least 0.2 clear of it,
            // while the camera may come right up to 0.
            Assert.InRange(Rim.DepthOf(game.Feet), -200, -0.2f);
            Assert.InRange(game.Feet.Y - Map.HeightAt(game.Feet.X, game.Feet.Z), -0.1f, 3);
            driver.GetIn();
        }
    }

    [Fact]
    public void The_camera_ducks_under_a_tree_and_rises_again_in_the_open()
    {
        // With its back to the oak beside the gulch's pool.
        using var game = AtTheWheel(Map.SiteAt(75, -58, yaw: -90));
        var eye = Driver.Tractor._camera.Transform;
        game.Wait(1);
        // Under the branches the camera stays within 2.5 of the body's height; in the open it must
        // rise to about 5.
        Assert.InRange(eye.Position.Y - Driver.Body.Position.Y, 1, 2.5f);

        new Driver(game).DriveTo(Map.GulchRescue.Position);
        game.Wait(2);
        Assert.InRange(eye.Position.Y - Driver.Body.Position.Y, 4.5f, 5.5f);
    }

    [Fact]
    public void A_tractor_saved_in_a_pit_that_has_since_filled_in_drives_out_over_the_ground()
    {
        // Starts the tractor a full pit's depth below the ground, as a save made in a pit would.
        using var game = AtTheWheel(OpenGround with { Position = OpenGround.Position.WithY(-OreAreas.PitDepth) });
        new Driver(game).Hold(steering: 0, pedal: 1, seconds: 3);
        Assert.InRange(Driver.Body.Position.Y, -0.1f, 0.1f);
        // The minimum of 5 shows that the tractor really drove away and was not merely lifted to
        // the surface.
        Assert.InRange(game.DistanceOfTractorTo(OpenGround.Position), 5, 30);
    }

    [Fact]
    public void The_driver_steps_down_on_the_side_that_is_not_against_the_cliff()
    {
        var middle = Map.Track.At(55);
        // Shifts the tractor 2.6 towards negative X, which leaves no room to step down on that
        // side. The player's local X must therefore come out positive.
        using var game = AtTheWheel(middle with { Position = middle.ToWorld(new Vector3(-2.6f, 0.05f, 0)) });
        new Driver(game).GetOut();
        Assert.InRange(Driver.Body.InverseTransformPoint(game.Feet).X, 1.5f, 2.5f);
    }
}
