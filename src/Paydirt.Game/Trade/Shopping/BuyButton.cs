using static System.FormattableString;

namespace Paydirt.Game.Trade.Shopping;

/// <summary>Shows a good's price, and asks for the good when it is clicked.</summary>
internal sealed class BuyButton : Component
{
    private const float Swell = 1.05f;
    private const float SwellTime = 0.1f;

    internal required Image _blocker;
    internal required Image _buttonBackground;
    internal required Sprite _gameCurrencyImage;
    internal required Button _button;
    internal required Text _priceGameMoneyText;

    private GoodData? _good;
    private float _price;

    /// <summary>Raised before any check: the purchase may yet be refused.</summary>
    public static Signal<GoodData, float> OnBuyButtonClick { get; } = new();

    public void Initialize(GoodData good, float price)
    {
        (_good, _price) = (good, price);
        _buttonBackground.Sprite = _gameCurrencyImage;
        _priceGameMoneyText.Value = Invariant($"{price} $");
    }

    public void Lock() => _blocker.Object.SetActive(true);

    public void Unlock() => _blocker.Object.SetActive(false);

    protected override void HandleStarted() => WhileAlive.Listen(_button.OnClick, OnClick);

    private void OnClick()
    {
        if (_good is null)
            return;

        var face = _button.Transform;
        face.KillTweens();
        face.TweenScale(new Vector3(Swell), SwellTime).Then(() =>
        {
            VibrateSystem.TryToVibrate(VibrationTypes.Click);
            face.TweenScale(Vector3.One, SwellTime);
        });
        OnBuyButtonClick.Raise(_good, _price);
    }
}
