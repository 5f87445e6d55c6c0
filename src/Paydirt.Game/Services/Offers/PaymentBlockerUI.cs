namespace Paydirt.Game.Services.Offers;

/// <summary>Covers the offer while the store brings up its own dialog. It goes after a fixed time.</summary>
internal sealed class PaymentBlockerUI : Component
{
    private const float FadeTime = 0.5f;

    internal required Image _background;
    internal required Text _paymentText;
    internal required float _targetAlpha;
    internal required bool _useForAndroid;
    internal required float _delayForAndroid;

    protected override void HandleCreated()
    {
        _background.Color = Color.Clear;
        StartTask(VeloLibrary.ChangeImageAlpha(_background, _targetAlpha, FadeTime));
        _paymentText.Value = LocalizationTable.Get("Menu_WaitPaymentSystem");
        Object.Destroy(_useForAndroid ? _delayForAndroid : 0);
    }
}
