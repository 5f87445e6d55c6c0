/*
 * Checks the trade windows as a whole: their pages in three languages at the extreme screen
 * shapes, and double clicks on the way in and out.
 */
using Paydirt.Bot.Fakes;
using Paydirt.Bot.Scenarios;
using Paydirt.Content.World;

namespace Paydirt.Tests.Game.Trade;

public sealed class TradeWindowTests
{
    // The cards are smallest at 4:3 and reach furthest at 21:9; nothing else changes with the screen.
    [Theory]
    [InlineData("English", 21, 9)]
    [InlineData("Russian", 4, 3)]
    [InlineData("Portuguese", 4, 3)]
    public void Every_page_can_be_read_and_used(string language, int width, int height)
    {
        var scenario = Scenario.Named("trade");
        // Proofreading is switched on for this launch, and the screen is fitted before the
        // scenario opens any page.
        using var game = scenario.Launch(new() { Device = new FakeDevice { Language = language }, Proofreads = true });
        Screen.Fit(width, height);

        scenario.Play(game);
    }

    [Fact]
    public void A_double_click_on_entering_sells_nothing_and_one_on_the_exit_leaves_once()
    {
        using var game = Market.At(Map.Selling, new() { Weight = 5 });
        var post = Scene.Find<SellingStation>()!;
        int exits = 0;
        MiniGame.OnExitMiniGame.Add(() => exits++);

        game.Enter(post);
        // Clicks where the sell button lies without aiming first, like the second half of a double
        // click on entering. The 5 grams must remain.
        game.Mouse.Click(post.UI!.GetInChildren<SellChartWindow>()!._sellButton.RectTransform.ScreenCentre);
        game.DoubleClick(post.UI.Get<SellingUI>()!._exitButton);
        game.Wait(2);
        Assert.Equal((5, 1), (Market.Purse.Weight, exits));

        // The counter runs on, so a total of 2 means one exit per window.
        game.DoubleClick(game.OpenPage(ShopCategories.Money)._ui._exitButton);
        game.Wait(2);
        Assert.Equal(2, exits);
    }
}
