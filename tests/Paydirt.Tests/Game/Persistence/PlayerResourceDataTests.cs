/*
 * Runs a series of changes on one resource record and compares the reports it raises, in order,
 * with the expected list. The values are chosen so that removals ask for more than there is.
 */
namespace Paydirt.Tests.Game.Persistence;

public sealed class PlayerResourceDataTests
{
    [Fact]
    public void Every_change_is_reported_and_only_money_can_go_below_zero()
    {
        using var game = Playthrough.Empty();
        List<(ResourceTypes, float, float)> changes = [];
        PlayerResourceData.OnChangeResource.Add((type, from, to) => changes.Add((type, from, to)));
        var resources = new PlayerResourceData { Currency = 5, Weight = 3, GoldenBar = 1, Pieces = 508 };

        // Money goes to 5 - 8 = -3, while the weight below stops at 0 instead of -2.
        resources.RemoveCurrency(8);
        resources.RemoveWeight(5);
        resources.RemoveSellProduction(ProductTypes.GoldenBar, 2);
        // Grams are no treasure stone: this leaves no report and adds no weight.
        resources.AddTreasureStone(ResourceTypes.Grams, 1);
        resources.AddPieces(10, [1, 1, 1, 1]);
        // Ten pieces came with four weights of one, and the loose weight is already 0, so the
        // total is 4. Unsold pieces alone are nothing to sell, whereas a bar is.
        Assert.Equal(4, resources.GetTotalWeight());
        Assert.False(resources.HasSomethingToSale);
        resources.AddBlacksmithProduction(BlacksmithProductionTypes.SilverBar, 3);
        Assert.True(resources.HasSomethingToSale);

        Assert.Equal(
            [
                (ResourceTypes.Currency, 5, -3), (ResourceTypes.Grams, 3, 0), (ResourceTypes.GoldenBar, 2, 0),
                (ResourceTypes.Pieces, 508, 518), (ResourceTypes.SilverBar, 2, 3),
            ],
            changes);
    }
}
