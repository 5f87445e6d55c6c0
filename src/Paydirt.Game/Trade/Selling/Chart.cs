/*
 * Draws a price line from a PriceWalk and moves it once per TickTime. Activate builds the walk,
 * dots, clock labels and axis on its first call and afterwards only resumes; Deactivate pauses.
 * While active, HandleFrame advances the walk, redraws the dots, raises OnChangePrice and shifts
 * the sale signs and times one step left. _points and _clockLabels match walk.Prices index by
 * index, so all three keep the length PricesCount, which has to be at least 1.
 */
using static System.FormattableString;

namespace Paydirt.Game.Trade.Selling;

/// <summary>A live line of one metal's price, which scrolls by a point a second and marks each sale.</summary>
internal sealed class Chart : Component
{
    private const float TickTime = 1;
    private const int PriceSteps = 14;
    private const float SaleLift = 50;
    private const float SalesEndAt = 100;

    internal required Sprite _dotSprite;
    internal required Color _chartLineColor;
    internal required RectTransform _graphContainer;
    internal required Func<RectTransform> _labelTemplateX;
    internal required Func<RectTransform> _labelTemplateY;
    internal required Func<RectTransform> _labelSale;
    internal required RectTransform _dashContainer;
    internal required Func<RectTransform> _dashTemplateX;
    internal required Func<RectTransform> _dashTemplateY;
    internal required ChartChangeSetting _settings;

    private readonly List<IGraphVisualObject> _points = [];
    private readonly List<Text> _clockLabels = [];
    private readonly Queue<RectTransform> _saleSigns = [];
    private PriceWalk? _walk;
    private bool _isActive;
    private float _offsetTimer;

    public Signal<float> OnChangePrice { get; } = new();

    /// <summary>
    /// One gap more than there are prices keeps the line off both edges: 30 prices on a width of
    /// 620 stand 20 apart, from 20 to 600.
    /// </summary>
    private float XSize => _graphContainer.Rect.Width / (_settings.PricesCount + 1);

    public static string GetCurrentTime(int offsetSeconds) =>
        Invariant($"{Clock.LocalNow.AddSeconds(offsetSeconds):hh:mm:ss}");

    /// <summary>The first call invents the history and builds the chart.</summary>
    public void Activate()
    {
        _isActive = true;
        if (_walk is not null)
            return;

        _walk = new PriceWalk(_settings);
        BuildLine(_walk);
        BuildPriceAxis();
    }

    public void Deactivate() => _isActive = false;

    protected override void HandleEnabled() => WhileEnabled.Listen(SellChartWindow.OnSell, OnSell);

    protected override void HandleFrame()
    {
        // While inactive the timer is not even counted down, so a pause keeps the rest of its
        // second. It begins at zero, so the first active frame ticks at once.
        if (!_isActive || _walk is null || (_offsetTimer -= Clock.Delta) > 0)
            return;

        // A long frame makes one tick, not several, as the overshoot is dropped.
        _offsetTimer = TickTime;
        ChangePrice(_walk);
        ScrollSales();
        ScrollClock();
    }

    private static RectTransform Place(Func<RectTransform> template, RectTransform parent, Vector2 position)
    {
        var made = template();
        made.AnchoredPosition = position;
        Scene.Spawn(made.Object, parent);
        return made;
    }

    private Text PlaceLabel(Func<RectTransform> template, Vector2 position, string words)
    {
        var text = Place(template, _graphContainer, position).Object.GetInChildren<Text>()!;
        text.Value = words;
        return text;
    }

    /// <summary>
    /// The height is the price's share of the range: with Min 40, Range 20 and height 300, a price
    /// of 50 lies at 150. Nothing is clamped, so a price past a bound is drawn outside the
    /// container.
    /// </summary>
    private Vector2 PointOf(int index, float price) =>
        new(XSize * (index + 1), _graphContainer.Rect.Height * (price - _settings.Min) / _settings.Range);

    private void BuildLine(PriceWalk walk)
    {
        IGraphVisual line = new LineGraphVisual(_graphContainer, _dotSprite, _chartLineColor);
        foreach (var (i, price) in walk.Prices.Index())
        {
            var point = PointOf(i, price);
            _points.Add(line.CreateGraphVisualObject(point));

            // Staggered, because a time is wider than the gap between two points.
            var below = new Vector2(point.X, i % 2 == 0 ? -7 : -21);
            // History counts back from now: of 30 points the first is 30 s old and the last 1 s,
            // and the first tick then writes the present at the end.
            _clockLabels.Add(PlaceLabel(_labelTemplateX, below, GetCurrentTime(i - walk.Prices.Count)));
            Place(_dashTemplateX, _dashContainer, new Vector2(point.X, -3));
        }
    }

    private void BuildPriceAxis()
    {
        for (int i = 0; i <= PriceSteps; i++)
        {
            float y = _graphContainer.Rect.Height * i / PriceSteps;
            int dollars = (int)MathF.Round(_settings.Min + _settings.Range * i / PriceSteps);
            PlaceLabel(_labelTemplateY, new Vector2(-7, y), $"${dollars}");
            Place(_dashTemplateY, _dashContainer, new Vector2(-4, y));
        }
    }

    private void ChangePrice(PriceWalk walk)
    {
        walk.Advance();
        // The walk has dropped its oldest price, so each dot keeps its x and takes the price of
        // its right neighbour.
        for (int i = 0; i < _points.Count; i++)
            _points[i].SetGraphVisualObjectInfo(PointOf(i, walk.Prices[i]));
        OnChangePrice.Raise(walk.CurrentPrice);
    }

    private void ScrollSales()
    {
        foreach (var sign in _saleSigns)
            sign.AnchoredPosition -= new Vector2(XSize, 0);

        // Sales made within one tick stand at one place, and must all go before they leave the chart.
        while (_saleSigns.TryPeek(out var oldest) && oldest.AnchoredPosition.X <= SalesEndAt)
            _saleSigns.Dequeue().Object.Destroy();
    }

    private void ScrollClock()
    {
        // Going up, each label is read before it is overwritten; going down would copy the last
        // time into all.
        for (int i = 1; i < _clockLabels.Count; i++)
            _clockLabels[i - 1].Value = _clockLabels[i].Value;
        _clockLabels[^1].Value = GetCurrentTime(0);
    }

    private void OnSell(float weight, float price)
    {
        if (_walk is null)
            return;

        var above = PointOf(_points.Count - 1, _walk.CurrentPrice) + new Vector2(0, SaleLift);
        var sign = Place(_labelSale, _graphContainer, above);
        var (sold, onSum) = (LocalizationTable.Get("Chart_Realized"), LocalizationTable.Get("Chart_OnSum"));
        sign.Object.GetInChildren<Text>()!.Value = Invariant($"{sold} {weight:F4}{onSum}{weight * price:F2}$");
        _saleSigns.Enqueue(sign);
    }
}
