namespace Paydirt.Bot.Scenarios;

/// <summary>Sells a little of everything and spends the money, reading every page of both windows on the way.</summary>
internal static class TradeScenario
{
    public static StartingSave Start => new()
    {
        Resources = new() { Weight = 123.456f, SilverWeight = 48.2f, GoldenBar = 1, Diamonds = 1, Rubies = 2 },
        Shop = new() { BlacksmithSpeed = 5, BlacksmithLosses = 4 },
    };

    public static void Play(Playthrough game)
    {
        game.ReachValley();
        game.Step("walk to the trading post", () => game.WalkUpTo(Scene.Find<SellingStation>()!));

        // Taken as soon as the window answers, within the second of the charts' first price.
        game.Step("open the trading post", () => game.OpenTab(SellCategories.Gold));
        foreach (var tab in Enum.GetValues<SellCategories>())
            game.Step($"read the {tab} tab", () => Read(game, () => game.OpenTab(tab)));
        game.Step("sell the gold", () => Read(game, () => game.SellGrams(SellCategories.Gold)));
        game.Step("sell the rest", game.SellEverything);

        game.Step("walk to the shop", () => game.WalkUpTo(Scene.Find<ShopStation>()!));
        foreach (var page in Enum.GetValues<ShopCategories>())
            game.Step($"read the {page} page", () => Read(game, () => game.OpenPage(page)));
        game.Step("buy an engine and a canister", () =>
        {
            game.Buy(UpgradeType.TractorEngine);
            game.BuyCanister();
        });
        game.Step("leave the shop", game.LeaveShop);
    }

    private static void Read(Playthrough game, Action turnToPage)
    {
        turnToPage();
        game.Wait(0.4f);
    }
}
