/*
 * Tests the money pack from offer to payment: bought offline in the sandbox, bought from a slow
 * store, reached from the shop, and absent from a release build. Purchases go through the
 * IPurchases of the fake device, and success is measured by the currency in the save. SlowStore
 * leaves each order open until the test settles it, which makes the moments between click and
 * payment testable.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.Services;

namespace Paydirt.Tests.Game.Services.Offers;

public sealed class MoneyOfferTests
{
    private static SpecialOfferDataObject Pack => ServiceSettings.Loaded.MoneyOffer;

    [Fact]
    public void The_pack_bought_offline_in_the_sandbox_survives_a_power_cut()
    {
        var scenario = Scenario.Named("offer");
        using var game = scenario.Launch(new PlaythroughOptions { Device = new FakeDevice { IsReachable = false } });
        scenario.Play(game);
        // No save is made here before the restart, so the bonus survives only if the purchase
        // itself was stored during the scenario.
        game.Restart();
        game.Frame();

        Assert.Equal(Pack.GameCurrencyBonus, SaveSystem.Instance.Resources.Currency);
        Assert.Empty(game.Device.Requests);
    }

    [Fact]
    public void A_pending_purchase_is_not_started_twice_and_only_a_real_success_pays()
    {
        var store = new SlowStore();
        using var game = Playthrough.Launch(
            new StartingSave().InMemory() with { Device = new FakeDevice { Purchases = store } }).ReachValley();
        var buy = Scene.Find<SpecialOffersUI>()!._buyButton;
        OfferScenario.Open(game);
        Assert.Empty(game.TextFaults());

        game.Click(buy);
        game.Click(buy);
        // Two clicks must have made one order. Its failure has to release the button, or the next
        // click would not create Orders[1].
        Assert.Single(store.Orders).SetException(new IOException("The store hung up."));
        game.Click(buy);
        // Claims success but names no product, so it must pay nothing and still allow a third
        // order.
        store.Orders[1].SetResult(new Purchase(Succeeded: true, "", Product: null));
        game.Click(buy);
        Assert.Equal(0, SaveSystem.Instance.Resources.Currency);

        store.Orders[2].SetResult(new Purchase(Succeeded: true, "", Pack.InAppProductName));
        game.Frame();
        Assert.Equal(Pack.GameCurrencyBonus, SaveSystem.Instance.Resources.Currency);
    }

    [Fact]
    public void In_the_shop_the_extra_money_button_only_turns_to_the_money_page()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory() with { IsTestBuild = true }).ReachValley();
        var extraMoney = Scene.Find<ResourcesUI>()!._extraMoneyButton;
        var shop = game.OpenPage(ShopCategories.Shovel);

        // The same button opens the offer outside the shop, as the end of the test confirms, but
        // here it may only change the page.
        game.Click(extraMoney);
        Assert.Equal(ShopCategories.Money, shop.Category);
        Assert.False(Scene.Find<SpecialOffersUI>()!._panel.ActiveSelf);

        game.LeaveShop();
        OfferScenario.Open(game);
    }

    [Fact]
    public void A_release_build_offers_nothing_and_asks_nothing_of_the_network()
    {
        using var game = Playthrough.Launch(new StartingSave().InMemory()).ReachValley();
        // Leaves time for delayed start-up work that might still contact the network.
        game.Wait(12);

        Assert.False(Scene.Find<ResourcesUI>()!._extraMoneyButton.Object.ActiveInHierarchy);
        Assert.Empty(game.Device.Requests);
    }

    private sealed class SlowStore : IPurchases
    {
        public List<TaskCompletionSource<Purchase>> Orders { get; } = [];

        public bool IsSandbox => true;

        public bool IsInitialized => true;

        public void Initialize(IReadOnlyDictionary<string, float> dollarPrices) { }

        public string PriceTextOf(string product) => "R$ 9,90";

        public Task<Purchase> Buy(string product)
        {
            // The order is recorded and its task returned unfinished, so the caller waits until
            // the test sets a result or an exception.
            Orders.Add(new TaskCompletionSource<Purchase>());
            return Orders[^1].Task;
        }
    }
}
