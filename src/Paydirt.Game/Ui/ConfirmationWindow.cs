/*
 * Asks a question in a pop-up and reports the answer through signals. Init sets the texts for the
 * given type and opens the window; a click on either button goes through CloseWith, which gives
 * feedback and hides the window, and then raises OnApprove or OnCancel. The static signals tell
 * others when a window opens or closes, and carry its type.
 */
namespace Paydirt.Game.Ui;

/// <summary>A yes-or-no question. The asker subscribes to the answers for that one question.</summary>
internal sealed class ConfirmationWindow : Component
{
    private const float AnimationTime = 0.3f;
    private const float BackAlpha = 0.5f;

    internal required Image _blackBackground;
    internal required SceneObject _panel;
    internal required Text _actionText;
    internal required Text _questionText;
    internal required Button _yesButton;
    internal required Button _noButton;
    internal required Text _yesButtonText;
    internal required Text _noButtonText;
    internal bool _isShowTutorialButton = false;
    internal bool _isTutorialMarkActive = false;

    private ConfirmationTypes _type;

    public static Signal<ConfirmationTypes> OnShowConfirmationWindow { get; } = new();

    public static Signal<ConfirmationTypes> OnHideConfirmationWindow { get; } = new();

    public Signal OnApprove { get; } = new();

    public Signal<bool> OnApproveTutorial { get; } = new();

    public Signal OnCancel { get; } = new();

    /// <summary>
    /// Built at first use, since the background and panel are assigned only after the field
    /// initialisers have run.
    /// </summary>
    private PopUp PopUp => field ??= new PopUp(this, _blackBackground, _panel);

    public void Init(ConfirmationTypes type)
    {
        _type = type;
        // Any type other than Exit gets the Stuck texts, so a new type needs its own case here.
        var (header, question) = type == ConfirmationTypes.Exit
            ? ("Menu_ExitGameHeader", "Menu_ExitGame")
            : ("Menu_StuckHeader", "Menu_Stuck");
        _actionText.Value = LocalizationTable.Get(header);
        _questionText.Value = LocalizationTable.Get(question);
        _yesButtonText.Value = LocalizationTable.Get("Menu_Yes");
        _noButtonText.Value = LocalizationTable.Get("Menu_No");
        ShowWindow();
    }

    /// <summary>
    /// Keeps the texts and type of the last Init, so calling it alone repeats the previous
    /// question.
    /// </summary>
    public void ShowWindow()
    {
        PopUp.Open(BackAlpha, AnimationTime);
        OnShowConfirmationWindow.Raise(_type);
    }

    public void YesButtonClick()
    {
        // Closing comes first, so OnHideConfirmationWindow is raised before the answer, and a
        // handler that opens another question is not closed by this one.
        CloseWith(_yesButton);
        // The mark's state goes out before OnApprove, so a listener to both knows it by the time
        // of the approval.
        if (_isShowTutorialButton)
            OnApproveTutorial.Raise(_isTutorialMarkActive);
        OnApprove.Raise();
    }

    public void NoButtonClick()
    {
        CloseWith(_noButton);
        OnCancel.Raise();
    }

    public void HideWindow()
    {
        PopUp.Close(AnimationTime, hiddenAfter: AnimationTime);
        OnHideConfirmationWindow.Raise(_type);
    }

    protected override void HandleStarted()
    {
        WhileAlive.Listen(_yesButton.OnClick, YesButtonClick);
        WhileAlive.Listen(_noButton.OnClick, NoButtonClick);
    }

    private void CloseWith(Button answer)
    {
        answer.StartTask(VeloLibrary.PopScale(answer.Transform, AnimationTime, oneAsNormal: true));
        ButtonFeedback.Give(VibrationTypes.Light);
        HideWindow();
    }
}
