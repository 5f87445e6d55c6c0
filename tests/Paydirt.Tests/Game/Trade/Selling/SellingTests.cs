/*
 * Covers the trading post as a player uses it: entering, opening a tab, moving the slider,
 * selling, and leaving. Market.At starts the game at the stall with a given purse, and OpenTab
 * leads to the page under test. Purse is read again after each sale, because it is the shared save
 * data that the sale changes. Charts move with game time, so the waits decide how many prices a
 * test sees.
 */
using System.Globalization;
using Paydirt.Content.Sounds;
using Paydirt.Content.World;
using static Paydirt.Tests.Game.Trade.Market;

namespace Paydirt.Tests.Game.Trade.Selling;

public sealed class SellingTests
{
    private static SellingStation Post => Scene.Find<SellingStation>()!;

    /// <summary>
    /// One flag per category in the order gold, silver, products; a flag is on while there is
    /// something of that kind to sell.
    /// </summary>
    private static bool[] Signs => [.. Post.UI!.Get<SellingUI>()!._categoryAttentionSigns.Select(s => s.ActiveSelf)];

    [Fact]
    public void Unweighed_pieces_do_not_open_the_trading_post()
    {
        using var game = At(Map.Selling, new() { Pieces = 3 });
        game.Enter(Post);

        game.WaitUntil("the player knows why", () => game.Reads(nameof(ThoughtTypes.SellStationNeedGrams)));
        Assert.False(Post.IsEntered);
    }

    /// <summary>
    /// One gram is offered as 0.45, while 0.03 is offered whole.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.45f)]
    [InlineData(0.03f, 0.03f)]
    public void The_slider_starts_on_a_step_near_half_and_the_sale_pays_the_newest_price(float held, float offered)
    {
        using var game = At(Map.Selling, new() { Weight = held, SilverWeight = 2 });
        var page = game.OpenTab(SellCategories.Gold).Get<SellChartWindow>()!;
        float price = 0;
        // Overwritten at each change, so it holds the newest price when the button is clicked. A
        // sale at an older price would miss the expected currency.
        page._chart.OnChangePrice.Add(newest => price = newest);
        game.Wait(2);
        game.Click(page._sellButton);

        Assert.Equal(held - offered, Purse.Weight, 1e-5f);
        Assert.Equal(offered * price, Purse.Currency, 1e-3f);
        Assert.Equal((2, 1), (Purse.SilverWeight, game.Audio.Count(InterfaceSounds.Sell)));
    }

    [Fact]
    public void The_last_crumb_sells_once_and_the_money_outlasts_a_power_cut_at_the_exit()
    {
        using var game = At(Map.Selling, new() { SilverWeight = 1.234f });
        var page = game.OpenTab(SellCategories.Silver).Get<SellChartWindow>()!;
        Assert.Equal([false, true, false], Signs);

        // Dragging from the middle to the far corner of the track selects the whole 1.234 grams.
        var track = page._slider.RectTransform.ScreenRect;
        game.Mouse.Drag(track.Centre, track.Max, seconds: 0.2f);
        // The second click finds nothing left to sell. If it paid again, the earnings could leave
        // the range, which is 1.234 grams at 8 to 22 each, about 9.87 to 27.15.
        game.DoubleClick(page._sellButton);
        float earned = Purse.Currency;
        Assert.InRange(earned, 1.234f * 8, 1.234f * 22);
        Assert.Equal([false, false, false], Signs);
        Assert.False(game.CanClick(page._slider) || game.CanClick(page._sellButton));

        game.ClickCaption("Exit");
        // The restart follows the exit click with no wait between, so the sale has to be saved by
        // then. One frame is run before the purse is read.
        game.Restart();
        game.Frame();
        Assert.Equal(0, Purse.SilverWeight);
        Assert.Equal(earned, Purse.Currency, 1e-3f);
    }

    [Fact]
    public void The_far_end_of_the_slider_sells_any_amount_whole_in_one_sale()
    {
        // The range yields 50 to 200 milligrams in steps of one, so 0.05 to 0.2 grams, where a
        // slider step is large beside the amount. Four bigger amounts follow.
        float[] amounts = [.. Enumerable.Range(50, 151).Select(mg => mg / 1000f), 1.234f, 48.2f, 123.456f, 4321.987f];
        // The ruby is never sold here, so the purse still holds something to sell while both
        // metals are at zero.
        using var game = At(Map.Selling, new() { Rubies = 1 });
        List<string> leftOver = [];
        foreach (float held in amounts)
        {
            // Silver and gold alternate over the whole loop, so each sale happens on a freshly
            // opened tab.
            foreach (var metal in (SellCategories[])[SellCategories.Silver, SellCategories.Gold])
            {
                var grams = metal == SellCategories.Gold ? ResourceTypes.Grams : ResourceTypes.SilverGrams;
                if (metal == SellCategories.Gold)
                    Purse.AddWeight(held);
                else
                    Purse.AddSilverWeight(held);

                var page = game.OpenTab(metal).Get<SellChartWindow>()!;
                var knob = game.Aim(page._slider.Handle!);
                // The drag goes 40 beyond the right end at the knob's own height, to make sure the
                // slider reaches its maximum.
                game.Mouse.Drag(knob, knob with { X = page._slider.RectTransform.ScreenRect.Max.X + 40 }, 0.2f);
                game.Click(page._sellButton);
                // The comparison with zero is exact on purpose, since even a rounding remainder
                // counts as left over. Failures are collected so that one run lists them all.
                if (Purse.AmountOf(grams) != 0)
                    leftOver.Add($"{metal} {held}: {Purse.AmountOf(grams)} g left");
            }
        }

        Assert.Empty(leftOver);
    }

    [Fact]
    public void A_chart_flashes_each_change_of_its_price_but_not_the_first_price_of_a_visit()
    {
        using var game = At(Map.Selling, new() { Weight = 2, SilverWeight = 2 });
        var ticks = new Dictionary<SellCategories, List<(float Price, float? Change)>>
        {
            [SellCategories.Gold] = [],
            [SellCategories.Silver] = [],
        };
        // Remembers the last text per metal across tab changes, so reopening a tab with an
        // unchanged price adds no entry.
        var shownPrices = new Dictionary<SellCategories, string>();
        game.AfterFrame = () =>
        {
            foreach (var (metal, seen) in ticks)
            {
                // Skips a metal whose page is hidden, and both of them while the post has no UI
                // yet.
                if (Post.UI?.Get<SellingUI>()!._categoryWindows[(int)metal] is not { ActiveInHierarchy: true } window)
                    continue;

                var page = window.Get<SellChartWindow>()!;
                string price = page._currentPriceText.Value;
                if (price is "" || price == shownPrices.GetValueOrDefault(metal))
                    continue;

                shownPrices[metal] = price;
                // Whichever of the two texts is visible carries the change; null means that this
                // price came without a flash.
                var flash = new[] { page._upPriceText, page._downPriceText }.FirstOrDefault(text => text.Alpha > 0);
                seen.Add((Number(price.Split('$')[0]), flash is null ? null : Number(flash.Value)));
            }
        };

        game.OpenTab(SellCategories.Gold);
        game.Wait(2.5f);
        game.OpenTab(SellCategories.Silver);
        game.Wait(2.5f);
        // Gold is opened a second time to cover the return. Had its price moved while hidden, the
        // first frame back would add an entry without a flash and fail below.
        game.OpenTab(SellCategories.Gold);
        game.Wait(1.5f);
        game.AfterFrame = null;

        foreach (var seen in ticks.Values)
        {
            Assert.True(seen.Count >= 3);
            Assert.Null(seen[0].Change);
            // Neighbouring prices must differ by the change that was flashed: 75.20 then 75.50
            // needs 0.30. The tolerance of 0.011 absorbs the rounding of the shown texts.
            foreach (var (before, after) in seen.Zip(seen.Skip(1)))
                Assert.Equal(after.Price - before.Price, Assert.NotNull(after.Change), 0.011f);
        }

        static float Number(string shown) =>
            float.Parse(shown.TrimEnd('$'), NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    [Fact]
    public void Only_the_shown_chart_ticks_and_its_sale_marks_scroll_away()
    {
        using var game = At(Map.Selling, new() { Weight = 8 });
        var silver = game.OpenTab(SellCategories.Silver).Get<SellChartWindow>()!;
        var gold = game.OpenTab(SellCategories.Gold).Get<SellChartWindow>()!;
        // Silver has been opened once and is now hidden behind gold, so this text must be the same
        // after the long wait.
        string silverPrice = silver._currentPriceText.Value;
        // With 8 grams held, each of the two clicks sells a part and leaves its own mark.
        game.DoubleClick(gold._sellButton);
        Assert.Equal((2, 0), (Marks(gold), Marks(silver)));

        game.Wait(14);
        Assert.Equal(0, Marks(gold));
        Assert.Equal(silverPrice, silver._currentPriceText.Value);

        static int Marks(SellChartWindow page) =>
            page._chart.Object.GetAllInChildren<Text>().Count(text => text.Value.StartsWith("Sold"));
    }

    [Fact]
    public void Selling_the_last_gem_disables_its_button()
    {
        using var game = At(Map.Selling, new() { Rubies = 1, Emeralds = 2 });
        var cards = game.OpenTab(SellCategories.Products).Get<SellProductsWindow>()!._panels;
        var ruby = cards.Single(card => card._data.Category == ProductTypes.Ruby);
        Assert.Equal([false, false, true], Signs);
        // Only one ruby is held, so the second click must neither pay again nor take the count
        // below zero.
        game.DoubleClick(ruby._sellButton);

        Assert.Equal((0, 2, ruby._data.Price), (Purse.Rubies, Purse.Emeralds, (int)Purse.Currency));
        // Single throws unless exactly one button is enabled, so this also proves that the ruby's
        // button is off.
        Assert.Equal(ProductTypes.Emerald, cards.Single(card => card._sellButton.Interactable)._data.Category);
    }
}
