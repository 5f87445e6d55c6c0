/*
 * Builds the shop's window and returns the canvas object that carries both ShopUI and Shop. Make
 * lays out the page buttons, a fixed set of empty cards, the money guide and the tutorial's
 * pieces. ShopUI gets the parts that frame the goods, while Shop gets that ShopUI, the goods and
 * the cards. The cards, the guide, the welcome and the finger all start hidden, and nothing here
 * decides when they appear.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Trade;

/// <summary>The shop's window: its pages down the left side, and the cards of a page's goods beside them.</summary>
internal static class ShopWindow
{
    private const float Edge = 44;
    /// <summary>
    /// The side column, the page and the welcome panel all start this far below the top of the
    /// panel, which leaves the strip above for the header, the description and the exit button.
    /// </summary>
    private const float Top = 132;
    private const float SideWidth = 290;
    private const float PageLeft = 392;
    private const int CardCount = 3;
    private const float BuyWidth = 256;
    /// <summary>
    /// The buy button, the row of stars, the lock and the tutorial's finger all take their height
    /// from this value, so they move together.
    /// </summary>
    private const float BuyAbove = 24;

    /// <summary>
    /// The order matters: the guide numbers its steps by position in this array. Each key names the
    /// step's card and is also the key of its text.
    /// </summary>
    private static readonly (string Key, Sprite Icon)[] s_moneyMaking =
    [
        ("Shop_Earn_Dig", Icons.Ore), ("Shop_Earn_Wash", Icons.Washing), ("Shop_Earn_Shake", Icons.Shaking),
        ("Shop_Earn_Weigh", Icons.Scales), ("Shop_Earn_Sell", Icons.Money), ("Shop_Earn_Refine", Icons.Gems),
    ];

    public static SceneObject Make() => Make(Goods.All);

    /// <summary>
    /// The goods are passed on to Shop as they come, so a caller can open the same window with a
    /// list other than Goods.All.
    /// </summary>
    public static SceneObject Make(IReadOnlyList<GoodData> goods)
    {
        var canvas = Widgets.ScreenCanvas("Shop", CanvasOrder.Station);
        var panel = TradeWindows.Frame(canvas).Panel();
        var side = panel.Column(spacing: 3).At(Anchor.TopLeft, Edge, -Top, SideWidth, 708);
        var page = panel.Group("Page").Fill(PageLeft, Edge + 2, Edge - 6, Top);
        // ToArray makes the cards now and once. A lazy sequence would build new ones each time it
        // was read.
        var cards = Enumerable.Range(0, CardCount).Select(_ => GoodCard(page)).ToArray();
        var exit = panel.PlainButton(icon: Icons.Exit).At(Anchor.TopRight, -Edge, -34, 250, 88);

        var ui = canvas.Object.Add(new ShopUI
        {
            _header = panel.Title().At(Anchor.TopLeft, Edge, -36, SideWidth + 30, 80),
            _description = panel.Label(size: Theme.SmallSize).Tinted(Theme.Muted).Aligned(Anchor.Left)
                .At(Anchor.TopLeft, PageLeft + 14, -36, 660, 80),
            _categoriesButtons = [.. Enum.GetValues<ShopCategories>().Select(category => PageButton(side, category))],
            _moneyGuide = MoneyGuide(page),
            _tutorialWelcome = Welcome(panel),
            _tutorialFinger = Finger(page),
            _exitButton = exit,
            _exitButtonText = exit.Caption,
        });
        // Shop refers to the finished ShopUI, so it is added last.
        return canvas.Object.Add(new Shop { _ui = ui, _goods = goods, _panels = cards }).Object;
    }

    private static CategoriesButtonUI PageButton(StackLayout side, ShopCategories category)
    {
        // The column places the outer group, and only the inner "Slide" is handed on as the
        // transform to move. Moving it therefore doesn't disturb the column's layout.
        var slide = side.Group(category.ToString()).Sized(SideWidth, 76).Group("Slide");
        var button = slide.PlainButton(icon: Icons.Of(category));
        var caption = button.Caption.OneLine().Aligned(Anchor.Left);
        caption.Size = 32;
        var cover = slide.Plate("Lock").Hidden();
        return new CategoriesButtonUI(
            category, slide.Transform, button.ChosenMark(), button, caption, $"Shop_Category_{category}",
            cover.Object, cover.Label(size: Theme.SmallSize).OneLine().Fill(12));
    }

    /// <summary>
    /// The buy button, the five stars and the lock lie on the same spot at the foot of the card,
    /// since they stand for different states of one good. In the same way the upgrade text and the
    /// amount share the place at 452.
    /// </summary>
    private static ShopUpgradePanel GoodCard(CanvasGroup page)
    {
        var card = page.Card().Fill(6, 0, 6, 0).Hidden();
        var icon = card.Group("Showpiece").AlongTop(26, 176).Showpiece();
        var level = card.Group("Level").At(Anchor.Top, 0, -364, BuyWidth, 72);
        level.ProgressBar(out var fill).AlongBottom(0, 32, margin: 0);
        var buy = BuyButton(card);
        var top = card.Row(spacing: 0).At(Anchor.Bottom, 0, BuyAbove, BuyWidth, Theme.ButtonHeight);
        for (int star = 0; star < 5; star++)
            top.Picture(Icons.Star).Sized(50, 50);

        // The lock is 20 wider and 12 taller than the buy button and starts 6 lower, so it
        // overlaps the button by 10 at the sides and 6 above and below.
        var cover = card.Picture(Frames.Rounded, "Lock").Tinted(Theme.DarkWalnut)
            .At(Anchor.Bottom, 0, BuyAbove - 6, BuyWidth + 20, Theme.ButtonHeight + 12).Hidden();
        // As a pointer target the lock takes the clicks that would otherwise go to what it covers.
        cover.IsPointerTarget = true;
        cover.Picture(Icons.Lock).At(Anchor.Top, 0, -12, 60, 60);

        return card.Object.Add(new ShopUpgradePanel
        {
            _icon = icon,
            _name = card.Number(size: 44).Tinted(Theme.Gold).AlongTop(208, 58, margin: 18),
            _desc = card.Label(size: Theme.SmallSize).Tinted(Theme.Muted).AlongTop(264, 92, margin: 20),
            _upgradePanel = level.Object,
            _upgradeFiller = fill,
            _upgradeCounter = level.Number(Theme.SmallSize).AlongTop(0, 38, margin: 0),
            _openUpgradeDesc = card.Label(size: Theme.SmallSize).AlongTop(452, 116, margin: 20),
            _amount = card.Label(size: Theme.SmallSize).AlongTop(452, 116, margin: 20),
            _buyButton = buy,
            _maxLevelSign = top.Object,
            _lock = cover.Object,
            _lockText = cover.Label(size: 24).OneLine().AlongBottom(4, 32, margin: 8),
            _choosenOutline = card.Picture(Frames.Outline, "Chosen").Tinted(Theme.Gold).Hidden(),
            _choosenButton = card.IconButton(Icons.Tick).At(Anchor.TopRight, -14, -14, 64, 64).Hidden(),
        });
    }

    /// <summary>
    /// The button and its blocker share one group, so they cover the same area. The blocker has an
    /// alpha of 0 and doesn't change how the button looks.
    /// </summary>
    private static BuyButton BuyButton(Image card)
    {
        var place = card.Group("Buy").At(Anchor.Bottom, 0, BuyAbove, BuyWidth, Theme.ButtonHeight);
        var button = place.MainButton(icon: Icons.Money);
        return place.Object.Add(new BuyButton
        {
            _button = button,
            _buttonBackground = button.Face,
            _gameCurrencyImage = Frames.GoldButton,
            _priceGameMoneyText = button.Caption.OneLine(),
            _blocker = place.Dimmer(alpha: 0),
        });
    }

    private static SceneObject MoneyGuide(CanvasGroup page)
    {
        var guide = page.Inset("Money guide").Fill(6, 0, 6, 0).Hidden();
        guide.Label("Shop_Earn_Header", Theme.ButtonSize).Bold().OneLine().Tinted(Theme.Gold).AlongTop(18, 60);
        foreach (var (i, (key, icon)) in s_moneyMaking.Index())
        {
            // Cards of 290 with gaps of 12 repeat every 302, three to a row. Step 5 has i = 4, so
            // it falls in column 1 of row 1, at x = 22 + 302 = 324 and y = -92 - 302 = -394. The
            // second row ends at 684, so a seventh step would need smaller cards to fit a page
            // about 706 high.
            var step = guide.Card(key).At(Anchor.TopLeft, 22 + 302 * (i % 3), -92 - 302 * (i / 3), 290, 290);
            step.Group("Showpiece").AlongTop(20, 116).Showpiece(icon);
            step.Number().Tinted(Theme.Gold).Showing($"{i + 1}").At(Anchor.TopLeft, 12, -12, 50, 50);
            step.Label(key, size: 26).AlongBottom(16, 132, margin: 16);
        }

        return guide.Object;
    }

    private static SceneObject Welcome(Image panel)
    {
        // The welcome starts at the same corner as the page buttons and covers them. Its width is
        // 392 - 44 - 8 = 340, which stops 8 short of the page.
        var welcome = panel.Inset("Welcome").At(Anchor.TopLeft, Edge, -Top, PageLeft - Edge - 8, 706).Hidden();
        welcome.Group("Showpiece").AlongTop(100, 200).Showpiece(Icons.Shop);
        welcome.Label("Shop_Welcome", size: 30).Aligned(Anchor.Top).Fill(28, 40, 28, 340);
        return welcome.Object;
    }

    // During the tutorial the page holds one card, so its buy button is in the middle.
    private static SceneObject Finger(CanvasGroup page)
    {
        // The finger stands 128 + 44 = 172 to the right of the page's middle, just past the edge
        // of a centred buy button.
        var place = page.Group("Tutorial finger").Hidden()
            .At(Anchor.Bottom, BuyWidth / 2 + 44, BuyAbove - 22, 120, 120);
        // The outer group holds the position and the picture inside it is animated. The movement
        // ends where it began, so a repeat shows no jump.
        var finger = place.Picture(Icons.Finger).Turned(80).Transform;
        place.Object.Add(new Animator(new AnimationState("Point", seconds: 0.9f)
            .Move(finger, (0, default), (0.45f, new Vector3(36, -6, 0)), (0.9f, default))));
        return place.Object;
    }
}
