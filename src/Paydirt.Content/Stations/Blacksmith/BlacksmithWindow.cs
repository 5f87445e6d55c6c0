/*
 * Lays out the smithy's order form and hands its widgets to a BlacksmithUI component on the
 * canvas, whose object is returned. From top to bottom come the title and description, the recipe
 * card with its arrows, four rows of facts, a status block and two buttons. Only layout, icons and
 * colours are settled here; no wording or amounts are written into the labels.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>The order form. It keeps to the right, so that the counters and the forge stay in view.</summary>
internal static class BlacksmithWindow
{
    private const float Width = 760, Height = 1000;
    /// <summary>
    /// Four facts run from 452 to 452 + 4 * 54 = 668. The card above ends at 192 + 248 = 440 and
    /// the status block below starts at 1000 - 156 - 160 = 684, so a fifth row or a taller one
    /// would run into it.
    /// </summary>
    private const float FactsTop = 452, FactHeight = 54;
    private const float Inside = 24;

    public static SceneObject Make()
    {
        var canvas = Widgets.ScreenCanvas("Blacksmith UI", CanvasOrder.Station);
        var panel = canvas.Panel().At(Anchor.Right, -Theme.Margin, 0, Width, Height);
        var card = panel.Card("Recipe").AlongTop(192, 248);
        card.Picture(Frames.Glow).Tinted(Theme.Gold.WithAlpha(0.3f)).At(Anchor.Top, 0, 0, 260, 170);
        var time = Fact(panel, row: 0, Icons.Clock);
        var price = Fact(panel, row: 1, Icons.Money);
        var losses = Fact(panel, row: 2, Icons.Flame);
        var metal = Fact(panel, row: 3, Icons.Scales);

        // The text for taking a bar, the timer and the refusal are all laid in this one block, so
        // they would cover one another if shown together.
        var status = panel.Group("Status").AlongBottom(156, 160);
        var timer = status.Group("Timer");
        timer.Inset().ProgressBar(out var fill).AlongBottom(28, 36, Inside);
        var refusal = status.Inset("Not enough");
        // The shortage reads as one line: words aligned right up to 290, an icon from 302 to 358,
        // then a number aligned left from 370. The words and the number thus stay close to the
        // icon however short they are.
        var lacking = refusal.Group("Lacking metal").AlongBottom(20, 60, Inside);

        var exit = panel.PlainButton(icon: Icons.Exit).At(Anchor.BottomLeft, Theme.Margin, 40, 270, Theme.ButtonHeight);
        // The two buttons take 270 + 386 = 656 of the panel's 760, which leaves 104 for both
        // margins and the gap between them.
        var melt = panel.MainButton(icon: Icons.Flame)
            .At(Anchor.BottomRight, -Theme.Margin, 40, 386, Theme.ButtonHeight);

        // The card's picture and the one for the lacking metal start without a sprite. The sprites
        // for the latter are listed gold first, then silver, and swapping them would change what
        // each index shows.
        return canvas.Object.Add(new BlacksmithUI
        {
            _type = UIWindowTypes.Blacksmith,

            // The corner on its right is left to the note that the game was saved, as it is on buying the smithy.
            _header = panel.Title().Aligned(Anchor.Left).AlongTop(24, 76),
            _description = panel.Label(size: Theme.SmallSize).Aligned(Anchor.Left).Tinted(Theme.Muted)
                .AlongTop(108, 80),
            _icon = card.Picture(null, "Bar").At(Anchor.Top, 0, -4, 156, 156),
            _name = card.Number(size: 42).AlongBottom(52, 54),
            _result = card.Label(size: Theme.SmallSize).OneLine().Tinted(Theme.Muted).AlongBottom(14, 40, Inside),
            _leftButton = card.IconButton(Icons.ChevronLeft).At(Anchor.Left, Inside, 24, 96, 96),
            _rightButton = card.IconButton(Icons.ChevronRight).At(Anchor.Right, -Inside, 24, 96, 96),
            _timeHeader = time.Header,
            _timeValue = time.Value,
            _priceHeader = price.Header,
            _priceValue = price.Value,
            _lossesHeader = losses.Header,
            _lossesValue = losses.Value,
            _requirementsHeader = metal.Header,
            _requirementsValue = metal.Value,
            _takeText = status.Label().Bold().Tinted(Theme.Gold).Fill(Inside),
            _timerGroup = timer,
            _timerHeader = timer.Label().OneLine().Aligned(Anchor.Left).At(Anchor.TopLeft, Inside, -24, 440, 60),
            _timer = timer.Number(size: 46).Tinted(Theme.Gold).Aligned(Anchor.Right)
                .At(Anchor.TopRight, -Inside, -24, 180, 60),
            _timerFiller = fill,
            _notEnoughPanel = refusal.Object,
            _notEnoughHeader = refusal.Label().Bold().OneLine().Tinted(Theme.Bad).AlongTop(22, 54, Inside),
            _notEnoughResourcePanel = lacking.Object,
            _notEnoughNeedMore = lacking.Label().OneLine().Aligned(Anchor.Right).At(Anchor.Left, 0, 0, 290, 60),
            _notEnoughResourceIcon = lacking.Picture(null).At(Anchor.Left, 302, 0, 56, 56),
            _notEnoughCounter = lacking.Number().Aligned(Anchor.Left).At(Anchor.Left, 370, 0, 250, 60),
            _notEnoughResourceSprites = [Icons.GoldGrams, Icons.SilverGrams],
            _meltButton = melt,
            _meltButtonText = melt.Caption,
            _exitButton = exit,
            _exitButtonText = exit.Caption,
        }).Object;
    }

    /// <summary>
    /// Makes one row and returns its two empty texts, the header on the left and the value on the
    /// right. Row 2, for example, starts at 452 + 2 * 54 = 560.
    /// </summary>
    private static (Text Header, Text Value) Fact(UiComponent panel, int row, Sprite icon)
    {
        var line = panel.Group("Fact").AlongTop(FactsTop + row * FactHeight, FactHeight, Theme.Margin + 8);
        line.Picture(icon).At(Anchor.Left, 0, 0, 44, 44);
        // The rule straddles the border with the row above, which the first row doesn't have.
        if (row > 0)
            line.Rule().AlongTop(-1, 2, margin: 0);
        return (
            line.Label().OneLine().Aligned(Anchor.Left).Tinted(Theme.Muted).At(Anchor.Left, 60, 0, 300, FactHeight),
            line.Number(Theme.BodySize).Aligned(Anchor.Right).At(Anchor.Right, 0, 0, 300, FactHeight));
    }
}
