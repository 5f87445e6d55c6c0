/*
 * Checks how a full washing plate affects gathering ore, and that ore on a plate or in the bucket
 * survives saving. Launch writes a save with one clump from each area on the ground and washed
 * pieces in the area of the full plate, then waits until both clumps are clean. Refusal aims at a
 * clump and turns the offer, the busy event and the thought shown into one word, or null when
 * gathering is allowed. Plate 1 is the camp's and plate 2 the gulch's.
 */
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Player;
using static Paydirt.Game.Prospecting.OreProccessingStates;

namespace Paydirt.Tests.Game.Player.Hands;

public sealed class BucketTests
{
    // Two clean clumps lie before the player in the yard, one from each ore area.
    private static readonly Vector3 s_fromTheFlat = new(-0.7f, 0.4f, 2.5f), s_fromTheGulch = new(0.7f, 0.4f, 2.5f);

    /// <summary>
    /// While the gulch is closed, clumps from both areas are washed at the camp. A full plate 2
    /// then blocks nothing and a full plate 1 blocks both; once the gulch is open, each plate
    /// blocks only its own area's clump.
    /// </summary>
    [Theory]
    [InlineData("gulch plate full, gulch closed", 2, false, null, null)]
    [InlineData("camp plate full, gulch closed", 1, false, "camp", "camp")]
    [InlineData("camp plate full, gulch open", 1, true, "camp", null)]
    [InlineData("gulch plate full, gulch open", 2, true, null, "gulch")]
    public void A_full_plate_blocks_only_the_clumps_that_would_be_washed_there_and_says_where_it_is(
        string story, int fullPlate, bool gulchIsOpen, string? flatRefusal, string? gulchRefusal)
    {
        using var game = Launch(fullPlate, gulchIsOpen);
        var heard = new List<int>();
        Bucket.OnWashingStationBusy.Add(heard.Add);
        Assert.True(game.WashingStation(fullPlate).IsBusy, story);

        Assert.Equal(flatRefusal, Refusal(game, s_fromTheFlat, heard));
        Assert.Equal(gulchRefusal, Refusal(game, s_fromTheGulch, heard));
    }

    [Fact]
    public void Washed_pieces_on_the_closed_gulch_plate_are_neither_lost_nor_doubled_by_saves_and_loads()
    {
        using var game = Launch(fullPlate: 2, gulchIsOpen: false);
        // Three rounds, because a piece doubled or lost by a load would be written back by the
        // next save and show up in the count.
        for (int load = 0; load < 3; load++)
        {
            SaveSystem.Instance.Save(showMessageAboutSave: false);
            game.Restart();
            game.ReachValley();
            game.Wait(2.5f);
            Assert.Equal([PiecesInWashing], Washed());
            // The pieces must come back on plate 2 although the gulch is closed, and not move to
            // the camp's plate.
            Assert.True(game.WashingStation(2).IsBusy && !game.WashingStation(1).IsBusy);
        }

        game.Select(ItemTypes.BucketEmpty);
        game.LookAt(s_fromTheFlat);
        game.Act(InteractionTypes.Gather);
        game.WaitUntil("the clump is in the bucket", () => game.Hotbar.Contains(ItemTypes.BucketOre));
        SaveSystem.Instance.Save(showMessageAboutSave: false);
        game.Restart();
        game.ReachValley();

        // Order sorts by the enum's values, so the list does not depend on the order in which the
        // scene finds the ore. The gathered clump adds one entry and the washed pieces remain one.
        Assert.Equal([OreInBucket, PiecesInWashing], Washed());

        static List<OreProccessingStates> Washed() => [.. Scene.FindAll<GoldenOre>()
            .Select(ore => ore.State).Where(state => state is OreInBucket or PiecesInWashing).Order()];
    }

    private static Playthrough Launch(int fullPlate, bool gulchIsOpen)
    {
        // Goes into just one of the two area lists below, the one that matches fullPlate; any
        // other number would leave both plates empty.
        var washed = WashScenario.Clump(PiecesInWashing);
        var save = new StartingSave
        {
            Position = PlayerRig.CentreOffset,
            OpenStations = gulchIsOpen ? ["Washing_02"] : [],
            More = () => SaveStore.Save(SaveFiles.GoldenOre, new GoldenOresData
            {
                GoldenOreArea01 = [Lying(s_fromTheFlat), .. fullPlate == 1 ? [washed] : Array.Empty<GoldenOreData>()],
                GoldenOreArea02 = [Lying(s_fromTheGulch), .. fullPlate == 2 ? [washed] : Array.Empty<GoldenOreData>()],
            }),
        };
        var game = Playthrough.Launch(save.InMemory()).ReachValley();
        game.Select(ItemTypes.BucketEmpty);
        // The washed pieces must not count as clean, or the number would pass 2 and the wait would
        // fail.
        game.WaitUntil("the clumps are found clean", () => Scene.FindAll<GoldenOre>().Count(ore => ore.IsClean) == 2);
        return game;

        static GoldenOreData Lying(Vector3 place)
        {
            var clump = WashScenario.Clump(OreInGround);
            clump.Position = place;
            return clump;
        }
    }

    /// <summary>Where the player is told the full plate is, when aiming at a clump; null when Gather is offered.</summary>
    private static string? Refusal(Playthrough game, Vector3 clump, List<int> heard)
    {
        // Drops what was heard for the previous clump, so that the plate number below belongs to
        // this one.
        heard.Clear();
        game.LookAt(clump);
        game.Wait(0.5f);
        if (game.Offer == InteractionTypes.Gather)
            return null;

        Assert.Equal(InteractionTypes.Empty, game.Offer);
        // The event may repeat while the player keeps aiming, but it must name a single plate.
        var washingStation = Assert.Single(heard.Distinct());
        string place = washingStation == 1 ? "camp" : "gulch";
        string key = washingStation == 1
            ? nameof(ThoughtTypes.CantGatherOreBecauseWashingIsBusy)
            : nameof(ThoughtTypes.CantGatherOreBecauseGulchWashingIsBusy);
        // The thought is checked by its key, so naming the wrong place fails even when the event
        // carried the right number.
        game.WaitUntil("the player is told where", () => game.Reads(key), timeout: 3);
        return place;
    }
}
