/*
 * Plays the tutorial in a running game and checks that it can be finished from awkward starts:
 * power cuts, unplayable saved steps, a player who runs ahead, and lost gold. Most tests bring the
 * game to a certain step, disturb it, let FollowTutorial or the scenario play the rest, and call
 * AssertPassed for the final state. Others examine the view, the pointer and the hint while a step
 * is active. TutorialUI.Instance belongs to the running game, so it is read only after launch.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.World;
using Paydirt.Desktop.Platform;

namespace Paydirt.Tests.Game.Tutorial;

public sealed class TutorialTests
{
    private static readonly Scenario s_tutorial = Scenario.Named("tutorial");

    [Fact]
    public void It_can_be_finished_after_a_power_cut_in_any_step()
    {
        // All that a power cut leaves is the folder, so each state that the folder is ever in stands for one.
        var folder = new MemoryFolder();
        // Each entry pairs the moment with its own copy of the folder, from which a later game is
        // started.
        List<(string Moment, MemoryFolder Left)> cuts = [];
        var options = new PlaythroughOptions { DataFolder = folder, OnStepDone = KeepWhatACutWouldLeave };
        // This game is disposed before the replays start, since they launch games of their own.
        using (var game = s_tutorial.Launch(options))
            s_tutorial.Play(game);

        // Guards against an empty test: with too few snapshots the loop below would prove little.
        Assert.True(cuts.Count >= Enum.GetValues<TutorialStates>().Length);
        Assert.All(cuts, cut =>
        {
            // The seed is the snapshot's position in the list, so the replays vary while each
            // stays repeatable.
            using var game = s_tutorial.Launch(new() { DataFolder = cut.Left, Seed = cuts.IndexOf(cut) });
            s_tutorial.Play(game);
            AssertPassed(game);
        });

        void KeepWhatACutWouldLeave(string moment)
        {
            // Steps outside the tutorial are reported here too and are not needed.
            if (!moment.StartsWith("tutorial", StringComparison.Ordinal))
                return;

            // The game goes on writing to the shared folder, so its entries are copied now;
            // otherwise all snapshots would end up with the final contents.
            var left = new MemoryFolder();
            foreach (var (name, content) in folder.Files)
                left.Files[name] = content;
            cuts.Add((moment, left));
        }
    }

    [Fact]
    public void Its_steps_reach_the_statistics_file_in_order()
    {
        var folder = new MemoryFolder();
        // The game is disposed first and the statistics after it, so the file is complete when it
        // is read below.
        using (var statistics = new AnalyticsFile(folder, new FakeTimeProvider(), new RecordedLog()))
        using (var game = s_tutorial.Launch(new() { Device = new FakeDevice { Analytics = statistics } }))
            s_tutorial.Play(game);

        // Expects N0 to N24 and then the two finish events. The whole sequence is compared, so a
        // missing, repeated or misplaced step fails.
        Assert.Equal(
            Enumerable.Range(0, 25).Select(step => $"Tutorial:Step:N{step}")
                .Concat(["Tutorial:Finish", "Tutorial:FinishTime"]),
            Regex.Matches(folder[AnalyticsFile.Filename], "Tutorial:[^\"]+").Select(match => match.Value));
    }

    /// <summary>
    /// Most rows fall back to entering the station that the saved step needs; EnterSellStation
    /// moves on to the shop instead.
    /// </summary>
    [Theory]
    [InlineData(TutorialStates.Washing, TutorialStates.EnterWashingStation)]
    [InlineData(TutorialStates.Pouring, TutorialStates.EnterShakeStation)]
    [InlineData(TutorialStates.EnterSellStation, TutorialStates.EnterShopStation)]
    [InlineData(TutorialStates.ExitTransportStation, TutorialStates.EnterTransportStation)]
    internal void A_saved_step_that_cannot_be_played_gives_way_to_one_that_can(
        TutorialStates saved, TutorialStates resumed)
    {
        using var game = Playthrough.Launch(new StartingSave { TutorialStep = saved }.InMemory()).ReachValley();

        Assert.Equal(resumed, TutorialUI.Instance.State.State);
        game.FollowTutorial();
        AssertPassed(game);
    }

    [Fact]
    public void A_saved_step_outside_the_list_starts_it_afresh_without_doubling_the_tools()
    {
        // State 99 is no known step, yet the inventory already holds three tools. Starting over
        // must not hand them out again, which AssertPassed notices by counting three filled slots.
        var folder = new MemoryFolder { [SaveFiles.Tutorial] = """{"CurrentState":99}""" };
        folder[SaveFiles.Inventory] = """{"Items":["Shovel","BucketEmpty","Detector"]}""";
        using var game = s_tutorial.Launch(new PlaythroughOptions { DataFolder = folder });

        s_tutorial.Play(game);

        AssertPassed(game);
    }

    [Fact]
    public void A_player_who_is_always_ahead_of_it_and_digs_elsewhere_is_not_stranded()
    {
        using var game = Playthrough.Launch().ReachValley();
        game.FollowTutorial(until: TutorialStates.FindSignal);
        game.ClickCaption("Tutorial_GotIt");
        // The shovel is taken before the tutorial asks for it, and the walk to the patch ends as
        // soon as the step changes by itself.
        game.Select(ItemTypes.Shovel);
        game.WalkUntil(Map.TutorialPatch.Position, () => !TutorialUI.IsAt(TutorialStates.FindSignal));
        game.WaitUntil("digging is asked for", () => TutorialUI.IsAt(TutorialStates.DigTreasure));

        // Two clumps are dug on the creek flat, 6 units apart, instead of the one on the
        // tutorial's patch.
        foreach (var spot in new[] { Map.CreekFlat.Center, Map.CreekFlat.Center + new Vector3(6, 0, 0) })
        {
            game.Wait(3);
            game.Approach(spot);
            new Prospector(game, Map.CreekFlat).Dig();
        }

        // The bucket is also chosen early, so the tutorial has to accept a step that is already
        // done.
        game.Select(ItemTypes.BucketEmpty);
        game.FollowTutorial();
        AssertPassed(game);
    }

    [Fact]
    public void An_unhurried_look_around_passes_the_first_step_too()
    {
        using var game = Playthrough.Launch().ReachValley();
        game.WaitUntil("the step is shown", () => TutorialUI.Instance.IsShown);

        // The same distance as a quick drag, but spread over 1.5 seconds, so the step cannot
        // depend on fast movement.
        game.Mouse.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0), seconds: 1.5f);

        Assert.True(TutorialUI.IsAt(TutorialStates.ControlMovement));
    }

    [Fact]
    public void The_view_is_drawn_to_a_target_only_until_the_player_drags_it()
    {
        var save = new StartingSave { TutorialStep = TutorialStates.EnterShopStation };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        // Waiting for the target first matters: without it the final null check would pass even if
        // the view had never been drawn.
        game.WaitUntil("the view is drawn", () => game.Player.TutorialTarget is not null);

        game.Mouse.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(200, 0), seconds: 0.2f);

        Assert.Null(game.Player.TutorialTarget);
    }

    [Fact]
    public void A_player_who_shakes_all_the_gold_into_the_water_still_has_some_to_weigh()
    {
        var save = new StartingSave { TutorialStep = TutorialStates.EnterShakeStation };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        game.FollowTutorial(until: TutorialStates.Shaking);
        game.Wait(3);
        // Single picks the one station that the player has entered and fails if there is not
        // exactly one.
        var water = Scene.FindAll<ShakingStation>().Single(station => station.IsEntered)._catcher;
        var trough = water.Object.GetInChildren<Collider>()!.Bounds;
        // Places the gold straight into the middle of the trough's bounds, so the loss does not
        // depend on how the pan is shaken.
        foreach (var piece in TutorialUI.Instance._clump.Ore!.Pieces(TreasureKind.Gold))
            piece.Transform.Position = trough.Center;
        game.Wait(1);
        // Confirms that the clump has really lost its treasures before the rest of the tutorial is
        // played without them.
        Assert.Empty(TutorialUI.Instance._clump.Ore.Treasures);

        game.FollowTutorial();
        AssertPassed(game);
    }

    /// <summary>
    /// Offsets in the view's own space: straight ahead, behind, beside, almost at the lens but high
    /// up, and ahead off-centre.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(0, 0, -10)]
    [InlineData(10, 0, 0)]
    [InlineData(0, 30, 0.01f)]
    [InlineData(3, 1, 10)]
    public void The_pointer_stays_on_the_screen_and_on_its_target_in_any_window(float x, float y, float z)
    {
        var save = new StartingSave { TutorialStep = TutorialStates.EnterShopStation };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        game.Wait(4);
        var pointer = TutorialUI.Instance._pointer;
        // Converted to a world position once, before the resizing, so both window shapes point at
        // the same place.
        pointer.Target!.Position = game.View.TransformPoint(new Vector3(x, y, z));

        foreach (int width in new[] { 1200, 2100 })
        {
            Screen.Fit(width, 900);
            game.Wait(1);
            var shown = pointer._arrowMove.ScreenCentre;
            Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(shown));
            var target = Camera.Main!.WorldToScreen(pointer.Target.Position).AsVector2();
            // Closeness is checked only for the two rows with z = 10. The others lie behind,
            // beside or almost at the camera, where only staying on the screen is required.
            if (z > 1)
                Assert.InRange(Vector2.Distance(shown, target), 0, 1);
        }
    }

    [Fact]
    public void The_hole_stays_over_the_slot_when_the_window_is_resized()
    {
        using var game = Playthrough.Launch().ReachValley();
        game.FollowTutorial(until: TutorialStates.ChooseShovel);
        game.Wait(1);

        Screen.Fit(2100, 900);
        // A single frame is allowed after the resize, so hole and finger must follow at once.
        game.Frame();

        // The slot is found through the contents, so the test does not depend on where the shovel
        // lies in the hotbar.
        var slot = game.Hotbar._slots[game.Hotbar.Contents.ToList().IndexOf(ItemTypes.Shovel)].Button.RectTransform;
        var hint = TutorialUI.Instance._hint;
        Assert.InRange(Vector2.Distance(slot.ScreenCentre, hint._touchWindow._center.ScreenCentre), 0, 1);
        Assert.InRange(Vector2.Distance(slot.ScreenCentre, hint._finger.Position.AsVector2()), 0, 1);
    }

    /// <summary>
    /// The shared final check: the tutorial is over, the first transport part is owned, money is
    /// not negative, three tools are held, twelve clumps exist and the player can move. The short
    /// wait lets the last step finish first.
    /// </summary>
    private static void AssertPassed(Playthrough game)
    {
        game.Wait(0.5f);
        Assert.False(TutorialUI.IsActive);
        Assert.Equal(1, SaveSystem.Instance.Upgrades.TransportParts[0]);
        Assert.True(SaveSystem.Instance.Resources.Currency >= 0);
        Assert.Equal(3, game.Hotbar.Contents.Count(item => item != ItemTypes.Empty));
        Assert.Equal(12, Scene.FindAll<GoldenOre>().Count);
        Assert.True(game.Player.Movement);
    }
}
