/*
 * Drives the washing station through a launched game: how it refuses entry, washes a clump, keeps
 * the pieces on its plate, hands them over and shows upgrades. Arrive turns an upgrade level and a
 * list of clump states into an in-memory save, launches it and walks the player to the valley,
 * where the tests pick station 1 or 2. Scene objects belong to the running game, so a test that
 * restarts has to fetch its station again before it goes on.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Kit;
using Paydirt.Content.Player;
using Paydirt.Content.Prospecting;
using Paydirt.Content.World;
using static Paydirt.Game.Prospecting.OreProccessingStates;

namespace Paydirt.Tests.Game.Stations.Washing;

public class WashingStationTests
{
    private const int PiecesInAClump = 34;

    /// <summary>
    /// Searches the scene on each access, inactive objects included, so the result is the current
    /// bucket even after a restart or while it is hidden.
    /// </summary>
    private static Bucket Bucket => Scene.Find<Bucket>(includeInactive: true)!;

    /// <summary>
    /// The third row needs two clumps: one in the bucket to get past the "no ore" check, and one on
    /// the plate to block it.
    /// </summary>
    [Theory]
    [InlineData("no ore", (int)OreInGround)]
    [InlineData("already washed", (int)PiecesInBucket)]
    [InlineData("plate is full", (int)OreInBucket, (int)PiecesInWashing)]
    public void A_refusal_says_why_and_leaves_the_bucket_as_it_was(string reason, params int[] states)
    {
        using var game = Arrive(level: 0, [.. states.Cast<OreProccessingStates>()]);
        // The load is noted before entering, so the last assertion compares it with what the
        // refusal left behind.
        var (station, load, heard) = (game.WashingStation(1), Bucket.Kind, new List<string>());
        WashingStation.OnNeedBucketOre.Add(() => heard.Add("no ore"));
        WashingStation.OnOreAlreadyWashed.Add(() => heard.Add("already washed"));
        WashingStation.OnHaveWashedOre.Add(() => heard.Add("plate is full"));

        game.Enter(station);

        // Comparing the whole list also fails when a second reason is announced or the same one is
        // announced twice.
        Assert.Equal([reason], heard);
        Assert.False(station.IsEntered);
        Assert.Equal(load, Bucket.Kind);
    }

    [Fact]
    public void Washed_pieces_survive_a_power_cut_and_the_emptied_plate_offers_nothing()
    {
        using var game = Arrive(level: 5, OreInBucket);
        game.Wash(game.WashingStation(1));
        game.Wait(0.5f);
        // Restarting loads what was saved half a second after the washing. The station from before
        // the restart is of no use then, hence the new lookup.
        game.Restart();
        var station = game.ReachValley().WashingStation(1);
        game.Wait(2.5f);
        station.AssertOnPlate(PiecesInAClump);
        // Station 2 must stay free, which shows that the clump came back to the station that
        // washed it.
        Assert.True(station.IsBusy && !game.WashingStation(2).IsBusy);

        game.GatherWashedPieces(station);
        Assert.False(station.IsBusy);

        // Emptying the bucket takes away the gathered ore, so anything still on offer after the
        // wait would have to come from the plate.
        Bucket.GetOreFromBucket();
        game.Wait(3);
        Assert.Equal(InteractionTypes.Empty, game.Offer);
        Assert.Equal(ItemTypes.BucketEmpty, Bucket.Kind);
    }

    [Fact]
    public void A_second_washed_clump_can_be_gathered_from_the_plate_of_the_closed_station()
    {
        // Only the More part of the scenario's save is taken, because the player has to stand in
        // front of station 2 instead. Two clumps are in washing and the level is 0, so the second
        // one lies on a station that is still closed.
        var save = new StartingSave
        {
            Position = Map.Washing2.ToWorld(new Vector3(0, 0, -3)) + PlayerRig.CentreOffset,
            More = WashScenario.Start(0, WashScenario.Clump(PiecesInWashing), WashScenario.Clump(PiecesInWashing)).More,
        };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        var closed = game.WashingStation(2);
        game.Wait(2.5f);
        closed.AssertOnPlate(PiecesInAClump);

        game.GatherWashedPieces(closed);

        Assert.False(closed.IsOpen || closed.IsBusy);
        // Gathering from station 2 must not clear the clump on station 1.
        Assert.True(game.WashingStation(1).IsBusy);
    }

    [Fact]
    public void A_piece_that_strays_during_the_washing_is_back_on_the_plate_at_the_end()
    {
        using var game = Arrive(level: 5, OreInBucket);
        var station = game.WashingStation(1);
        game.Enter(station);
        // The mouse button stays down after the sweep, which keeps the washing from ending until
        // the piece has been moved away.
        game.SweepUntilClean(station, letGo: false);
        // A kinematic body ignores gravity, so a piece that physics moves is chosen and dropped
        // one unit above the player's feet.
        station.Ore!.AllPieces.First(piece => !piece.Body.IsKinematic).DropFrom(game.Feet + Vector3.UnitY);
        game.Wait(1);

        game.Mouse.Release();
        game.Wait(2);

        station.AssertOnPlate(PiecesInAClump);
    }

    [Fact]
    public void The_tutorials_clump_lies_on_the_plate_without_making_the_station_busy()
    {
        using var game = Arrive(level: 0, OreInGround);
        var (station, ore) = (game.WashingStation(1), Scene.Spawn(ClumpTemplate.Make()));
        // The clump is loaded as still in the ground; the tutorial call alone has to bring it to
        // the washed state.
        ore.LoadData(WashScenario.Clump(OreInGround));

        station.LoadTutorialOreInWashedState(ore);
        game.Wait(1);

        station.AssertOnPlate(PiecesInAClump);
        Assert.False(station.IsBusy);
        game.GatherWashedPieces(station);
        Assert.Equal(PiecesInBucket, ore.State);
    }

    [Fact]
    public void Upgrades_add_up_and_show_on_a_closed_station_only_once_it_is_bought()
    {
        using var game = Arrive(level: 4);
        var (open, closed) = (game.WashingStation(1), game.WashingStation(2));

        // Level 4 switches on the first four looks, and the fifth stays off.
        Assert.Equal([true, true, true, true, false], Looks(open));
        Assert.Same(Materials.Closed, closed._stationRender.Material);
        Assert.False(closed._props01.ActiveInHierarchy);

        closed.OpenStation();
        Assert.Equal(Looks(open), Looks(closed));

        // Gives the five looks in upgrade order; the second and fourth compare the mesh and
        // material in use with the upgraded ones.
        static bool[] Looks(WashingStation station) =>
        [
            station._props01.ActiveInHierarchy, station._potMesh.Mesh == station._upgradedPotMesh,
            station._props03.ActiveInHierarchy, station._stationRender.Material == station._upgradedMaterial,
            station._props05.ActiveInHierarchy,
        ];
    }

    private static Playthrough Arrive(int level, params OreProccessingStates[] clumps) => Playthrough
        .Launch(WashScenario.Start(level, [.. clumps.Select(state => WashScenario.Clump(state))]).InMemory())
        .ReachValley();
}
