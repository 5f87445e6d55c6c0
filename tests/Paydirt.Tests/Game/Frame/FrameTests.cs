/*
 * Checks the common machinery that other parts of the game lean on: the single instance of a
 * manager, the opening and closing of windows with the pause they cause, and the filter in front
 * of the device's vibration. The first test works in an empty scene with its own small manager,
 * while the other two play the real valley from a starting save.
 */
namespace Paydirt.Tests.Game.Frame;

public sealed class FrameTests
{
    [Fact]
    public void A_second_manager_of_a_kind_destroys_itself_until_the_first_is_gone()
    {
        using var game = Playthrough.Empty();
        var (first, second) = (Spawn(), Spawn());
        game.Frame();
        // Both were spawned before the frame, and the earlier one keeps the instance. The later
        // one is destroyed without having reached AfterInit.
        Assert.Equal((first, true), (Manager.Instance, second.IsDestroyed));
        Assert.False(second.IsInitialized);

        first.Object.Destroy();
        game.Frame();
        Assert.True(Spawn().IsInitialized);

        static Manager Spawn() => Scene.Spawn(new SceneObject("Manager").Add(new Manager()));
    }

    [Fact]
    public void Pauses_are_not_counted_and_a_window_reopened_while_closing_stays_open()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        var window = Scene.Find<ResetOreWindow>()!;

        window.Init();
        game.Wait(1);
        window.Hide();
        game.Wait(0.1f);
        // Init comes during the closing animation and then once more, so the window has now been
        // opened three times and hidden once.
        window.Init();
        window.Init();
        game.Wait(1);
        Assert.True(game.CanClick(window._okayButton));
        Assert.Equal((Vector3.One, 0.85f), (window._panel.Transform.LocalScale, window._background.Color.A));
        Assert.Equal((30, false), (game.Runtime.TargetFrameRate, game.Player.Movement));

        // One Hide is enough to lift the pause. If pauses were counted, the extra Init would leave
        // the game at 30 frames with the player frozen.
        window.Hide();
        game.Wait(0.3f);
        Assert.False(window._panel.ActiveSelf || window._background.Enabled);
        Assert.Equal((60, true), (game.Runtime.TargetFrameRate, game.Player.Movement));
    }

    [Fact]
    public void Pulses_that_follow_too_closely_or_are_switched_off_never_reach_the_device()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        // Loading the valley may have made pulses of its own.
        game.Device.Pulses.Clear();

        VibrateSystem.TryToVibrate(VibrationTypes.Heavy);
        VibrateSystem.TryToVibrate(VibrationTypes.Light);
        // Without this wait the last pulse could be dropped for its closeness alone, and the
        // setting would go untested.
        game.Wait(0.1f);
        Settings.Instance.Data.Vibrate = false;
        VibrateSystem.TryToVibrate(VibrationTypes.Light);

        Assert.Equal([PulseStrength.Heavy], game.Device.Pulses);
    }

    private sealed class Manager : SingletonBehaviour<Manager>
    {
        public bool IsInitialized { get; private set; }

        protected override void AfterInit() => IsInitialized = true;
    }
}
