/*
 * Turns presses on the driving panel into input for the tractor. The pedal and steering handlers
 * write motorDelta and steeringDelta straight onto its movement component, while a held pedal or
 * ladle button is also remembered, and HandleFrame turns it into fuel and ladle signals. In
 * _heldPedal and _heldLadleButton null means free, and the first button pressed keeps the place
 * until it is let go. HandleStarted must have found the tractor before a press arrives.
 * Transport's enter and exit signals show and hide the controls, and leaving also drops the held
 * input.
 */
namespace Paydirt.Game.Vehicle;

/// <summary>The driving panel: pedals, steering, the ladle's two buttons and the way out.</summary>
internal sealed class TransportControllerUI : Component
{
    private const float FeedbackTime = 0.2f;

    internal required CanvasGroup _canvasGroup;
    internal required TractorSO _tractorSettings;
    internal required SceneObject _testPanels;
    internal required SceneObject _transportControlContainer;
    internal required Image _forwardButton;
    internal required Image _backwardButton;
    internal required Image _leftButton;
    internal required Image _rightButton;
    internal required Image _upButton;
    internal required Image _downButton;
    internal required Button _exitButton;
    internal required Button _addFuelButton;
    internal required float _pressedAlpha;
    internal required float _pressedScale;

    private Transport _tractor = null!;
    /// <summary>
    /// The one pedal that drives, or null. A second pedal pressed meanwhile is ignored, so forward
    /// and backward cannot fight over motorDelta.
    /// </summary>
    private Image? _heldPedal;
    private Image? _heldLadleButton;

    public static Signal OnExitButtonClickedEvent { get; } = new();

    /// <summary>Every frame in which a pedal is held, with the frame's length.</summary>
    public static Signal<float> OnUseSomeFuel { get; } = new();

    public static Signal OnStartRotateLadle { get; } = new();

    /// <summary>
    /// Can come without a start before it, since leaving transport mode raises it whether or not a
    /// ladle button was held. Listeners must take such a stray stop.
    /// </summary>
    public static Signal OnStopRotateLadle { get; } = new();

    /// <summary>The frame's length, negative for lowering.</summary>
    public static Signal<float> OnRotateLadle { get; } = new();

    /// <summary>
    /// Goes through _tractor, which stays null until HandleStarted, so no press may come before
    /// then.
    /// </summary>
    private RuvoPlayer TractorController => _tractor._movementComponent;

    public void OnEnterForwardButton() => PressPedal(_forwardButton, motor: 1);

    public void OnExitForwardButton() => ReleasePedal(_forwardButton);

    /// <summary>
    /// The force is read at the moment of the press, so a change to the settings while the pedal is
    /// down counts only from the next press.
    /// </summary>
    public void OnEnterBackwardButton() => PressPedal(_backwardButton, _tractorSettings.BackwardForce);

    public void OnExitBackwardButton() => ReleasePedal(_backwardButton);

    public void OnEnterLeftButton() => Steer(_leftButton, -1);

    public void OnExitLeftButton() => Steer(_leftButton, 0);

    public void OnEnterRightButton() => Steer(_rightButton, 1);

    public void OnExitRightButton() => Steer(_rightButton, 0);

    public void OnEnterUpButton() => PressLadleButton(_upButton);

    public void OnExitUpButton() => ReleaseLadleButton(_upButton);

    public void OnEnterDownButton() => PressLadleButton(_downButton);

    public void OnExitDownButton() => ReleaseLadleButton(_downButton);

    protected override void HandleCreated() => _transportControlContainer.SetActive(false);

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(Transport.OnEnterTransportMode, OnEnterTransportMode);
        WhileEnabled.Listen(Transport.OnExitTransportMode, OnExitTransportMode);
        WhileEnabled.FadeDuringTour(_canvasGroup);
    }

    protected override void HandleStarted()
    {
        _tractor = Scene.Find<Tractor>()!;
        WhileAlive.Listen(_exitButton.OnClick, OnExitButtonClicked);
        WhileAlive.Listen(_addFuelButton.OnClick, AddFuelButtonClick);
        _testPanels.SetActive(Initializer.IsTestBuild);
        _addFuelButton.Interactable = Initializer.IsTestBuild;
    }

    protected override void HandleFrame()
    {
        // Fuel goes by the time held and not by the motor's force: two seconds on either pedal
        // raise frame lengths that add up to 2.
        if (_heldPedal is not null)
            OnUseSomeFuel.Raise(Clock.Delta);
        // With a frame of 0.02 s, the up button sends 0.02 and the down button -0.02.
        if (_heldLadleButton is not null)
            OnRotateLadle.Raise(_heldLadleButton == _upButton ? Clock.Delta : -Clock.Delta);
    }

    private static void OnExitButtonClicked()
    {
        VibrateSystem.TryToVibrate(VibrationTypes.Light);
        OnExitButtonClickedEvent.Raise();
    }

    private void AddFuelButtonClick() => _tractor.AddFuel();

    private void OnEnterTransportMode(Transport transport) => _transportControlContainer.SetActive(true);

    private void OnExitTransportMode()
    {
        _transportControlContainer.SetActive(false);
        // ReleasePedal ignores a pedal that is not held, so calling it for both frees whichever is
        // down, stops the motor and restores the button's look.
        ReleasePedal(_forwardButton);
        ReleasePedal(_backwardButton);
        (_heldLadleButton, TractorController.steeringDelta) = (null, 0);
        OnStopRotateLadle.Raise();
    }

    private void PressPedal(Image pedal, float motor)
    {
        if (_heldPedal is not null)
            return;

        (_heldPedal, TractorController.motorDelta) = (pedal, motor);
        ShowPressed(pedal, true);
    }

    private void ReleasePedal(Image pedal)
    {
        // Letting go of a pedal whose press was ignored must not stop the other: with forward
        // held, releasing backward changes nothing.
        if (_heldPedal != pedal)
            return;

        (_heldPedal, TractorController.motorDelta) = (null, 0);
        ShowPressed(pedal, false);
    }

    private void Steer(Image button, float steering)
    {
        TractorController.steeringDelta = steering;
        // Zero steering is the release, so one call both centres the steering and restores the
        // button.
        ShowPressed(button, steering != 0);
    }

    private void PressLadleButton(Image button)
    {
        if (_heldLadleButton is not null)
            return;

        _heldLadleButton = button;
        ShowPressed(button, true);
        OnStartRotateLadle.Raise();
        VibrateSystem.TryToVibrate(VibrationTypes.Light);
    }

    private void ReleaseLadleButton(Image button)
    {
        if (_heldLadleButton == button)
            _heldLadleButton = null;
        ShowPressed(button, false);
        OnStopRotateLadle.Raise();
    }

    private void ShowPressed(Image button, bool isPressed)
    {
        // Ends feedback still under way, on the image for alpha and on its transform for scale.
        // Otherwise a quick tap would leave the press and release tweens pulling at the same
        // values.
        button.KillTweens();
        button.Transform.KillTweens();
        button.TweenAlpha(isPressed ? _pressedAlpha : 1, FeedbackTime);
        button.Transform.TweenScale(new Vector3(isPressed ? _pressedScale : 1), FeedbackTime);
        if (isPressed)
            VibrateSystem.TryToVibrate(VibrationTypes.Light);
    }
}
