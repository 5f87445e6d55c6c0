namespace Paydirt.Game.Ui;

/// <summary>A description that pops up at a position and goes away a few seconds after it was last shown.</summary>
internal sealed class DescriptionPanelUI : Component
{
    private const float ShowTime = 4;
    private const float ShortestShow = 3.8f;
    private const float PopTime = 0.3f;

    internal required SceneObject _descriptionPanel;
    internal required Text _descriptionText;

    private float _startTime;

    public void ShowDescriptionPanel(Vector3 position, string description)
    {
        // Not only the pop: a closing's deactivation would hide this showing too.
        StopAllTasks();
        _descriptionPanel.Transform.LocalScale = Vector3.Zero;
        Transform.Position = position;
        _descriptionText.Value = description;
        _startTime = Clock.Time;
        _descriptionPanel.SetActive(true);
        StartTask(VeloLibrary.PopScaleFromZero(_descriptionPanel.Transform, PopTime));
        VibrateSystem.TryToVibrate(VibrationTypes.Click);
        After(ShowTime, HideDescriptionPanel);
    }

    public void HideDescriptionPanel()
    {
        if (Clock.Time - _startTime < ShortestShow)
            return;

        StopAllTasks();
        StartTask(VeloLibrary.PopScaleToZero(_descriptionPanel.Transform, PopTime));
        StartTask(VeloLibrary.Deactivate(_descriptionPanel, PopTime));
    }

    public void HideImmediately()
    {
        _startTime = float.MinValue;
        HideDescriptionPanel();
    }
}
