/*
 * Times the detector's beeps and accompanies them with light and vibration. Watch must run before
 * the first frame, because the frame handler reads the detector it stores; the signals it
 * subscribes to then set whether there are targets, the interval and the strength. The frame
 * handler counts down and calls Beep, which raises the static signal on which Detector plays its
 * clip. Separately, look signals set a depth that the frame handler gives to the moving part.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>Beeps, flashes and pulses at the detector's interval, and slides the coil with the look.</summary>
internal sealed class DetectorView : Component
{
    private const float FlashTime = 0.1f;

    internal required DetectorUI _detectorUI;
    internal required SceneObject _lamp;
    internal required Transform _movingPart;

    /// <summary>The moving part's local depth: X when the look begins to go down, Y when it is straight down.</summary>
    internal required Vector2 _movingPartRange;

    private Detector _detector = null!;
    private float _frequency = float.MaxValue;
    private float _frequencyTimer;
    private float _lampTimer;
    private float _movingPartValue;
    private float _normalizedValue;
    private bool _hasTargets;
    private bool _isLookingDown;

    public static Signal OnDetectorSignal { get; } = new();

    public DetectorUI UI => _detectorUI;

    public void Watch(Detector detector)
    {
        _detector = detector;
        WhileAlive.Listen(detector.OnCatchAnyTarget, () => _hasTargets = true);
        WhileAlive.Listen(detector.OnLostAnyTarget, OnLostAnyTarget);
        WhileAlive.Listen(detector.OnUpdateClosestTreasureDistance, OnUpdateNormalizedValue);
        WhileAlive.Listen(detector.OnUpdateSignalsFrequency, OnUpdateSignalsFrequency);
    }

    public void Enable() => _detectorUI.Restart();

    public void SetLampState(bool isLit) => _lamp.SetActive(isLit);

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(MouseLook.OnStartLookDown, () => _isLookingDown = true);
        WhileEnabled.Listen(MouseLook.OnLookDown, OnLookDown);
        WhileEnabled.Listen(MouseLook.OnStopLookDown, () => _isLookingDown = false);
    }

    protected override void HandleStarted() => SetLampState(false);

    protected override void HandleFrame()
    {
        // Comes before the active check so that a lit lamp times out even with the detector put
        // away.
        if (_lamp.ActiveSelf && (_lampTimer -= Clock.Delta) <= 0)
            SetLampState(false);
        if (!_detector.IsActive)
            return;

        if (_isLookingDown)
            _movingPart.LocalPosition = _movingPart.LocalPosition.WithZ(_movingPartValue);
        // If no interval has arrived yet, the timer is at 0 and the first target beeps at once.
        // Beep then loads float.MaxValue, which the next search with a target replaces with a real
        // interval.
        if (_hasTargets && (_frequencyTimer -= Clock.Delta) < 0)
            Beep();
    }

    private void Beep()
    {
        OnDetectorSignal.Raise();
        SetLampState(true);
        _lampTimer = FlashTime;
        VibrateSystem.TryToVibrate(_normalizedValue switch
        {
            <= 0.33f => VibrationTypes.VeryVeryLight,
            <= 0.66f => VibrationTypes.VeryLight,
            _ => VibrationTypes.Light,
        });
        _frequencyTimer = _frequency;
    }

    private void OnUpdateSignalsFrequency(float interval)
    {
        _frequency = interval;
        // A shorter interval cuts the present wait, a longer one holds off until the next beep:
        // with 1.2 seconds left, 0.5 takes effect now and 2 only after the beep.
        if (_frequencyTimer == 0 || interval < _frequencyTimer)
            _frequencyTimer = interval;
    }

    private void OnUpdateNormalizedValue(float value)
    {
        _normalizedValue = value;
        _detectorUI.UpdateFiller(value);
    }

    private void OnLostAnyTarget()
    {
        _hasTargets = false;
        SetLampState(false);
    }

    /// <summary>
    /// A pitch of 20 gives X, 90 gives Y and 55 the point halfway.
    /// </summary>
    private void OnLookDown(float pitch) =>
        _movingPartValue = Scalar.Lerp(_movingPartRange.X, _movingPartRange.Y, (pitch - 20) / 70);
}
