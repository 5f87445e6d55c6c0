namespace Paydirt.Game.Ui.Messages;

/// <summary>A panel of words that pops in, stays a while, and fades as it rises.</summary>
internal abstract class MainMessage : Component
{
    private const float ResetAfterHideTimes = 1.2f;

    internal required Text _messageText;
    internal required Image _backgroundPanel;
    internal required Color _colorText;
    internal required float _panelScaleTime;
    internal required float _showTime;

    /// <summary>How far the panel rises, as a share of the screen's height.</summary>
    internal required float _percentUpScreen;
    internal required float _hideTime;

    private Vector3 _panelStartPosition;
    private Color _backgroundPanelStartColor;

    public bool ReadyToShow { get; private set; } = true;

    protected override void HandleStarted()
    {
        _panelStartPosition = _backgroundPanel.Transform.LocalPosition;
        _backgroundPanelStartColor = _backgroundPanel.Color;
    }

    /// <param name="showTime">Zero for the usual time.</param>
    protected void ShowMessage(float showTime)
    {
        ReadyToShow = false;
        SetVisible(true);
        StartTask(VeloLibrary.PopScaleFromZero(_backgroundPanel.Transform, _panelScaleTime));
        After(showTime == 0 ? _showTime : showTime, HideMessage);
    }

    private void HideMessage()
    {
        var risen = _panelStartPosition + Vector3.UnitY * (_percentUpScreen * Screen.Height);
        StartTask(VeloLibrary.TextAlphaToZero(_messageText, _hideTime, delay: 0));
        StartTask(VeloLibrary.ImageAlphaToZero(_backgroundPanel, _hideTime, delay: 0));
        StartTask(VeloLibrary.LocalLinearMovement(_backgroundPanel.Transform, risen, _hideTime));
        After(_hideTime * ResetAfterHideTimes, ReadyToShowNextMessage);
    }

    private void ReadyToShowNextMessage()
    {
        // After a slow frame a fade may still be running, and would dim the next message.
        StopAllTasks();
        SetVisible(false);
        _backgroundPanel.Transform.LocalPosition = _panelStartPosition;
        _backgroundPanel.Color = _backgroundPanelStartColor;
        _messageText.Color = _colorText;
        ReadyToShow = true;
    }

    private void SetVisible(bool isVisible)
    {
        _messageText.Object.SetActive(isVisible);
        _backgroundPanel.Object.SetActive(isVisible);
    }
}
