/*
 * Builds the page on which one metal is sold and returns its scene object. Add lays out the
 * heading, the chart on the left and the desk on the right, then hands the widgets to a
 * SellChartWindow, which works with them from there on. AddChart prepares the plot and gives the
 * chart small functions that make its grid lines, axis labels and sale flag. Those pieces hang
 * from pins that undo the plot's magnification.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Trade;

/// <summary>A page of the selling window: one metal's chart, with the price, the amount and the sale.</summary>
internal static class MetalPage
{
    // The chart lays itself out in small units, so it is shown magnified and its labels are shrunk back.
    private const float Zoom = 1.6f;
    private const float DeskWidth = 380;

    /// <summary>
    /// This is the size of the plot as seen on the page. In the chart's own units it is divided by
    /// Zoom, which gives 487.5 by 300.
    /// </summary>
    private static readonly Vector2 s_plot = new(780, 480);
    private static readonly Color s_grid = Theme.Cream.WithAlpha(0.07f);

    public static SceneObject Add(
        CanvasGroup pages, SellCategories metal, ChartChangeSetting prices, Color color, Sprite icon)
    {
        var page = pages.Panel(metal.ToString());
        page.Picture(icon).At(Anchor.TopLeft, 52, -38, 96, 96);
        var header = page.Title().Tinted(color).Aligned(Anchor.Left).At(Anchor.TopLeft, 166, -32, 1150, 66);
        var description = page.Label(size: Theme.SmallSize).Tinted(Theme.Muted).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, 166, -96, 1150, 42);
        var chart = AddChart(page.Inset("Chart").At(Anchor.BottomLeft, 44, 50, 896, 584), prices, color);

        // The desk is as tall as the chart, 584. The quote takes the top 190, the amount card runs
        // from 204 to 440, and the sell button fills the last 130, from 454 down.
        var desk = page.Group("Desk").At(Anchor.BottomRight, -44, 50, DeskWidth, 584);
        var quote = desk.Inset("Quote").AlongTop(0, 190, margin: 0);

        // Shows only while the slider's card is hidden.
        desk.Group("Showpiece").AlongTop(232, 180).Showpiece(icon);
        var amount = desk.Card("Amount").AlongTop(204, 236, margin: 0);
        var sell = desk.MainButton().AlongBottom(0, 130, margin: 0);

        // The empty notice lies at the foot of the desk, where the sell button is, so it starts
        // hidden. Its text key depends on the metal, as in "Sell_Gold_Empty".
        return page.Object.Add(new SellChartWindow
        {
            _category = metal,
            _header = header,
            _description = description,
            _chart = chart,
            _currentPriceHeaderText = Caption(quote).AlongTop(16, 40, margin: 16),
            _currentPriceText = quote.Number(size: 62).Tinted(color).AlongTop(52, 80, margin: 16),
            _upPriceText = Flash(quote, Theme.Good),
            _downPriceText = Flash(quote, Theme.Bad),
            _sliderPanel = amount.Object,
            _sensivityHeaderText = Caption(amount).AlongTop(14, 40, margin: 16),
            _sensivityValueText = amount.Number(size: 48).AlongTop(52, 62, margin: 16),
            _slider = amount.Slider(0, 1).AlongTop(116, 64, margin: 46),
            _sensivityMinText = Caption(amount).Aligned(Anchor.Left).At(Anchor.BottomLeft, 24, 16, 150, 38),
            _sensivityMaxText = Caption(amount).Aligned(Anchor.Right).At(Anchor.BottomRight, -24, 16, 150, 38),
            _sellButton = sell,
            _sellText = sell.Caption.Fill(40, 14, 40, 8),
            _emptyNotice = desk.Label($"Sell_{metal}_Empty", Theme.SmallSize).Tinted(Theme.Muted)
                .AlongBottom(0, 140, margin: 8).Hidden().Object,
        }).Object;
    }

    private static Text Caption(Image parent) => parent.Label(size: Theme.SmallSize).OneLine().Tinted(Theme.Muted);

    /// <summary>
    /// The rise and the fall share one place under the price, so both start with an alpha of 0 and
    /// would overlap if shown together.
    /// </summary>
    private static Text Flash(Image quote, Color color) =>
        quote.Number(Theme.BodySize).Tinted(color.WithAlpha(0)).AlongBottom(16, 44);

    /// <summary>
    /// The board is 896 by 584, so a plot of 780 by 480 set at (78, 74) leaves room on the left for
    /// the price labels and below for the times. The templates are functions, so each call makes a
    /// new pin with its own widget.
    /// </summary>
    private static Chart AddChart(Image board, ChartChangeSetting prices, Color color)
    {
        var plot = board.Group("Plot").RectTransform.Place(Anchor.BottomLeft, new Vector2(78, 74), s_plot / Zoom);
        // The grid group is a child of the plot and is magnified with it, as is whatever else the
        // chart puts inside.
        plot.LocalScale = new Vector3(Zoom);
        return board.Object.Add(new Chart
        {
            _settings = prices,
            _dotSprite = Frames.Disc,
            _chartLineColor = color,
            _graphContainer = plot,
            _dashContainer = plot.Object.Get<CanvasGroup>()!.Group("Grid").RectTransform,
            _dashTemplateX = () => Pin("Tick", pin => GridLine(pin).At(Anchor.Bottom, 0, 0, 2, s_plot.Y + 5)),
            _dashTemplateY = () => Pin("Tick", pin => GridLine(pin).At(Anchor.Left, 0, 0, s_plot.X + 6, 2)),
            _labelTemplateX = () => Pin("Time", pin => AxisLabel(pin, size: 18).At(Anchor.Top, 0, 0, 88, 26)),
            _labelTemplateY = () => Pin(
                "Price", pin => AxisLabel(pin, size: 22).Aligned(Anchor.Right).At(Anchor.Right, 0, 0, 60, 30)),
            _labelSale = () => Pin("Sale", SaleFlag),
        });
    }

    /// <summary>A point of the plot, from which widgets hang at their true size.</summary>
    private static RectTransform Pin(string name, Action<CanvasGroup> hang)
    {
        // A pin has no size, so its anchors all fall on one point. The anchor given to a hung
        // widget therefore only decides on which side of that point it lies.
        var pin = Widgets.Loose(name).At(Anchor.BottomLeft, 0, 0, 0, 0);
        // Under the plot's scale of 1.6 this 0.625 comes back to 1, so a label written as 88 by 26
        // is shown at that size. A pin placed outside the plot would be too small.
        pin.Transform.LocalScale = new Vector3(1 / Zoom);
        hang(pin);
        return pin.RectTransform;
    }

    private static Image GridLine(CanvasGroup pin) => pin.Picture(null).Tinted(s_grid);

    private static Text AxisLabel(CanvasGroup pin, float size) => pin.Label(size: size).OneLine().Tinted(Theme.Muted);

    private static void SaleFlag(CanvasGroup pin)
    {
        pin.Picture(null, "Pole").Tinted(Theme.Good).At(Anchor.Top, 0, 0, 3, 72);
        pin.Picture(Frames.Rounded, "Flag").Tinted(Theme.Good).At(Anchor.Right, 60, 0, 220, 64)
            .Label(size: 21).Bold().Tinted(Theme.Ink).Fill(8, 3, 8, 3);
    }
}
