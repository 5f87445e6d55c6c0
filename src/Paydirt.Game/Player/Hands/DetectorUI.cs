/*
 * Shows the detector's signal in up to three forms, each with a flag that an upgrade sets.
 * UpdateFiller stores the newest signal as a target and redraws the bars at once, while the frame
 * handler eases the shown value towards that target for the filler and the percentage. Restart
 * drops the target to zero.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>The detector's little screen: bars, a coloured filler and a percentage, as upgrades unlock them.</summary>
internal sealed class DetectorUI : Component
{
    private const float DeltaValue = 0.01f;
    private const float ValueUpdateSpeed = 4;

    private static readonly string[] s_percentages = [.. Enumerable.Range(0, 101).Select(percent => $"{percent}%")];

    internal required Text _progressText;
    internal required SceneObject _antenna;
    internal required Image[] _progessAntennaParts;
    internal required SceneObject _filler;
    internal required Image _progressFiller;

    /// <summary>From a weak signal to a strong one.</summary>
    internal required Color[] _fillerColors;

    internal bool _useText;
    internal bool _useAntenna;
    internal bool _useFiller;

    private float _lastValue = 1;
    private float _shownValue;

    public void TryToEnableIndicator() => _antenna.SetActive(_useAntenna = true);

    public void TryToEnableFiller() => _filler.SetActive(_useFiller = true);

    public void TryToEnablePercent() => _progressText.Object.SetActive(_useText = true);

    public void Restart()
    {
        // UpdateFiller skips changes under 0.01, so a last value already at 0 would leave the bars
        // as they were; from 1, the step to 0 passes.
        _lastValue = 1;
        UpdateFiller(0);
    }

    public void UpdateFiller(float value)
    {
        if (MathF.Abs(value - _lastValue) < DeltaValue)
            return;

        _lastValue = value;
        // The added 0.1 lights all the bars from about 0.9: with five parts, 0.55 gives 3.25, so
        // three bars, and 0 gives 0.5, so none.
        int bars = _useAntenna ? (int)((value + 0.1f) * _progessAntennaParts.Length) : 0;
        for (int i = 0; i < _progessAntennaParts.Length; i++)
            _progessAntennaParts[i].Enabled = i < bars;
    }

    protected override void HandleStarted()
    {
        _filler.SetActive(_useFiller);
        _antenna.SetActive(_useAntenna);
        _progressText.Object.SetActive(_useText);
        _progressText.Value = s_percentages[0];
        _progressFiller.FillAmount = 0;
        Restart();
    }

    protected override void HandleFrame()
    {
        _shownValue = Scalar.Lerp(_shownValue, _lastValue, Clock.Delta * ValueUpdateSpeed);
        if (_useFiller)
            ShowFiller();

        // The signal's curve overshoots a little at both ends.
        if (_useText)
            _progressText.Value = s_percentages[(int)MathF.Round(Scalar.Clamp01(_shownValue) * 100)];
    }

    private void ShowFiller()
    {
        int count = _fillerColors.Length;
        int band = (int)(_shownValue * count);
        // Both stay inside the array when the signal overshoots: with three colours, 1.01 gives
        // band 3, and both become the last colour.
        int lower = Math.Clamp(band - 1, 0, count - 1);
        int upper = Math.Clamp(band, 0, count - 1);
        _progressFiller.FillAmount = Scalar.Clamp01(_shownValue);
        _progressFiller.Color = Color.Lerp(_fillerColors[lower], _fillerColors[upper], _shownValue * count - lower);
    }
}
