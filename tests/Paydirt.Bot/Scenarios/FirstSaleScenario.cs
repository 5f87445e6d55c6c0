/*
 * Works clumps and sells their gold until the purse covers one shovel upgrade, then buys it. A
 * purse that is already full enough skips straight to the shop.
 */
using Paydirt.Content.Trade;
using Paydirt.Content.World;

namespace Paydirt.Bot.Scenarios;

/// <summary>The game's loop from an empty purse: clumps become grams, grams money, and money a better shovel.</summary>
internal static class FirstSaleScenario
{
    private const UpgradeType Wish = UpgradeType.Shovel;

    public static void Play(Playthrough game, bool wildly)
    {
        game.Step("arrive in the valley", () => game.ReachValley());
        var resources = SaveSystem.Instance.Resources;
        var prospector = new Prospector(game, Map.CreekFlat);
        var ledger = new PieceLedger(game, ShakeScenario.Station);

        while (resources.Currency < GoodStanding.Of(Goods.Of(Wish)).Price)
        {
            game.WorkClump(prospector, wildly);
            // Has to come before the sale, which empties the purse of the grams being checked.
            ledger.Settle(resources.Weight);
            game.Step("sell the gold", game.SellEverything);
        }

        game.Step("buy an upgrade", () => game.Buy(Wish));
        game.Step("leave the shop", game.LeaveShop);
    }
}
