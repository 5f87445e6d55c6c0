namespace Paydirt.Game.Tutorial;

/// <summary>Explains something in a few lines. It stops the player, but does not pause the game.</summary>
internal sealed class LessonWindow : Window
{
    internal required Text _headerText;
    internal required Text _descriptionText;
    internal required Button _button;
    internal required Text _buttonText;

    private bool _isActive;

    public static Signal OnShowLessondWindow { get; } = new();

    public static Signal OnHideLessonWindow { get; } = new();

    public void Init(TutorialStateSetting setting)
    {
        if (_isActive || setting.Info is not { } lesson)
            return;

        _isActive = true;
        PopIn();
        _button.Transform.LocalScale = Vector3.One;
        _headerText.Value = LocalizationTable.Get(lesson.Header);
        _descriptionText.Value = LocalizationTable.Get(lesson.Description);
        OnShowLessondWindow.Raise();
    }

    protected override void HandleEnabled() => WhileEnabled.Listen(_button.OnClick, OnOKButtonClick);

    protected override void HandleStarted() => _buttonText.Value = LocalizationTable.Get("Tutorial_GotIt");

    private void OnOKButtonClick()
    {
        if (!_isActive)
            return;

        ButtonFeedback.Give();
        _isActive = false;
        Hide();
        OnHideLessonWindow.Raise();
    }
}
