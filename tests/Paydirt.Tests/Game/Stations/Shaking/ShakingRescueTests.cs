/*
 * Puts pieces where they could hold up a visit, such as far from the table, frozen in place or
 * beside the can, and checks that the visit still ends with the gold accounted for. ShakingVisit
 * supplies the game, and its Drowned list records what the catcher took, so credited and drowned
 * gold can be added up where losses are allowed.
 */
using static Paydirt.Tests.Game.Stations.Shaking.ShakingVisit;

namespace Paydirt.Tests.Game.Stations.Shaking;

public class ShakingRescueTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 5)]
    [InlineData(6, 0)]
    public void A_clump_with_no_stones_or_no_gold_finishes(int stones, int gold)
    {
        using var visit = new ShakingVisit(new() { StonesCount = stones, GoldCount = gold, GoldWeight = gold });
        visit.Game.Enter(Station);

        visit.Game.ShakeAndPour();

        Assert.Equal(gold, Resources.Pieces);
    }

    [Fact]
    public void Pieces_that_escape_or_wedge_while_the_table_is_shaken_are_brought_back()
    {
        using var visit = new ShakingVisit(new() { StonesCount = 4, GoldCount = 3, GoldWeight = 3 }).Enter();
        var (stones, gold) = (Station.Ore.Pieces(TreasureKind.Stone), Station.Ore.Pieces(TreasureKind.Gold));
        stones[0].DropFrom(new Vector3(0, 1, 0));
        stones[1].DropFrom(new Vector3(0, 90, 0));
        stones[2].Freeze();
        stones[3].Freeze();
        gold[0].DropFrom(new Vector3(1, 1, 0));

        visit.Game.ShakeAndPour();

        // Shaking may still wash gold into the water by chance, so the sum is fixed and not the
        // share: 2 credited and 1 drowned passes, while a piece that vanished does not.
        Assert.Equal(3, Resources.Pieces + visit.Drowned.Count(kind => kind == TreasureKind.Gold));
    }

    [Fact]
    public void Gold_that_misses_the_can_escapes_or_sticks_to_the_tipped_table_still_arrives()
    {
        using var visit = new ShakingVisit(new GoldenOreData { GoldCount = 5, GoldWeight = 5 });
        visit.Game.Enter(Station);
        // Nothing is shaken here, because a clump of gold alone reaches the pouring stage without
        // it.
        visit.WaitForPouring();
        visit.Game.Wait(0.5f);
        var gold = Station.Ore.Pieces(TreasureKind.Gold);
        // Each of the five nuggets gets its own trouble: beside the can, far off, at the catcher's
        // water level, slowed by huge drag, and frozen. All five must be credited.
        gold[0].DropFrom(Station._canPourPoint.TransformPoint(new Vector3(0.6f, 0.5f, 0.2f)));
        gold[1].DropFrom(new Vector3(0, 1, 0));
        gold[2].DropFrom(Station._catcher._heightPoint.Position);
        gold[3].Body.Drag = 1e5f;
        gold[4].Freeze();

        visit.Game.PourIntoCan(Station);
        visit.WaitForExit();

        Assert.Equal(5, Resources.Pieces);
    }

    [Fact]
    public void The_pieces_reach_the_table_when_another_tool_is_in_hand()
    {
        using var visit = new ShakingVisit();
        visit.Game.Select(ItemTypes.Shovel);
        visit.Game.Wait(1);

        visit.Enter();

        // Drowned has been recording since the visit was created, so an empty list means that no
        // piece fell into the water on arrival.
        Assert.Empty(visit.Drowned);
        Assert.All(Station.Ore.AllPieces,
            piece => Assert.InRange(Vector3.Distance(piece.Transform.Position, Plate.Deck.Position), 0, 0.6f));
    }
}
