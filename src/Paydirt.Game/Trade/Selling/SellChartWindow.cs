/*
 * Lets the player pick grams of one metal and sells them at the last price the chart raised.
 * Enabling subscribes, activates the chart, writes the texts and calls OfferGrams, which fits the
 * slider to the stock. Slider moves set _currentWeight, chart ticks set _currentPrice, and both
 * rewrite the button's text. A click runs SellOre, which settles the resources, raises OnSell for
 * the chart's sale sign and OnEarnMoney, and offers what is left.
 */
using static System.FormattableString;

namespace Paydirt.Game.Trade.Selling;

/// <summary>The tab that sells a chosen amount of one metal at its chart's newest price.</summary>
internal sealed class SellChartWindow : Component
{
    private const float AnimationTime = 0.3f;
    private const float FlashTime = 0.5f;
    private const int StepInHundredths = 5;

    internal required SellCategories _category;
    internal required Text _header;
    internal required Text _description;
    internal required Chart _chart;
    internal required Text _currentPriceHeaderText;
    internal required Text _currentPriceText;
    internal required Text _upPriceText;
    internal required Text _downPriceText;
    internal required SceneObject _sliderPanel;
    internal required Slider _slider;
    internal required Text _sensivityHeaderText;
    internal required Text _sensivityValueText;
    internal required Text _sensivityMinText;
    internal required Text _sensivityMaxText;
    internal required Button _sellButton;
    internal required Text _sellText;

    /// <summary>Stands in for the slider and the button while there is nothing to sell.</summary>
    internal required SceneObject _emptyNotice;

    private string _sellPrefix = "";
    private string _forPrefix = "";
    private string _gPrefix = "";
    private float _currentPrice;
    /// <summary>
    /// Stays true once a price has come, so a reopened tab compares its next price with the last
    /// one it heard.
    /// </summary>
    private bool _hasPrice;
    private float _currentWeight;

    /// <summary>The grams that were sold, and the price of one.</summary>
    public static Signal<float, float> OnSell { get; } = new();

    public static Signal<float> OnEarnMoney { get; } = new();

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    private float Grams => _category switch
    {
        SellCategories.Gold => Resources.Weight,
        SellCategories.Silver => Resources.SilverWeight,
        _ => 0,
    };

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(_chart.OnChangePrice, ChangePrice);
        WhileEnabled.Listen(_slider.OnChanged, OnSliderChanged);
        WhileEnabled.Listen(_sellButton.OnClick, OnSellAllClick);
        _chart.Activate();
        // The texts come first, because OfferGrams writes the button's text from the prefixes
        // loaded here.
        WriteTexts();
        OfferGrams();
    }

    protected override void HandleStarted()
    {
        if (!TutorialUI.IsActive)
            return;

        // The tutorial hides the choice and takes the whole stock; this needs OfferGrams to have
        // set the slider's Max already.
        _sliderPanel.SetActive(false);
        OnSliderChanged(_slider.Max);
    }

    protected override void HandleDisabled()
    {
        _chart.Deactivate();
        // Completing instead of killing leaves the flashes fully faded and the button at its
        // normal size for the next visit.
        _upPriceText.CompleteTweens();
        _downPriceText.CompleteTweens();
        _sellButton.Transform.CompleteTweens();
    }

    private static float Snap(float grams)
    {
        // Rounding to whole hundredths first keeps float error out of the remainder. The result
        // goes down to a multiple of 0.05: 0.87 becomes 87 - 2 = 85, so 0.85.
        int hundredths = (int)MathF.Round(grams * 100);
        return (hundredths - hundredths % StepInHundredths) / 100f;
    }

    private void WriteTexts()
    {
        _header.Value = LocalizationTable.Get($"Sell_{_category}_Header");
        _description.Value = LocalizationTable.Get($"Sell_{_category}_Desc");
        _currentPriceHeaderText.Value = LocalizationTable.Get("Selling_ActualPrice");
        _sensivityHeaderText.Value = LocalizationTable.Get("Sell_Volume_Header");
        _sellPrefix = $"{LocalizationTable.Get("Selling_SELL")} ";
        _forPrefix = $" {LocalizationTable.Get("Selling_FOR")} ";
        _gPrefix = LocalizationTable.Get("Selling_Grams_g");
    }

    /// <summary>
    /// Min shrinks with the stock so that it never exceeds Max: with 0.03 g left both are 0.03. An
    /// empty stock shows the notice instead.
    /// </summary>
    private void OfferGrams()
    {
        float grams = Grams;
        _sliderPanel.SetActive(grams > 0);
        _sellButton.Object.SetActive(grams > 0);
        _emptyNotice.SetActive(grams <= 0);

        (_slider.Min, _slider.Max) = (MathF.Min(grams, StepInHundredths / 100f), grams);
        _sensivityMinText.Value = Invariant($"{_slider.Min:F2}");
        _sensivityMaxText.Value = Invariant($"{_slider.Max:F2}");
        OnSliderChanged((_slider.Max - _slider.Min) / 2);
    }

    // The far end is not snapped, so that the last crumb can be sold too.
    private void OnSliderChanged(float value)
    {
        _slider.Value = value < _slider.Max ? Snap(value) : value;
        _currentWeight = _slider.Value;
        _sensivityValueText.Value = Invariant($"{_currentWeight:F2}");
        WriteSellText();
    }

    private void WriteSellText() => _sellText.Value =
        Invariant($"{_sellPrefix}{_currentWeight:F2} {_gPrefix}{_forPrefix}{_currentWeight * _currentPrice:F2}$");

    private void ChangePrice(float price)
    {
        float change = price - _currentPrice;
        bool hadPrice = _hasPrice;
        (_currentPrice, _hasPrice) = (price, true);
        _currentPriceText.Value = Invariant($"{price:F2}$/{_gPrefix}");
        WriteSellText();

        // The first price of a visit has none before it to rise or fall from.
        if (!hadPrice)
            return;

        // No change counts as a rise and shows +0.00$.
        var flash = change < 0 ? _downPriceText : _upPriceText;
        // An older fade would otherwise go on dimming the new text.
        flash.KillTweens();
        flash.Value = change < 0 ? Invariant($"{change:F2}$") : Invariant($"+{change:F2}$");
        flash.Alpha = 1;
        flash.TweenAlpha(0, AnimationTime).Delayed(FlashTime);
    }

    private void OnSellAllClick()
    {
        SellOre();
        _sellButton.Transform.PunchScale(0.1f, AnimationTime);
    }

    private void SellOre()
    {
        // Copied so that the removal, the payment and both signals use the same figures. The
        // resources are settled before the signals, so listeners find the new balance, and
        // OfferGrams comes last to fit the slider to it.
        var (weight, price) = (_currentWeight, _currentPrice);
        if (_category == SellCategories.Gold)
            Resources.RemoveWeight(weight);
        else
            Resources.RemoveSilverWeight(weight);

        Resources.AddCurrency(weight * price);
        OnSell.Raise(weight, price);
        OnEarnMoney.Raise(weight * price);
        VibrateSystem.TryToVibrate(VibrationTypes.Click);
        OfferGrams();
    }
}
