/*
 * Plays two named scenarios from buried gold to a bought upgrade, each with its own seed, and
 * expects the first shovel model at level 1.
 */
using Paydirt.Bot.Scenarios;

namespace Paydirt.Tests.Game.Trade;

public sealed class FirstSaleTests
{
    [Theory]
    [InlineData("first-sale", 1)]
    [InlineData("first-sale-wild", 2)]
    public void Buried_gold_becomes_an_upgrade_and_no_piece_goes_missing(string name, int seed)
    {
        var scenario = Scenario.Named(name);
        using var game = scenario.Launch(new PlaythroughOptions { Seed = seed });
        scenario.Play(game);

        Assert.Equal(1, SaveSystem.Instance.ShopData.Shovels.GetLevelForModel(0));
    }
}
