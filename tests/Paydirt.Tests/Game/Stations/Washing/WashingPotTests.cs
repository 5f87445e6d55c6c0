/*
 * Washes clumps at the washing station with simulated mouse sweeps and checks the time taken, the
 * answer to the pointer and the way a visit ends. WashScenario makes the save with a clump to
 * wash, and Wash returns the seconds that the washing took. Washing ends in two steps: the clump
 * becomes clean, then the button has to be let go. The pieces are afterwards checked on the plate
 * through AssertOnPlate.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Sounds;
using static Paydirt.Game.Prospecting.OreProccessingStates;

namespace Paydirt.Tests.Game.Stations.Washing;

public class WashingPotTests
{
    private static Vector2 Middle => Screen.Size / 2;

    [Theory]
    [InlineData(1, 18, 12, false)]
    [InlineData(2, 24, 18, false)]
    [InlineData(3, 30, 28, false)]
    [InlineData(4, 18, 12, true)]
    [InlineData(5, 24, 18, true)]
    [InlineData(6, 30, 28, true)]
    public void Sweeping_blindly_washes_a_clump_in_good_time_and_every_piece_ends_on_the_plate(
        int seed, int stones, int gold, bool wildly)
    {
        var clump = WashScenario.Clump(OreInBucket, stones, gold);
        // The remainder runs 1, 2, 0 and again 1, 2, 0, so each of the three dirt models is washed
        // both calmly and wildly.
        clump.DirtModelNumber = seed % 3;
        using var game = Playthrough.Launch(WashScenario.Start(0, clump).InMemory() with { Seed = seed }).ReachValley();
        var station = game.WashingStation(1);

        Assert.InRange(game.Wash(station, wildly), 10, wildly ? 30 : 25);

        // The pieces need a moment to settle on the plate after the washing itself is over.
        game.Wait(2);
        Assert.Equal(PiecesInWashing, station.Ore!.State);
        station.AssertOnPlate(stones + gold);
    }

    [Fact]
    public void Every_level_washes_faster_than_the_one_before()
    {
        // Each level is timed in a game of its own, disposed before the next starts, so the runs
        // share no progress.
        float[] times = [.. Enumerable.Range(0, 6).Select(level =>
        {
            using var game = Playthrough.Launch(WashScenario.Start(level).InMemory()).ReachValley();
            return game.Wash(game.WashingStation(1));
        })];

        // The index is the level, so sorting from slowest to fastest must leave the list as it is.
        Assert.Equal(times.OrderDescending(), times);
        // The top level has to take less than 55 percent of the first one's time, for instance
        // under 11 seconds where level 0 takes 20.
        Assert.True(times[^1] < 0.55f * times[0], string.Join(", ", times));
    }

    [Fact]
    public void The_pan_follows_the_pointer_and_letting_go_early_only_stops_the_water()
    {
        using var game = Playthrough.Launch(WashScenario.Start(level: 0).InMemory()).ReachValley();
        var station = game.WashingStation(1);
        game.Enter(station);
        game.WaitUntil("the pan can be dragged", () => station._pot.IsPotMovementActive);

        foreach (var way in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) })
        {
            var before = PanOnScreen();
            game.Mouse.Drag(Middle, Middle + way * 120, seconds: 0.3f);
            // The water is heard right after the drag; by the end of the loop, half a second after
            // the last one, it must be silent.
            Assert.True(game.Audio.IsAudible(StationSounds.Water));
            game.Wait(0.5f);
            // A positive product means that the pan moved along the drag, and the 20 pixels rule
            // out mere jitter.
            Assert.True(Vector2.Dot(PanOnScreen() - before, way) > 20, $"The pan does not follow along {way}.");
        }

        Assert.False(game.Audio.IsAudible(StationSounds.Water));
        Assert.True(station.IsEntered && game.Reads("WashingStation_Drag"));

        Vector2 PanOnScreen() => Camera.Main!.WorldToScreen(station._pot._washingPot.Position).AsVector2();
    }

    [Fact]
    public void At_a_hundred_percent_the_window_says_to_let_go_and_waits_for_that()
    {
        using var game = Playthrough.Launch(WashScenario.Start(level: 5).InMemory()).ReachValley();
        var station = game.WashingStation(1);
        game.Enter(station);
        game.SweepUntilClean(station, letGo: false);
        // The button stays down for two more seconds at full progress, which shows that the
        // station does not end the visit by itself.
        game.Wait(2);

        Assert.Equal("100%", station.UI!.Get<WashingStationUI>()!._progressValue.Value);
        Assert.True(game.Reads("WashingStation_LetGo"));
        Assert.Empty(game.TextFaults());

        game.Mouse.Release();
        // No wait comes before this check: the release alone must let the player go at once.
        Assert.False(station.IsEntered);
    }

    [Fact]
    public void A_clump_with_no_pieces_finishes_by_itself()
    {
        var save = WashScenario.Start(0, WashScenario.Clump(OreInBucket, stones: 0, gold: 0));
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        var station = game.WashingStation(1);

        game.Enter(station);

        // Leaving is not the end of the work: the player is already free while the station is
        // still busy. No mouse input is given, since there is nothing to wash.
        game.WaitUntil("the washing ends", () => station.IsBusy && !station.IsEntered, timeout: 3);
    }
}
