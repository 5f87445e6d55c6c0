/*
 * Shows the washing's progress as a percentage, a bar and a hint; HandleStarted sets them to zero,
 * and the pot then passes in each new value.
 */
namespace Paydirt.Game.Stations.Washing;

/// <summary>Shows how far the washing has come, and what to do next.</summary>
internal sealed class WashingStationUI : Component
{
    private const float SlideDistance = 500;
    private const float SlideTime = 0.5f;

    internal required Transform _progressPanel;
    internal required Text _progressValue;
    internal required Text _progressName;
    internal required Image _progressFill;
    internal required Text _hint;
    internal required Color _colorOnComplete;

    public void UpdateValue(float progress)
    {
        // The pot can pass more than 1: with 9 pieces freed where 8 were needed, 1.125 still reads
        // 100%.
        _progressValue.Value = $"{Scalar.Clamp01(progress) * 100:F0}%";
        _progressFill.FillAmount = Scalar.Clamp01(progress);
        _hint.Value = LocalizationTable.Get(progress >= 1 ? "WashingStation_LetGo" : "WashingStation_Drag");
        if (progress >= 1)
            _progressValue.Color = _progressFill.Color = _hint.Color = _colorOnComplete;
    }

    protected override void HandleStarted()
    {
        UpdateValue(0);
        _progressName.Value = LocalizationTable.Get("WashingStation_Progress");

        // Read before the panel is moved aside, since the slide has to end here.
        var home = _progressPanel.LocalPosition;
        _progressPanel.LocalPosition = home.WithX(home.X + SlideDistance);
        _progressPanel.TweenLocalX(home.X, SlideTime);
    }
}
