/*
 * Builds the trading post's window and returns the canvas object that carries its SellingUI. Make
 * sets a row of three tabs over a shared area, where MetalPage fills the gold and silver pages and
 * ProductsPage the third. The pages are all built at once, and just the first starts active.
 * SellingUI receives tabs, captions, outlines, attention signs and pages as separate lists, which
 * belong together by position.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Ui;

namespace Paydirt.Content.Trade;

/// <summary>The trading post's window: a row of tabs over a page for gold, for silver, or for bars and gems.</summary>
internal static class SellingWindow
{
    private const float TabHeight = 92;

    public static SceneObject Make()
    {
        var settings = SellingSettings.Loaded;
        var canvas = Widgets.ScreenCanvas("Selling", CanvasOrder.Station);
        var frame = TradeWindows.Frame(canvas);
        // The top margin of 96 keeps the pages clear of the tabs, which are 92 high.
        var pages = frame.Group("Pages").Fill(0, 0, 0, TabHeight + 4);

        var row = frame.Row(spacing: 14, Anchor.Left).AlongTop(0, TabHeight, margin: 14);
        // The order here is gold, silver, products, and the list of pages below must keep it, or a
        // tab would stand for another page. The first tab also gets the visible outline, to match
        // the page that starts active.
        Button[] tabs = [Tab(row, Icons.GoldGrams), Tab(row, Icons.SilverGrams), Tab(row, Icons.Gems)];
        var exit = frame.PlainButton(icon: Icons.Exit).At(Anchor.TopRight, -14, 0, 250, TabHeight);

        return canvas.Object.Add(new SellingUI
        {
            _categoriesPanel = row.Object,
            _categoryButtons = tabs,
            _categoriesText = [.. tabs.Select(tab => tab.Caption)],
            _choosenButtonOutlines = [.. tabs.Select(tab => tab.ChosenMark(isChosen: tab == tabs[0]))],
            _categoryAttentionSigns = [.. tabs.Select(AttentionSign)],
            _categoryWindows =
            [
                MetalPage.Add(pages, SellCategories.Gold, settings.Gold, Theme.Gold, Icons.GoldGrams),
                MetalPage.Add(pages, SellCategories.Silver, settings.Silver, Palette.Silver, Icons.SilverGrams)
                    .SetActive(false),
                ProductsPage(pages, settings.Products).SetActive(false),
            ],
            _exitButton = exit,
            _exitButtonText = exit.Caption,
        }).Object;
    }

    private static Button Tab(StackLayout row, Sprite icon)
    {
        var tab = row.PlainButton(icon: icon).Sized(330, TabHeight);
        tab.Caption.OneLine();
        return tab;
    }

    private static SceneObject AttentionSign(Button tab) =>
        tab.Picture(Icons.Attention, "Attention").At(Anchor.TopRight, 8, 10, 44, 44).Object;

    // The cards grow with the screen's width, and the panel with them.
    private static SceneObject ProductsPage(CanvasGroup pages, SellProductData[] products)
    {
        var page = pages.Group("Products");
        // Between stretches the panel over the full width and height. The next line then pulls
        // both anchors to the middle of the width, so it must come second. The height still
        // follows the page, while the width is left to the stack layout.
        var shelf = page.Panel().Between(0, 1, margin: 0);
        (shelf.RectTransform.AnchorMin, shelf.RectTransform.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        shelf.Object.Add(new StackLayout { Spacing = 12, FitPadding = 43 });

        page.Label("Sell_Products_Source", Theme.SmallSize).Tinted(Theme.Muted).AlongBottom(48, 60, margin: 70);
        return page.Object.Add(new SellProductsWindow
        {
            _header = page.Title().AlongTop(26, 62),
            _description = page.Label(size: Theme.SmallSize).Tinted(Theme.Muted).AlongTop(86, 40),
            _panels = [.. products.Select(product => ProductCard(shelf, product))],
        }).Object;
    }

    /// <summary>
    /// The card is divided by shares of its height, so its parts keep their proportions when it
    /// grows. The button from 0.73 to 0.955, for example, gets vertical anchors of 0.27 and 0.045,
    /// because anchors count from the bottom.
    /// </summary>
    private static SellProductObject ProductCard(Image shelf, SellProductData product)
    {
        // The card's object is named after the product's category, which also picks the icon
        // below. The with expression puts that icon in a copy, so the loaded settings stay as they
        // were.
        var card = shelf.Card(product.Category.ToString()).Sized(205, 321);
        var sell = card.MainButton().Between(0.73f, 0.955f, margin: 12);
        return card.Object.Add(new SellProductObject
        {
            _data = product with { Icon = Icons.Of(product.Category) },
            _icon = card.Group("Showpiece").Between(0.17f, 0.49f, margin: 20).Showpiece(),
            _name = card.Label().Bold().OneLine().Between(0.04f, 0.16f, margin: 12),
            _price = card.Label(size: Theme.SmallSize).OneLine().Tinted(Theme.Gold).Between(0.51f, 0.61f, margin: 14),
            _have = card.Label(size: Theme.SmallSize).OneLine().Between(0.61f, 0.71f, margin: 14),
            _sellButton = sell,
            _sellPrice = sell.Caption.Fill(12, 12, 12, 6),
        });
    }
}
