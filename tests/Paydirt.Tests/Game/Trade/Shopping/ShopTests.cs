/*
 * Checks what the shop charges, grants, refuses and saves, by clicking its cards in a running
 * game. Market.At sets the money and the levels already owned; the tests then buy through the
 * cards and compare Purse with Bought, the shared save data behind both. Two tests go further: one
 * puts its own goods into the window, and one starts in the middle of the tutorial.
 */
using Paydirt.Content.Sounds;
using Paydirt.Content.Trade;
using Paydirt.Content.World;
using static Paydirt.Tests.Game.Trade.Market;

namespace Paydirt.Tests.Game.Trade.Shopping;

public sealed class ShopTests
{
    private static ShopData Bought => SaveSystem.Instance.ShopData;

    [Fact]
    public void Exactly_the_price_of_everything_buys_every_level_of_every_upgrade()
    {
        // The sum of all level prices is the whole budget, so one overcharge stops a later
        // purchase and one undercharge leaves money over.
        var purse = new PlayerResourceData { Currency = Goods.Upgrades.Sum(good => good.Upgrade.UpgradePrices.Sum()) };
        using var game = At(Map.Shop, purse);
        foreach (var upgrade in Enum.GetValues<UpgradeType>())
        {
            for (int level = 0; level < 5; level++)
                game.Buy(upgrade);
            // Read after the fifth purchase and before the next card, so each upgrade has to
            // announce its own maximum.
            Assert.True(game.Reads("Shop_OnMaxUpgrade"));
        }

        Assert.Equal(0, Purse.Currency);
        Assert.All(Goods.Upgrades, good => Assert.Equal(5, GoodStanding.Of(good).Level));
    }

    [Fact]
    public void A_double_click_on_the_top_level_buys_it_once()
    {
        // At level 4 only the last level is left. UpgradePrices[4] is the price of going from 4 to
        // 5, and the money would cover far more than one purchase.
        using var game = At(Map.Shop, new() { Currency = 50_000 }, new() { BlacksmithSpeed = 4 });
        var bellows = Goods.Of(UpgradeType.BlacksmithSpeed);
        game.DoubleClick(game.FindCard(bellows)._buyButton._button);

        Assert.Equal((5, 50_000f - bellows.Upgrade.UpgradePrices[4]), (Bought.BlacksmithSpeed, Purse.Currency));
    }

    [Fact]
    public void An_earlier_listener_sees_the_new_level_and_a_power_cut_keeps_both_the_level_and_its_cost()
    {
        using var game = At(Map.Shop, new() { Currency = 1000 });
        int levelHeard = 0;
        // The handler reads the level while the click is still being handled, so the purchase has
        // to be stored before this listener runs.
        BuyButton.OnBuyButtonClick.Add((_, _) => levelHeard = Bought.Detectors.GetLevelForModel(0));
        game.Buy(UpgradeType.Detector);
        Assert.Equal((1, 1), (levelHeard, game.Audio.Count(InterfaceSounds.Upgrade)));

        game.Restart();
        game.Frame();
        // The first detector level costs 400, so 600 of the 1000 must remain after the restart.
        Assert.Equal((1, 600), (Bought.Detectors.GetLevelForModel(0), Purse.Currency));
    }

    [Fact]
    public void A_full_shelf_refuses_a_canister_and_too_little_money_turns_to_how_it_is_earned()
    {
        // Two canisters leave room for one more. It costs 150, which turns 500 into 350 and fills
        // the shelf at three.
        using var game = At(Map.Shop, new() { Currency = 500 }, new() { FuelCanisterCount = 2 });
        game.BuyCanister();
        game.Click(game.FindCard(Goods.Canister)._buyButton._button);
        game.WaitUntil("the player knows why", () => game.Reads(nameof(ThoughtTypes.TooMuchCanisterInShop)));
        // The second canister is refused for lack of room, so the page about earning must not open
        // until the tank upgrade proves too dear.
        Assert.False(game.Reads("Shop_Earn_Header"));

        game.Click(game.FindCard(Goods.Of(UpgradeType.TractorTank))._buyButton._button);
        Assert.True(game.Reads("Shop_Earn_Header"));
        Assert.Equal((3, 0, 350), (Bought.FuelCanisterCount, Bought.Tractor.TractorFuelLevel, Purse.Currency));
    }

    [Fact]
    public void A_new_tool_model_is_bought_before_it_is_upgraded_and_a_closed_good_not_at_all()
    {
        var shovel = Goods.Of(UpgradeType.Shovel);
        // A copy of the shovel good turned into a second model: not open at first, priced at 70,
        // and tied to index 1 of the saved shovel lists.
        var spade = shovel with
        {
            OpenFromStart = false,
            CanBeChoosen = true,
            Price = new Price(Amount: 70, DescForOpen: shovel.Desc),
            Upgrade = shovel.Upgrade with { ModelNumber = 1 },
        };
        var closed = shovel with { OpenForPlayers = false };
        using var game = At(Map.Shop, new() { Currency = 1000 });
        // The template must be in place before the first card is looked up, so that the window is
        // built from these two goods.
        Scene.Find<ShopStation>()!._miniGameUITemplate = () => ShopWindow.Make([spade, closed]);

        var card = game.FindCard(spade);
        Assert.False(game.CanClick(card._choosenButton) || game.CanClick(game.FindCard(closed)._buyButton._button));
        game.Click(card._buyButton._button);
        // Buying the model costs 70 and opens it but leaves its level at 0; upgrading is a
        // separate purchase.
        Assert.Equal((true, 0, 930), (Bought.Shovels.IsOpen[1], Bought.Shovels.Levels[1], Purse.Currency));

        game.Buy(spade);
        game.Click(card._choosenButton);
        Assert.True(game.Sees(card._choosenOutline));
    }

    /// <summary>
    /// The detector costs 400. With 120 the money is first raised to 500, leaving 100; with 2000
    /// nothing is added, leaving 1600.
    /// </summary>
    [Theory]
    [InlineData(120, 100)]
    [InlineData(2000, 1600)]
    public void The_tutorial_makes_up_the_money_and_sells_one_detector_level_before_it_shows_the_exit(
        float money, float left)
    {
        var save = new StartingSave
        {
            TutorialStep = TutorialStates.EnterShopStation,
            Resources = { Currency = money },
        };
        using var game = Playthrough.Launch(save.InMemory()).ReachValley();
        var buy = game.FindCard(Goods.Of(UpgradeType.Detector))._buyButton._button;
        var window = Scene.Find<ShopUI>()!;
        Assert.True(window._tutorialFinger.ActiveSelf);
        // Until the detector is bought, neither the exit nor another category can be clicked, so
        // the player cannot leave the tutorial's path.
        Assert.False(game.CanClick(window._exitButton) || game.CanClick(window._categoriesButtons[1].Button));

        // The money left would reveal a second level bought by the second click.
        game.DoubleClick(buy);
        game.Aim(window._exitButton.RectTransform);
        Assert.Equal((1, left), (Bought.Detectors.GetLevelForModel(0), Purse.Currency));
        Assert.False(window._tutorialFinger.ActiveSelf);
    }
}
