/*
 * Follows buried ore clumps through a running game: found by signal, gathered, carried, saved and
 * reloaded, enriched with silver, or respawned once their area is empty. Tests launch a
 * playthrough, usually from an in-memory save taken as far as the valley, then act through the
 * hotbar and mouse or raise the game's own events, and read the outcome from live scene objects.
 * Hand-made clump records go in through the More callback of StartingSave, which has to run before
 * the valley loads them. The drawing of spawn points is tested alone, on an area built by hand.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Player;
using Paydirt.Content.Prospecting;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Prospecting;

public sealed class ClumpTests
{
    /// <summary>
    /// Searches the scene on each read, so after a restart it returns the newly loaded clumps
    /// rather than those of the earlier run.
    /// </summary>
    private static List<GoldenOre> Clumps => Scene.FindAll<GoldenOre>();

    private static Bucket Bucket => Scene.Find<Bucket>()!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_clump_found_by_its_signal_is_still_in_the_bucket_after_a_restart(int seed)
    {
        var scenario = Scenario.Named("prospect");
        using var game = scenario.Launch(new PlaythroughOptions { Seed = seed });
        scenario.Play(game);
        // Taken before saving, so that the comparison covers the writing as well as the loading.
        var saved = Summary();

        SaveSystem.Instance.Save(showMessageAboutSave: false);
        game.Restart();
        game.ReachValley();

        Assert.Equal(saved, Summary());
        Assert.Equal(ItemTypes.BucketOre, Bucket.Kind);
        Assert.Equal(ItemTypes.BucketOre, game.Hotbar.ActiveItem);

        // Compares clumps as text because a restart creates new objects, and sorts the lines
        // because the order in which the scene lists its clumps is not part of the promise.
        static List<string> Summary() =>
            [.. Clumps.Select(ore => $"{ore.State} {ore.Data.GoldWeight} g in {ore.AllPieces.Count()} pieces").Order()];
    }

    [Fact]
    public void Opening_the_sorting_station_adds_silver_to_what_is_still_buried()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        game.Wait(1);
        Assert.Equal(12, Clumps.Count);
        Assert.All(Clumps, ore => Assert.All(ore.Treasures, piece => Assert.Equal(TreasureKind.Gold, piece.Kind)));
        var carried = Clumps[0];
        // The clump goes into the bucket before the event is raised, which makes it the one that
        // the silver must pass over.
        Bucket.PlaceOreInBucket(carried);

        Preferences.SetInt(TreasureTags.SortingStationOpenKey, 0);
        SortingStation.OnOpenFirstSortingStation.Raise();

        // Works in both directions: for the carried clump the expected value is false, so it must
        // have no silver, while the other eleven must have some.
        Assert.All(Clumps, ore => Assert.Equal(ore != carried, ore.Pieces(TreasureKind.Silver).Count > 0));
    }

    [Fact]
    public void A_worked_out_area_pauses_the_game_and_is_refilled_once_however_often_the_button_is_clicked()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        game.Wait(1);
        var flat = Scene.Find<GoldenOreSystem>()!._areas[0];
        // Walks a copy, because handling the event can change the list of treasures during the
        // loop.
        foreach (var ore in flat.Treasures.ToList())
            ShakingStation.OnFinishPouringOre.Raise(ore);
        Scene.Find<ShakingStation>()!.FinishMiniGame(needToActivateCollider: true);

        // Aims once and clicks that point twice, so the second click is sent even if the first has
        // already closed the window. A second refill would leave more clumps than SpawnOreCount.
        var okay = game.Aim(Scene.Find<ResetOreWindow>()!._okayButton.RectTransform);
        Assert.False(game.Player.Movement);
        game.Mouse.Click(okay);
        game.Mouse.Click(okay);

        Assert.Equal(flat.SpawnOreCount, flat.Treasures.Count);
    }

    /// <summary>
    /// With 6 of 8 points used, the 2 left are drawn and all 8 become used. With 7 of 8 used, the
    /// list starts afresh and ends with just the 1 point drawn. Asking for 9 out of 3 yields 3
    /// instead of searching forever.
    /// </summary>
    [Theory]
    [InlineData(8, 6, 2, 2, 8)]
    [InlineData(8, 7, 1, 1, 1)]
    [InlineData(3, 0, 9, 3, 3)]
    public void Spawn_points_are_never_drawn_twice_and_the_drawing_always_ends(
        int points, int used, int wanted, int drawn, int usedAfter)
    {
        using var game = Playthrough.Empty();
        var area = new OreArea
        {
            Number = 1,
            OrePresets = [],
            SpawnPoints = [.. Enumerable.Range(0, points).Select(_ => new Transform())],
            SpawnOreCount = wanted,
        };
        // Serves as input and output: DrawSpawnPoints changes this list, and the second assertion
        // reads it afterwards.
        List<int> usedPoints = [.. Enumerable.Range(0, used)];

        Assert.Equal(drawn, area.DrawSpawnPoints(usedPoints).Distinct().Count());
        Assert.Equal(usedAfter, usedPoints.Distinct().Count());
    }

    [Fact]
    public void A_save_with_impossible_clumps_loads_without_losing_one()
    {
        // All three records claim to be in the bucket or on the way out of it, which holds one
        // clump. One stays there and the other two must turn up in the ground, so none of the
        // three is lost, whatever their dirt number or negative stone count.
        var record = new GoldenOresData
        {
            GoldenOreArea01 =
            [
                Clump(OreProccessingStates.OreInBucket, dirt: 99),
                Clump(OreProccessingStates.PiecesInBucket, dirt: -1),
                Clump(OreProccessingStates.PiecesInPouring, dirt: 0),
            ],
        };
        var save = new StartingSave { More = () => SaveStore.Save(SaveFiles.GoldenOre, record) };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();

        Assert.Equal(ItemTypes.BucketOre, Bucket.Kind);
        Assert.True(game.Hotbar.Contains(ItemTypes.BucketOre));
        Assert.Equal(2, Clumps.Count(ore => ore.State == OreProccessingStates.OreInGround));

        static GoldenOreData Clump(OreProccessingStates state, int dirt) => new()
        {
            State = state,
            DirtModelNumber = dirt,
            Position = Map.CreekFlat.Center.WithY(-OreAreas.ClumpDepth),
            GoldWeight = 5,
            GoldCount = 4,
            StonesCount = -3,
        };
    }

    [Fact]
    public void Changing_tools_in_the_middle_of_a_gather_never_parts_the_hotbar_from_the_bucket()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        var prospector = new Prospector(game, Map.CreekFlat);
        GoldenOre? clump = null;
        // DigAt returns null when a dig turns up no clump, so the search repeats until one does.
        while (clump is null)
            clump = prospector.DigAt(prospector.FindSignal());

        game.Select(ItemTypes.BucketEmpty);
        game.LookAt(clump.Transform.Position);
        game.Act(InteractionTypes.Gather);
        foreach (var tool in new[] { ItemTypes.Shovel, ItemTypes.BucketEmpty })
        {
            game.Select(tool);
            // The wait must time out: it would succeed as soon as the hotbar lacked the kind of
            // bucket that the scene holds. This watches the whole 2.5 seconds, not just their end,
            // during which the interrupted gather could still take effect.
            Assert.False(game.TryWaitUntil(() => !game.Hotbar.Contains(Bucket.Kind), timeout: 2.5f));
        }

        Assert.Equal(Bucket.HasOreInBucket, clump.State == OreProccessingStates.OreInBucket);
    }

    [Fact]
    public void A_gather_cut_short_by_a_change_of_tool_leaves_its_clump_and_the_next_takes_what_is_aimed_at()
    {
        // The clumps lie 1.8 m apart and the player stands midway, 0.9 m along and 2.6 m back, so
        // that turning is enough to aim at either.
        var (here, there) = (Map.CreekFlat.Center, Map.CreekFlat.Center + new Vector3(1.8f, 0, 0));
        var record = new GoldenOresData { GoldenOreArea01 = [Bare(here), Bare(there)] };
        var save = new StartingSave
        {
            Position = here + new Vector3(0.9f, 0, -2.6f) + PlayerRig.CentreOffset,
            More = () => SaveStore.Save(SaveFiles.GoldenOre, record),
        };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        var (dropped, aimed) = (Nearest(here), Nearest(there));
        game.WaitUntil("both clumps lie bare", () => dropped.IsClean && aimed.IsClean);
        game.Select(ItemTypes.BucketEmpty);
        game.LookAt(dropped.Transform.Position);
        game.Act(InteractionTypes.Gather);
        game.Select(ItemTypes.Shovel);
        Assert.Equal(OreProccessingStates.OreInGround, dropped.State);

        // Too soon after the first to scoop anything, and later, when it may, it takes the one in view.
        game.Select(ItemTypes.BucketEmpty);
        game.LookAt(aimed.Transform.Position);
        // The first pass expects the aimed clump to be still in the ground, the second finds it in
        // the bucket. The dropped one must stay put in both, which shows that the old target is
        // forgotten.
        foreach (var state in new[] { OreProccessingStates.OreInGround, OreProccessingStates.OreInBucket })
        {
            game.Act(InteractionTypes.Gather);
            game.Wait(1.5f);
            Assert.Equal((OreProccessingStates.OreInGround, state), (dropped.State, aimed.State));
        }

        // Loaded clumps carry no link to their records here, so each is recognised by the spot at
        // which it was saved.
        static GoldenOre Nearest(Vector3 spot) => Clumps.MinBy(ore => Vector3.Distance(ore.Transform.Position, spot))!;

        static GoldenOreData Bare(Vector3 spot) => new()
        {
            State = OreProccessingStates.OreInGround,
            Position = spot.WithY(Map.HeightAt(spot.X, spot.Z) + 0.3f),
            GoldWeight = 5,
            GoldCount = 4,
            StonesCount = 3,
        };
    }

    [Fact]
    public void The_detectors_percentage_stays_between_0_and_100()
    {
        var save = new StartingSave { Shop = { Detectors = { Levels = { [0] = 5 } } } };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        game.Select(ItemTypes.Shovel);
        var screen = Scene.Find<DetectorUI>()!;

        // Goes from full to empty, with three seconds each time for the display to settle on its
        // end value.
        foreach (var (nearness, shown) in new[] { (1f, "100%"), (0f, "0%") })
        {
            screen.UpdateFiller(Detector.ChangeFunction(nearness));
            game.Wait(3);
            Assert.Equal(shown, screen._progressText.Value);
        }
    }
}
