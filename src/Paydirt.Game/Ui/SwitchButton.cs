namespace Paydirt.Game.Ui;

/// <summary>An on/off switch whose handle slides and changes colour. Its listener gives it a meaning.</summary>
internal sealed class SwitchButton : Component
{
    /// <summary>Made twice as far from the middle of the track as its place when off.</summary>
    internal required RectTransform _uiHandleRectTransform;
    internal required Color _backgroundActiveColor;
    internal required Color _handleActiveColor;
    internal required float _timeToChangeColor;
    internal required float _timeToMove;
    internal required Image _backgroundImage;
    internal required Image _handleImage;
    internal required Toggle _toggle;

    private Color _backgroundDefaultColor;
    private Color _handleDefaultColor;
    private Vector2 _handlePosition;

    /// <summary>Raised whenever the state is set, whether by a click or by <see cref="SetState"/>.</summary>
    public Signal Click { get; } = new();

    public void SetState(bool on)
    {
        if (!Object.ActiveSelf)
            return;

        _toggle.IsOn = on;
        ChangeState();
    }

    public void ChangeState()
    {
        if (!Object.ActiveSelf)
            return;

        if (_toggle.IsOn)
            ButtonSetActive();
        else
            ButtonSetDefault();
        Click.Raise();
    }

    public void ButtonSetActive()
    {
        Recolor(_backgroundImage, _backgroundDefaultColor, _backgroundActiveColor);
        Recolor(_handleImage, _handleDefaultColor, _handleActiveColor);
        SlideHandle(-_handlePosition / 2);
    }

    public void ButtonSetDefault()
    {
        Recolor(_backgroundImage, _backgroundActiveColor, _backgroundDefaultColor);
        Recolor(_handleImage, _handleActiveColor, _handleDefaultColor);
        SlideHandle(_handlePosition / 2);
    }

    protected override void HandleCreated()
    {
        _handlePosition = _uiHandleRectTransform.AnchoredPosition;
        _backgroundDefaultColor = _backgroundImage.Color;
        _handleDefaultColor = _handleImage.Color;
    }

    private void Recolor(Image image, Color from, Color to) =>
        StartTask(VeloLibrary.ColorToColor(image, from, to, _timeToChangeColor, delay: 0));

    private void SlideHandle(Vector2 to) =>
        StartTask(VeloLibrary.LocalLinearMovement(_uiHandleRectTransform, new Vector3(to, 0), _timeToMove));
}
