/*
 * Covers small scripts that sit in a scene: the version label, the frame rate counter and the
 * recorder of positions. The first test goes through a real launch, and the others build only the
 * objects they need in an empty scene.
 */
using Paydirt.Content;
using Paydirt.Content.Hud;

namespace Paydirt.Tests.Game.Frame.SceneScripts;

public sealed class SceneScriptTests
{
    [Fact]
    public void A_release_build_shows_its_version_and_no_developer_tools()
    {
        using var game = Playthrough.Launch();
        // Set before the valley is reached, because the label there takes its text from the
        // device.
        game.Device.AppVersion = "2.3.4";
        game.ReachValley();

        Assert.Equal("v. 2.3.4", Scene.Find<GameVersionView>()!._versionText.Value);
        Assert.Null(Scene.Find<FPSCounter>());
    }

    [Fact]
    public void In_a_test_build_a_click_hides_the_frame_rate_and_the_next_brings_it_back()
    {
        using var game = Playthrough.Empty();
        // Disabled, so that it only tells the build type and does not start the game. It is
        // spawned before the corner, which then includes the counter.
        var initializer = new Initializer
        {
            _sheets = TextFiles.Sheets,
            _buildType = Initializer.BuildTypes.Test,
            Enabled = false,
        };
        Scene.Spawn(new SceneObject("Initializer").Add(initializer));
        var corner = Scene.Spawn(VersionCorner.Build());
        var counter = corner.GetInChildren<FPSCounter>()!;
        // The toggle is the last button in the corner. It has to stay clickable while the counter
        // is hidden, or the second click would do nothing.
        var toggle = corner.GetAllInChildren<Button>()[^1].RectTransform;
        game.Runtime.TargetFrameRate = 32;
        game.Wait(1);
        Assert.Equal("FPS:32", counter._fpsText.Value);

        game.Mouse.Click(toggle.ScreenCentre);
        Assert.False(counter.IsRunning);
        game.Mouse.Click(toggle.ScreenCentre);
        Assert.True(counter.IsRunning);
    }

    [Fact]
    public void The_position_saver_records_on_every_thirtieth_frame_only()
    {
        using var game = Playthrough.Empty();
        var rock = Scene.Spawn(new SceneObject("Rock"));
        var saver = rock.Add(new PositionSaver { _objectsToWatch = [rock.Transform], _scriptable = new PositionSO() });

        for (int frame = 1; frame <= 61; frame++)
        {
            rock.Transform.Position = new Vector3(frame, 0, 0);
            game.Frame();
            // Integer division gives the last recorded frame: 0 up to frame 29, 30 from 30 to 59,
            // and 60 at the end.
            Assert.Equal(frame / 30 * 30, saver.Data.Positions[0].X);
        }

        // Two recordings still leave one name, so a later recording replaces the earlier one
        // instead of adding to it.
        Assert.Equal(["Rock"], saver.Data.Names);
    }
}
