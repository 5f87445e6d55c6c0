namespace Paydirt.Game.Trade.Selling;

/// <summary>A price that wanders between its bounds, in trends that go down and up by turns.</summary>
internal sealed class PriceWalk
{
    private const float LongestTrendShare = 0.4f;

    // Bounds that allow only one length would be redrawn for ever.
    private const int MaxRedraws = 32;

    private readonly ChartChangeSetting _settings;
    private readonly List<float> _pricesList = [];
    private int _currentStepCount;
    private int _lastStepCount;
    private int _currentSign = 1;
    private float _currentPriceChange;

    /// <summary>Invents a past that starts near the middle of the range.</summary>
    public PriceWalk(ChartChangeSetting settings)
    {
        _settings = settings;
        float price = settings.Min + Dice.Range(0.8f, 1.2f) * settings.Range / 2;
        int risesInTen = Dice.Whole(3, 7);
        for (int i = 0; i < settings.PricesCount; i++)
        {
            float step = settings.Range * Dice.Range(0.01f, 0.02f);
            price += i % 10 < risesInTen ? step : -step;
            _pricesList.Add(price);
            if (i % 7 == 0)
                risesInTen = Dice.Whole(3, 7);
        }
    }

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<float> Prices => _pricesList;

    public float CurrentPrice => _pricesList[^1];

    /// <summary>Draws the next price and forgets the oldest.</summary>
    public void Advance()
    {
        float jitter = Dice.Range(1 - _settings.RandomPriceOffset, 1 + _settings.RandomPriceOffset);
        float price = CurrentPrice + _currentPriceChange * _currentSign * jitter;
        if (--_currentStepCount <= 0)
        {
            StartTrend(price);
            price = Math.Clamp(price, _settings.Min, _settings.Max);
        }

        _pricesList.RemoveAt(0);
        _pricesList.Add(price);
    }

    private void StartTrend(float price)
    {
        _currentSign = -_currentSign;
        int length = DrawLength();
        for (int redraws = 0; length == _lastStepCount && redraws < MaxRedraws; redraws++)
            length = DrawLength();
        _lastStepCount = _currentStepCount = length;

        float room = _currentSign > 0 ? _settings.Max - price : price - _settings.Min;
        _currentPriceChange = room * LongestTrendShare * Dice.Range(0.2f, 1) / length;
    }

    private int DrawLength() =>
        Math.Max(1, (int)Dice.Range(_settings.PriceChangeStepCountMinMax.X, _settings.PriceChangeStepCountMinMax.Y));
}
