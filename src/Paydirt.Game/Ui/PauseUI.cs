/*
 * Runs the pause menu from the HUD's pause click until the player continues or quits. Init shows
 * the canvas, fills the controls from the settings and raises OnEnterPauseUI; Hide undoes this and
 * raises OnExitPauseUI. IsActive guards both, and most button handlers, so repeated calls or
 * clicks on a closed menu do nothing. Being stuck and exiting first go through Ask, which waits
 * for the confirmation window's answer.
 */
namespace Paydirt.Game.Ui;

/// <summary>The pause menu: settings, saving, rescue, feedback and the way out.</summary>
internal sealed class PauseUI : Window
{
    private const float PopTime = 0.3f;
    private const float SavePunch = 0.1f;
    private const float QuitDelay = 1;

    /// <summary>
    /// The hidden buttons are numbered from 0 to 3, and this one completes the sequence.
    /// </summary>
    private const int LastCheatButton = 3;
    private const float LongestCheatPause = 2;
    private const float CheatMoney = 5000;
    private const float CheatGrams = 30;

    internal required Canvas _canvas;
    internal required ConfirmationWindow _confirmationWindow;
    internal required SwitchButton _soundSwitch;
    internal required SwitchButton _vibrateSwitch;
    internal required SceneObject _saveDoneMessage;
    internal required SceneObject _saveFailedMessage;
    internal required Button _saveButton;
    internal required Button _continueButton;
    internal required Button _feedbackButton;
    internal required Button _stuckButton;
    internal required Button _rateButton;
    internal required Button _exitButton;
    internal required Text _sensivityValueText;
    internal required Slider _slider;
    internal required string _feedbackAddress;

    /// <summary>
    /// Holds the handlers for the question being asked. Either answer clears both of them.
    /// </summary>
    private readonly Subscriptions _answers = new();
    private float _lastCheatButtonPressedTime;
    private int _waitedCheatButtonNumber;

    public static Signal OnEnterPauseUI { get; } = new();

    public static Signal OnExitPauseUI { get; } = new();

    public static Signal OnChangeSensitivity { get; } = new();

    public static Signal OnPlayerStuck { get; } = new();

    public static Signal OnTransportStuck { get; } = new();

    public static Signal OnClosePauseWindow { get; } = new();

    public static Signal OnChangeSound { get; } = new();

    public bool IsActive { get; private set; }

    private static Settings.SettingsData Chosen => Settings.Instance.Data;

    public override void Init()
    {
        // A second pause click must not raise OnEnterPauseUI again without an exit in between.
        if (IsActive)
            return;

        _canvas.Enabled = true;
        base.Init();
        Show();
        OnEnterPauseUI.Raise();
    }

    public override void Hide()
    {
        if (!IsActive)
            return;

        base.Hide();
        _saveDoneMessage.SetActive(false);
        _saveFailedMessage.SetActive(false);
        // Cleared before the signal goes out, so its listeners already find the menu closed.
        IsActive = false;
        _canvas.Enabled = false;
        OnExitPauseUI.Raise();
    }

    public void OnSliderChanged()
    {
        if (!IsActive)
            return;

        // The cast drops the fraction, so 4.7 is stored as 4, the same number that the text shows.
        Chosen.SensivityLevel = (int)_slider.Value;
        ShowSensitivity();
    }

    /// <summary>The four hidden buttons, pressed in order without a long pause, give a bonus.</summary>
    public void OnCheatButtonClicked(int buttonNum)
    {
        bool isInStep = buttonNum == _waitedCheatButtonNumber
            && Clock.Time - _lastCheatButtonPressedTime <= LongestCheatPause;
        _lastCheatButtonPressedTime = Clock.Time;
        // The right button in time moves the wait on by one: with 1 awaited, pressing 1 within 2
        // seconds makes it 2. A wrong or late press, or the completed sequence, sets it back to 0.
        _waitedCheatButtonNumber = isInStep && buttonNum != LastCheatButton ? buttonNum + 1 : 0;
        if (!isInStep || buttonNum != LastCheatButton)
            return;

        var resources = SaveSystem.Instance.Resources;
        resources.AddCurrency(CheatMoney);
        resources.AddBlacksmithProduction(BlacksmithProductionTypes.GoldenBar, 1);
        resources.AddWeight(CheatGrams);
    }

    protected override void HandleEnabled() => WhileEnabled.Listen(GameUI.OnPauseClick, Init);

    protected override void HandleStarted()
    {
        // Only the canvas is switched off, because this component must stay enabled to hear the
        // pause click that opens it.
        _canvas.Enabled = false;
        _rateButton.Interactable = ReviewFlow.IsAvailable;
        WhileAlive.Listen(_soundSwitch.Click, OnSoundButtonClick);
        WhileAlive.Listen(_vibrateSwitch.Click, OnVibrateButtonClick);
        WhileAlive.Listen(_saveButton.OnClick, OnSaveButtonClick);
        WhileAlive.Listen(_continueButton.OnClick, OnContinueButtonClick);
        WhileAlive.Listen(_feedbackButton.OnClick, OnFeedbackButtonClick);
        WhileAlive.Listen(_stuckButton.OnClick, OnStuckButtonClick);
        WhileAlive.Listen(_rateButton.OnClick, OnRateUsButtonClick);
        WhileAlive.Listen(_exitButton.OnClick, OnExitButtonClick);
    }

    private static void Acknowledge() => ButtonFeedback.Give(VibrationTypes.Light);

    // The menu counts as open only afterwards, so that setting its controls changes no setting.
    private void Show()
    {
        _saveButton.Object.SetActive(true);
        _soundSwitch.SetState(Chosen.Sound);
        _vibrateSwitch.SetState(Chosen.Vibrate);
        _slider.Value = Chosen.SensivityLevel;
        ShowSensitivity();
        IsActive = true;
    }

    private void ShowSensitivity() => _sensivityValueText.Value = $"{(int)_slider.Value}";

    private void OnSoundButtonClick()
    {
        if (!IsActive)
            return;

        Chosen.Sound = !Chosen.Sound;
        Acknowledge();
        OnChangeSound.Raise();
    }

    private void OnVibrateButtonClick()
    {
        if (!IsActive)
            return;

        Chosen.Vibrate = !Chosen.Vibrate;
        Acknowledge();
    }

    private void OnSaveButtonClick()
    {
        if (!IsActive || !_saveButton.Interactable)
            return;

        bool areSettingsSaved = Settings.Instance.Save();
        // Save stands on the left of the operator so that progress is saved even when the settings
        // were not. Its notice is asked for only if the settings went through, and the outcome
        // counts as success only if both did.
        bool isSaved = SaveSystem.Instance.Save(showMessageAboutSave: areSettingsSaved) && areSettingsSaved;
        ShowSaveOutcome(isSaved);
        _saveButton.Transform.PunchScale(SavePunch, PopTime);
        SoundSystem.TryToClick();
    }

    // After a failure the button stays, to try again with.
    private void ShowSaveOutcome(bool isSaved)
    {
        _saveDoneMessage.SetActive(isSaved);
        _saveFailedMessage.SetActive(!isSaved);
        _saveButton.Object.SetActive(!isSaved);
    }

    private void OnContinueButtonClick()
    {
        if (!IsActive)
            return;

        // Listeners learn of a new sensitivity once, on continuing, and not at each move of the
        // slider.
        OnChangeSensitivity.Raise();
        // Hide raises OnExitPauseUI, so that signal always comes before OnClosePauseWindow.
        Hide();
        OnClosePauseWindow.Raise();
        Pop(_continueButton);
        SoundSystem.TryToClick();
        AdsSystem.OfferInterstitial(InterstitialPlacementTypes.OnExitPause);
    }

    private void OnFeedbackButtonClick()
    {
        Acknowledge();
        // Saves before the mail client takes over, and shows the outcome in the menu as a normal
        // save does.
        OnSaveButtonClick();
        FeedbackMail.Open(
            this,
            _feedbackAddress,
            LocalizationTable.Get("Mail_Feedback_Header"),
            LocalizationTable.Get("Mail_Feedback_Template") + FeedbackMail.ServiceInfo());
    }

    private void OnRateUsButtonClick() => ReviewFlow.Start(this);

    private void OnStuckButtonClick() => Ask(ConfirmationTypes.Stuck, _stuckButton, ApproveTeleport, CancelTeleport);

    private void ApproveTeleport()
    {
        _answers.Clear();
        // Closes the menu the usual way first, so the rescue signal is raised after the menu's
        // exit signals.
        OnContinueButtonClick();
        (PlayerManager.Instance.TransportMode ? OnTransportStuck : OnPlayerStuck).Raise();
    }

    private void CancelTeleport() => _answers.Clear();

    private void OnExitButtonClick() => Ask(ConfirmationTypes.Exit, _exitButton, ApproveExit, CancelExit);

    private void ApproveExit()
    {
        _answers.Clear();
        // Quits a second after a successful save. If saving fails the game keeps running, and the
        // menu shows the failure and the save button for another try.
        if (SaveSystem.Instance.Save(showMessageAboutSave: true))
            After(QuitDelay, Runtime.Current.RequestQuit);
        else
            ShowSaveOutcome(isSaved: false);
    }

    private void CancelExit()
    {
        SoundSystem.TryToClick();
        // Without this, the declined exit would still be listening, and approving a later rescue
        // would also quit the game.
        _answers.Clear();
    }

    private void Ask(ConfirmationTypes question, Button asker, Action approve, Action cancel)
    {
        // The answers are wired before the window opens, so none can come unheard. Each pair of
        // handlers passed in must clear _answers, or handlers of an earlier question would act on
        // the next answer too.
        _answers.Listen(_confirmationWindow.OnApprove, approve);
        _answers.Listen(_confirmationWindow.OnCancel, cancel);
        _confirmationWindow.Init(question);
        Pop(asker);
        Acknowledge();
    }

    private void Pop(Button button) => StartTask(VeloLibrary.PopScale(button.Transform, PopTime, oneAsNormal: true));
}
