/*
 * Takes clumps through the whole shaking station, from the bucket to the player's resources or the
 * sorting store, and checks counts, weights, sounds and saved state. A visit goes through
 * entering, shaking stones off, pouring into the can and leaving, and each stage is waited for
 * before the next begins. Pieces lost to the water are recorded by ShakingVisit, so a test can
 * tell a drowned piece from a missing one. LoseTwoNuggets prepares the same loss for the two tests
 * that differ in whether a sorting table is owned.
 */
using Paydirt.Content.Prospecting;
using Paydirt.Content.Sounds;
using Paydirt.Content.Stations.Shaking;
using static Paydirt.Tests.Game.Stations.Shaking.ShakingVisit;

namespace Paydirt.Tests.Game.Stations.Shaking;

public class ShakingStationTests
{
    /// <summary>
    /// Builds a new object on each read, so one visit cannot alter the clump of another. Eight
    /// nuggets weigh 4 together, hence the 0.5 apiece that later checks expect.
    /// </summary>
    private static GoldenOreData SmallClump => new()
    {
        StonesCount = 10,
        GoldCount = 8,
        GoldWeight = 4,
        SilverCount = 3,
        SilverWeight = 5,
        RubyCount = 1,
    };

    [Theory]
    [InlineData(0, false, 0, 0.03f)]
    [InlineData(0, true, 0.08f, 0.4f)]
    [InlineData(5, true, 0, 0.04f)]
    public void Over_many_clumps_no_piece_goes_missing_and_care_or_upgrades_keep_the_treasure(
        int level, bool isWild, float leastLoss, float mostLoss)
    {
        using var visit = new ShakingVisit(SmallClump, level, canSort: true, seed: 7 + level);
        var (game, store) = (visit.Game, Resources.UnsortedData);
        var presets = OreSettings.Loaded.CreekFlat.Presets.Concat(OreSettings.Loaded.RedGulch.Presets);
        var held = new List<Piece>();
        float seconds = 0;
        // The leading null stands for the clump that the visit was launched with. The presets
        // after it are put into the bucket by FillBucket, in the same running game.
        foreach (var preset in presets.Prepend(null))
        {
            if (preset is not null)
                FillBucket(preset);
            game.Enter(Station);
            game.WaitUntil("the station is entered", () => Station.IsEntered);
            // References are taken before the shaking starts, so that pieces which drown or are
            // destroyed later still count in the totals.
            held.AddRange(Station.Ore.AllPieces);
            game.WaitUntil("the table can be shaken", () => Plate.IsPlateShakingActive);
            float start = game.Time;
            game.ShakeOffStones(Station, isWild);
            // Dividing by the number of rounds, the presets plus the first clump, makes the sum
            // the mean shaking time per clump. Pouring is left out of it.
            seconds += (game.Time - start) / (presets.Count() + 1);
            game.PourIntoCan(Station, isWild);
            visit.WaitForExit();
        }

        // The order has to follow TreasureKinds.Treasures, since Zip pairs the counts with the
        // kinds by position.
        int[] credited =
        [
            store.GoldenPiecesCount, store.SilverPiecesCount,
            store.Diamonds, store.Emeralds, store.Sapphires, store.Rubies,
        ];
        // For each kind, what was on the table must equal what was credited plus what drowned, so
        // a piece that vanished or was counted twice fails here.
        Assert.Equal(
            TreasureKinds.Treasures.Select(kind => held.Count(piece => piece.Kind == kind)),
            TreasureKinds.Treasures.Zip(credited, (kind, count) => count + visit.Drowned.Count(lost => lost == kind)));
        // Stones are left out of the share. With 100 treasures and 98 credited, the loss is 0.02,
        // which passes for careful shaking but is too little for wild shaking without upgrades.
        float kept = (float)credited.Sum() / held.Count(piece => piece.Kind != TreasureKind.Stone);
        Assert.InRange(1 - kept, leastLoss, mostLoss);
        Assert.InRange(seconds, isWild ? 2 : 10, 25);

        // Pieces may outlive the visit for a while, so the check that both they and their roots
        // are gone comes after a pause.
        game.Wait(6);
        Assert.All(held, piece => Assert.True(piece.IsDestroyed && piece.Root.Object.IsDestroyed));
    }

    [Fact]
    public void With_no_sorting_table_the_gold_that_is_left_goes_to_the_player_at_its_share_of_the_weight()
    {
        using var visit = LoseTwoNuggets(canSort: false);

        Assert.Equal(6, Resources.Pieces);
        // A nugget keeps its share of the original clump, 4 / 8 = 0.5, so the two that drowned
        // take their weight with them. The seventh slot must stay 0.
        Assert.Equal([0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0], Resources.PiecesWeight[..7]);
        Assert.True(Resources.UnsortedData.IsEmpty);
        Assert.True(visit.Game.Hotbar.Contains(ItemTypes.BucketEmpty));
        // Nine plops are the seven stones and two nuggets that were dropped in the water; the six
        // can sounds match the six nuggets credited.
        Assert.Equal(9, visit.Game.Audio.Count(StationSounds.Plops));
        Assert.Equal(6, visit.Game.Audio.Count(StationSounds.CanCatches));
        Assert.Equal(1, visit.Game.Audio.Count(StationSounds.CorkClose));
    }

    [Fact]
    public void With_a_sorting_table_all_that_is_left_waits_there_with_the_whole_weight()
    {
        using var visit = LoseTwoNuggets(canSort: true);

        var store = Resources.UnsortedData;
        // Unlike the direct credit, the store keeps the full weight of 4 although six of the eight
        // nuggets are left.
        Assert.Equal((6, 4f), (store.GoldenPiecesCount, store.GoldenPiecesWeight));
        Assert.Equal((3, 5f, 1), (store.SilverPiecesCount, store.SilverPiecesWeight, store.Rubies));
        Assert.Equal(0, Resources.Pieces);
    }

    [Fact]
    public void In_the_tutorial_even_a_wild_shake_keeps_the_gold_and_it_needs_no_sorting()
    {
        // The sorting station is open in this save, yet the gold must go straight to the player's
        // pieces while the tutorial runs.
        var save = new StartingSave
        {
            TutorialStep = TutorialStates.EnterShakeStation,
            OpenStations = [TreasureTags.SortingStationOpenKey],
            Hotbar = [ItemTypes.Detector, ItemTypes.Shovel, ItemTypes.BucketPieces],
        };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        game.WaitUntil("the bucket is loaded", () => Scene.Find<Bucket>()!.HasOreInBucket);
        Assert.True(Station.TryToEnterMiniGame());
        game.WaitUntil("the lesson shows", () => game.Reads("Tutorial_Shaking_Tip"));

        game.ShakeAndPour(isWild: true);

        // Expecting the maximum count of the tutorial preset means that not one nugget may be
        // lost, even with wild shaking.
        Assert.Equal(OreSettings.Loaded.Tutorial.Pieces[TreasureKind.Gold].Max, Resources.Pieces);
    }

    [Fact]
    public void An_empty_bucket_is_refused_and_so_is_a_table_that_has_not_been_bought()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        var (hints, offers) = (0, 0);
        ShakingStation.OnNeedWashedOre.Add(() => hints++);
        MiniGame.OnTryToOpenStation.Add((_, _) => offers++);

        Assert.All(Scene.FindAll<ShakingStation>(), station => Assert.False(station.TryToEnterMiniGame()));

        // Each station refuses for its own reason: one asks for washed ore, the other makes an
        // offer. Counts of one each show that neither gives both answers.
        Assert.Equal((1, 1), (hints, offers));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_at_the_table_leaves_either_the_clump_or_its_gold(bool afterPouring)
    {
        using var visit = new ShakingVisit(SmallClump).Enter();
        if (afterPouring)
        {
            visit.Drown(TreasureKind.Stone, 10);
            visit.Game.PourIntoCan(Station);
            // The wait ends at the first credit, yet all eight nuggets must be there after the
            // restart, so a save at this moment may not hold a part of the gold.
            visit.Game.WaitUntil("the gold is credited", () => Resources.Pieces > 0);
        }

        SaveSystem.Instance.Save(showMessageAboutSave: false);
        visit.Game.Restart(quitFirst: true);
        visit.Game.ReachValley();

        Assert.Equal(afterPouring ? 8 : 0, Resources.Pieces);
        // Clump and gold exclude each other: quitting before the pour gives back the filled bucket
        // and no gold, quitting after it gives the gold and no clump.
        Assert.Equal(!afterPouring, Scene.Find<Bucket>()!.HasOreInBucket);
        Assert.Equal(!afterPouring, visit.Game.Hotbar.Contains(ItemTypes.BucketPieces));
    }

    [Fact]
    public void Level_two_changes_table_top_and_trough_and_shows_on_a_closed_station_once_that_is_bought()
    {
        using var visit = new ShakingVisit(level: 2);
        var closed = Scene.FindAll<ShakingStation>().Single(station => !station.IsOpen);

        Assert.Same(ShakingDeck.Matted, Station._plateObject.Mesh);
        Assert.Same(ShakingTrough.ClearWater, Station._waterObject.Mesh);
        Assert.Same(ShakingFrame.Timber, Station._tableObject.Mesh);
        // The level is already 2, but a station that has not been bought keeps its closed material
        // until OpenStation applies the upgraded one.
        Assert.Same(closed._closedMaterial, closed._stationObject.Material);
        closed.OpenStation();
        Assert.Same(closed._upgradeStationMaterial_02, closed._stationObject.Material);
    }

    /// <summary>
    /// Drowns seven of the ten stones and two of the eight nuggets, then pours the rest. The visit
    /// is returned still running, so the caller has to dispose of it.
    /// </summary>
    private static ShakingVisit LoseTwoNuggets(bool canSort)
    {
        var visit = new ShakingVisit(SmallClump, canSort: canSort).Enter();
        visit.Drown(TreasureKind.Stone, 7);
        visit.Drown(TreasureKind.Gold, 2);
        visit.Game.PourIntoCan(Station);
        visit.WaitForExit();
        return visit;
    }

    /// <summary>
    /// Spares the digging and washing between rounds: a clump made from the preset is listed in the
    /// first area and placed in the bucket, ready for the next entry.
    /// </summary>
    private static void FillBucket(GoldenOrePresetSO preset)
    {
        var clump = Scene.Spawn(ClumpTemplate.Make());
        clump.GenerateGoldenOre(default, default, preset);
        Scene.Find<GoldenOreSystem>()!._areas[0].Treasures.Add(clump);
        Scene.Find<Bucket>()!.PlacePiecesInBucket(clump);
    }
}
