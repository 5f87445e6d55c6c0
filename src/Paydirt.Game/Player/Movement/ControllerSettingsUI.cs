/*
 * Shows and hides the joystick and the jump button as mini-games, vehicles and tutorial steps come
 * and go. Show gives way to a running tutorial, while Hide works at any time. A click on the jump
 * button only raises a signal; the button goes dead when the controller answers with OnJump, so a
 * refused jump leaves it usable.
 */
namespace Paydirt.Game.Player.Movement;

/// <summary>The canvas of the walking controls: shows and hides the joystick and the jump button.</summary>
internal sealed class ControllerSettingsUI : Component, ITutoriable
{
    private const float PopTime = 0.3f;
    private const float DelayAfterDriving = 1;

    internal required Button _jumpButton;
    internal required SceneObject _joystick;

    private Tween? _delayedShow;
    private bool _isTutorialActive;

    public static Signal OnJumpButtonClick { get; } = new();

    public void Show()
    {
        if (_isTutorialActive)
            return;

        ShowJumpButton();
        _joystick.SetActive(true);
    }

    public void Hide()
    {
        // Drops a show still pending from leaving a vehicle, which would otherwise bring the
        // controls back up to a second into a mini-game.
        _delayedShow?.Kill();
        HideJumpButton();
        _joystick.SetActive(false);
    }

    public void ShowJumpButton() => _jumpButton.Object.SetActive(true);

    public void HideJumpButton() => _jumpButton.Object.SetActive(false);

    public void OnStartTutorial(TutorialStateSetting step) => OnUpdateTutorialState(step);

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        _isTutorialActive = true;
        Hide();
    }

    public void OnFinishTutorial()
    {
        // Must fall before Show, which returns at once while the flag is set.
        _isTutorialActive = false;
        Show();
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(_jumpButton.OnClick, OnJumpButtonClicked);
        WhileEnabled.Listen(RigidbodyFirstPersonController.OnJump, OnJump);
        WhileEnabled.Listen(MiniGame.OnStartMiniGame, Hide);
        WhileEnabled.Listen(MiniGame.OnExitMiniGame, Show);
        WhileEnabled.Listen(Transport.OnEnterTransportMode, _ => Hide());
        // The late call still goes through Show, so a tutorial begun during the delay keeps the
        // controls hidden.
        WhileEnabled.Listen(Transport.OnExitTransportMode, () => _delayedShow = After(DelayAfterDriving, Show));
    }

    private void OnJumpButtonClicked()
    {
        StartTask(VeloLibrary.PopScale(_jumpButton.Transform, PopTime, oneAsNormal: true));
        VibrateSystem.TryToVibrate(VibrationTypes.Light);
        OnJumpButtonClick.Raise();
    }

    private void OnJump(float recoveryTime)
    {
        _jumpButton.Interactable = false;
        After(recoveryTime, () => _jumpButton.Interactable = true);
    }
}
