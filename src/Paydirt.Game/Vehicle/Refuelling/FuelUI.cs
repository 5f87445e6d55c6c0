/*
 * Shows a vehicle's tank on screen, driven by the static signals of Transport. Entering a ride
 * sets the gauge from the vehicle's current fuel and slides the panel in; leaving slides it out to
 * the left. Burnt fuel redraws the fill, its colour and the low-fuel animation at once, while a
 * poured canister tweens the fill and hides the empty-tank text.
 */
namespace Paydirt.Game.Vehicle.Refuelling;

/// <summary>The fuel gauge, which slides in while the player drives.</summary>
internal sealed class FuelUI : Component
{
    private const float AnimationTime = 0.3f;
    private const float FuelColorValue = 0.5f;
    private const float LowFuelBorder = 0.1f;

    internal required CanvasGroup _canvasGroup;
    internal required Transform _fuelPanel;
    internal required Animator _fuelAnimator;
    internal required Image _fuelFiller;
    internal required Color _fullColor;
    internal required Color _midColor;
    internal required Color _lowColor;
    internal required Text _emptyFuelText;

    private Vector3 _defaultPanelPos;

    /// <summary>
    /// Half a screen width left of the resting place, worked out at each read, so it means nothing
    /// until HandleStarted has stored that place.
    /// </summary>
    private Vector3 HiddenPanelPos => _defaultPanelPos - Vector3.UnitX * Screen.Size.X / 2;

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Transport.OnEnterTransportMode, EnterTransportMode);
        WhileEnabled.Listen(Transport.OnExitTransportMode, HideFuelPanel);
        WhileEnabled.Listen(Transport.OnUpdateFuel, UpdateFuelValue);
        WhileEnabled.Listen(Transport.OnEmptyFuel, OnEmptyFuel);
        WhileEnabled.Listen(Transport.OnAddFuel, OnAddFuel);
        WhileEnabled.FadeDuringTour(_canvasGroup);
    }

    protected override void HandleStarted()
    {
        // The resting place must be read before the next line moves the panel away from it.
        _defaultPanelPos = _fuelPanel.LocalPosition;
        _fuelPanel.LocalPosition = HiddenPanelPos;
        _emptyFuelText.Value = LocalizationTable.Get("Transport_EmptyFuel");
    }

    private void EnterTransportMode(Transport transport)
    {
        UpdateFuelValue(transport.Fuel);
        ShowFuelPanel();
    }

    private void ShowFuelPanel() => SlideTo(_defaultPanelPos);

    private void HideFuelPanel() => SlideTo(HiddenPanelPos);

    private void SlideTo(Vector3 position)
    {
        // Stops a slide still under way, so that leaving just after entering does not leave two
        // tweens pulling the panel in opposite directions.
        _fuelPanel.KillTweens();
        _fuelPanel.TweenLocalPosition(position, AnimationTime);
    }

    private void UpdateFuelValue(float fuel)
    {
        _fuelFiller.FillAmount = fuel;
        UpdateFillerColor(fuel);
        CheckLowFuel(fuel);
    }

    /// <summary>
    /// Two ramps meet at the middle colour: fuel 0.25 lies halfway from low to middle, 0.75 halfway
    /// from middle to full.
    /// </summary>
    private void UpdateFillerColor(float fuel) => _fuelFiller.Color = fuel < FuelColorValue
        ? Color.Lerp(_lowColor, _midColor, Scalar.InverseLerp(0, FuelColorValue, fuel))
        : Color.Lerp(_midColor, _fullColor, Scalar.InverseLerp(FuelColorValue, 1, fuel));

    private void CheckLowFuel(float fuel)
    {
        _fuelAnimator.Enabled = fuel <= LowFuelBorder;
        // A disabled animator leaves the scale wherever the animation stopped, so it is put back
        // to normal.
        if (!_fuelAnimator.Enabled)
            _fuelAnimator.Transform.LocalScale = Vector3.One;
    }

    private void OnEmptyFuel() => _emptyFuelText.Object.SetActive(true);

    private void OnAddFuel(float oldValue, float newValue)
    {
        _fuelFiller.FillAmount = oldValue;
        _fuelFiller.TweenFill(newValue, AnimationTime);
        _emptyFuelText.Object.SetActive(false);
    }
}
