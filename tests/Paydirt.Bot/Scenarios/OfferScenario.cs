/*
 * Play takes one purchase from start to finish. Open waits for the store and brings up the offer,
 * then Play chooses the first pack in the grid, buys it, waits for the money and closes the
 * window. The purchase is judged by the saved currency, not by what the window shows.
 */
namespace Paydirt.Bot.Scenarios;

/// <summary>Buys the money pack from a Test build's sandbox store.</summary>
internal static class OfferScenario
{
    public static void Play(Playthrough game)
    {
        game.ReachValley();
        var window = Scene.Find<SpecialOffersUI>()!;
        // Read before the purchase, because the wait for the money ends only when the currency
        // exceeds this amount.
        float money = SaveSystem.Instance.Resources.Currency;

        game.Step("open the offer", () =>
        {
            Open(game);
            game.WaitUntil("the offer says that it is a sandbox", () => game.Reads("Offer_Sandbox"));
        });
        game.Step("look into the pack", () =>
        {
            game.Click(window._offerGridItems[0].Button);
            game.Wait(0.5f);
        });
        game.Step("buy the pack", () =>
        {
            // The buy button is clicked only after the item's pop-up has become inactive.
            game.WaitUntil("the pop-up has gone", () => !window._itemInfoPanel.ActiveSelf);
            game.Click(window._buyButton);
            game.WaitUntil("the money has come", () => SaveSystem.Instance.Resources.Currency > money);
            game.Aim(Scene.Find<BuyInformationUI>()!._openButton.RectTransform);
        });
        game.Step("go back to the valley", () =>
        {
            game.ClickCaption("Note_GotIt");
            game.Click(window._closeButton);
            game.WaitUntil("the offer has closed", () => !window._panel.ActiveSelf);
        });
    }

    public static void Open(Playthrough game)
    {
        game.WaitUntil("the store is ready", () => Scene.Find<SpecialOffers>()!.IsReadyToShowOffer);
        game.Click(Scene.Find<ResourcesUI>()!._extraMoneyButton);
        game.Aim(Scene.Find<SpecialOffersUI>()!._buyButton.RectTransform);
    }
}
