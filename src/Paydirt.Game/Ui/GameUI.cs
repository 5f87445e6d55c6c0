/*
 * Decides when the pause and action buttons are visible, from the tutorial, driving and pause
 * states. Most paths end in ShowButtons, and ShowPlayButtons adds the rule that there is no action
 * button at the wheel. Between SetEvents and ClearEvents the whole canvas also goes dark from a
 * pause click until the pause menu closes.
 */
namespace Paydirt.Game.Ui;

/// <summary>The HUD: decides when the pause button and the action button are shown.</summary>
internal sealed class GameUI : Component, IPausable, IEventable, ITutoriable
{
    /// <summary>The pace that the HUD's slides share, in seconds.</summary>
    public const float AnimationSpeed = 0.5f;

    internal required Canvas _gameUICanvas;
    internal required InteractionView _interactionButton;
    internal required Button _pauseButton;

    private readonly Subscriptions _events = new();
    private bool _isTutorialState;
    private bool _isTransportMode;

    public static Signal OnPauseClick { get; } = new();

    public static void OnShopButtonPressed() => VibrateSystem.TryToVibrate(VibrationTypes.Light);

    public void OnOpenCofirmationWindow()
    {
        // Hides only the images, so whether the button's object is active, which driving decides,
        // outlasts the confirmation window.
        _interactionButton.Hide();
        _pauseButton.Object.SetActive(false);
    }

    public void OnCloseConfirmationWindow()
    {
        _interactionButton.Show();
        _pauseButton.Object.SetActive(true);
    }

    public void Pause() => ShowButtons(pause: false, interaction: false);

    public void Resume()
    {
        // During the tutorial the current step owns the buttons, so resuming leaves them as they
        // are until the next step or the finish sets them.
        if (!_isTutorialState)
            ShowPlayButtons();
    }

    public void SetEvents()
    {
        _events.Listen(OnPauseClick, () => _gameUICanvas.Enabled = false);
        _events.Listen(PauseUI.OnExitPauseUI, () => _gameUICanvas.Enabled = true);
    }

    public void ClearEvents() => _events.Clear();

    public void OnStartTutorial(TutorialStateSetting step)
    {
        _isTutorialState = true;
        Pause();
    }

    public void OnUpdateTutorialState(TutorialStateSetting step) =>
        ShowButtons(pause: false, interaction: step.UI.IsInteractionButtonEnabled);

    public void OnFinishTutorial()
    {
        _isTutorialState = false;
        ShowPlayButtons();
    }

    // Heard from the very start: a game saved while driving takes the wheel again before events are wired.
    protected override void HandleCreated()
    {
        WhileAlive.Listen(_pauseButton.OnClick, OnPauseClick.Raise);
        WhileAlive.Listen(Transport.OnEnterTransportMode, _ => SetTransportMode(true));
        WhileAlive.Listen(Transport.OnExitTransportMode, () => SetTransportMode(false));
        WhileAlive.Listen(TractorTutorial.OnStartTractorTutorial, Pause);
        WhileAlive.Listen(TractorTutorial.OnFinishTractorTutorial, ShowPlayButtons);
    }

    private void SetTransportMode(bool isDriving)
    {
        // Remembered as well as applied, so that resuming from a pause at the wheel does not bring
        // the action button back.
        _isTransportMode = isDriving;
        _interactionButton.Object.SetActive(!isDriving);
    }

    private void ShowPlayButtons() => ShowButtons(pause: true, interaction: !_isTransportMode);

    private void ShowButtons(bool pause, bool interaction)
    {
        _pauseButton.Object.SetActive(pause);
        _interactionButton.Object.SetActive(interaction);
    }
}
