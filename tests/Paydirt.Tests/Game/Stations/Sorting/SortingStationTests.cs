/*
 * Runs stores of unsorted treasure through the sorting station and checks that the totals survive
 * sorting, saving and restarting. Holdings is taken before a visit and compared again during or
 * after it; it has to count sorted and unsorted pieces together, because at the start all of them
 * lie in the store. Whole visits go through Sort, while tests that need to stop midway call Pour,
 * PickSilver and PickGems in that order. Owned reads the live save data, so it is asked for again
 * after each restart.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content;
using Paydirt.Content.Sounds;
using static Paydirt.Tests.Game.Stations.Sorting.SortingVisit;

namespace Paydirt.Tests.Game.Stations.Sorting;

public class SortingStationTests
{
    /// <summary>
    /// The time limits grow far more slowly than the counts: 90 million nuggets get 140 seconds
    /// where 15 get 24, so the time must not depend on handling each stored piece singly.
    /// </summary>
    [Theory]
    [InlineData("one clump", 15, 6, 1, 0, 24)]
    [InlineData("gold alone", 4, 0, 0, 0, 8)]
    [InlineData("gems alone", 0, 0, 1, 0, 15)]
    [InlineData("silver alone", 0, 3, 0, 0, 11)]
    [InlineData("twenty rich clumps", 500, 200, 8, 0, 90)]
    [InlineData("an edited save", 90_000_000, 90_000_000, 1_000_003, 5, 140)]
    public void What_leaves_is_what_the_store_held_in_good_time_and_no_piece_is_left_behind(
        string store, int gold, int silver, int gemsOfEachKind, int level, float mostSeconds)
    {
        using var game = Arrive(Store(gold, silver, gemsOfEachKind), level);
        var station = game.SortingStation(1);
        game.WalkUpTo(station);
        // The objects are counted at the table before sorting and again 1.5 seconds after it, so
        // bodies and roots left over from the visit would show as a difference.
        var (before, objects, start) = (Holdings.Of(Owned), CountObjects(), game.Time);

        game.Sort(station);

        Assert.True(game.Time - start < mostSeconds, $"Sorting {store} took {game.Time - start} s.");
        game.Wait(1.5f);
        Assert.Equal(objects, CountObjects());
        // The totals are compared after a restart, which proves that they were written to the save
        // and not merely held in memory.
        game.Restart();
        game.ReachValley();
        Assert.True(Owned.UnsortedData.IsEmpty);
        AssertStillHeld(before);

        // A piece's root stays in the can when its body is poured out.
        int CountObjects() => station._can._can.Transform.Children.Count
            + Scene.FindAll<Piece>(includeInactive: true).Count(piece => piece.Object.Layer == Layers.BulkPiece);
    }

    [Fact]
    public void At_no_moment_of_a_visit_would_a_save_hold_a_piece_twice_or_not_at_all()
    {
        using var game = Arrive(Store(gold: 60, silver: 4, gemsOfEachKind: 1));
        var before = Holdings.Of(Owned);
        var station = game.SortingStation(1);
        // Checks the holdings every hundredth of a second while the visit runs, so a credit that
        // comes apart from its removal from the store is caught in between.
        station.Repeat(0, interval: 0.01f, () => AssertStillHeld(before));

        game.Sort(station);

        // Index 59 is the last of the sixty nuggets, and its 0.5 is the stored weight of 30
        // divided evenly.
        Assert.Equal((60, 0.5f), (Owned.Pieces, Owned.PiecesWeight[59]));
    }

    [Fact]
    public void A_visit_cut_short_by_a_restart_goes_on_with_what_is_still_unsorted()
    {
        using var game = Arrive(Store(gold: 5, silver: 3, gemsOfEachKind: 1));
        var before = Holdings.Of(Owned);
        var station = game.Pour();
        game.PickSilver(station);
        game.PickGems(station);
        SaveSystem.Instance.Save(showMessageAboutSave: false);

        game.Restart();
        game.ReachValley();
        // The save falls in the middle of the visit: the silver has been credited, and of the four
        // gems one still waits in the store for the next visit.
        Assert.Equal((3, 1), (Owned.SilverPieces, Owned.UnsortedData.GemsCount));
        game.Sort(game.SortingStation(1));

        AssertStillHeld(before);
    }

    [Fact]
    public void An_empty_store_is_refused_with_a_hint()
    {
        using var game = Arrive(new UnsortedTreasuresData());
        int hints = 0;
        SortingStation.OnNeedUnsortedPieces.Add(() => hints++);

        game.Enter(game.SortingStation(1));
        game.Wait(0.5f);

        // The refusal has to give one hint and also leave the player outside the station.
        Assert.Equal((1, false), (hints, game.SortingStation(1).IsEntered));
    }

    [Fact]
    public void Each_kind_lands_in_its_own_can_visit_after_visit_and_only_the_first_shows_the_tip()
    {
        using var game = Arrive(new UnsortedTreasuresData());
        // Both visits run in one game with a refilled store, so anything that the first leaves
        // behind in the station would disturb the second.
        foreach (bool isFirst in new[] { true, false })
        {
            Owned.UnsortedData = Store(gold: 10, silver: 5, gemsOfEachKind: 1);
            // Clearing the sound record makes the counts at the end of the loop belong to this
            // visit alone.
            game.Audio.Clear();
            var station = game.Pour();
            game.PickSilver(station);
            game.PickGems(station);
            Assert.Equal(isFirst, game.Reads("Sorting_Tip_Forceps"));
            Assert.Empty(game.TextFaults());
            // Nuggets still on their way would spoil the distances below, so the test waits until
            // each is caught and its collider is off.
            game.WaitUntil("the gold is home", () =>
                station._can.Pieces(TreasureKind.Gold).All(gold => gold.IsCaught && !gold.Collider.Enabled));

            // The cans are listed in the order of TreasureKinds.Treasures, gold, silver and then
            // the gems, because Zip matches kind and can by position.
            SceneObject[] cans =
                [station._canForGold, station._silverMagnet._collectingCan, .. station._forceps._collectingCans];
            foreach (var (kind, can) in TreasureKinds.Treasures.Zip(cans))
            {
                Assert.All(station._can.Pieces(kind), piece =>
                    Assert.InRange(Vector3.Distance(piece.Transform.Position, can.Transform.Position), 0, 0.11f));
            }

            game.WaitToBeLetGo(station);
            Assert.Equal((4, 4), (game.Audio.Count(StationSounds.ForcepsHit), game.Audio.Count(StationSounds.GemHits)));
        }
    }

    [Fact]
    public void Every_level_adds_a_look_and_lets_both_tools_reach_farther()
    {
        using var game = Arrive(new UnsortedTreasuresData());
        var station = game.SortingStation(1);
        var (magnet, forceps) = (station._silverMagnet, station._forceps);
        for (int level = 1; level <= 5; level++)
        {
            // The reach is read before the level is raised, so each level is compared with the one
            // just below it.
            var (magnetReach, forcepsReach) = (magnet._magnetCollider.Radius, forceps._collectCollider.Radius);
            SaveSystem.Instance.ShopData.Stations.SortingStationLevel = level;
            // Raising the load event makes the station apply the new level without a restart.
            SaveSystem.OnFinishLoading.Raise();

            bool[] looks =
            [
                station._sortingTableMesh.Mesh == station._upgradedTableMesh,
                magnet._magnetMesh.Mesh == magnet._upgradedMagnetMesh,
                forceps._upgradedSkinMesh.Renderer.Enabled,
                station._propsUpgrade1.ActiveSelf,
                station._sortingOldTable.Mesh == station._upgradedSortingOldTable02,
            ];
            // Looks add up and none is taken back: level 3 must give true, true, true, false,
            // false.
            Assert.Equal(Enumerable.Range(1, 5).Select(from => level >= from), looks);
            Assert.True(magnet._magnetCollider.Radius > magnetReach && forceps._collectCollider.Radius > forcepsReach);
        }
    }

    /// <summary>
    /// Weights follow from the counts, 0.5 for a nugget and 1.5 for a piece of silver. The gem
    /// count applies to each of four kinds, so 1 means four gems.
    /// </summary>
    private static UnsortedTreasuresData Store(int gold, int silver, int gemsOfEachKind) => new()
    {
        GoldenPiecesCount = gold,
        GoldenPiecesWeight = 0.5f * gold,
        SilverPiecesCount = silver,
        SilverPiecesWeight = 1.5f * silver,
        Diamonds = gemsOfEachKind,
        Emeralds = gemsOfEachKind,
        Sapphires = gemsOfEachKind,
        Rubies = gemsOfEachKind,
    };

    private static void AssertStillHeld(Holdings before) =>
        Assert.True(before.Matches(Holdings.Of(Owned)), $"{before} became {Holdings.Of(Owned)}");
}
