/*
 * Passes the joystick's direction, the drag and the autorun state to the controller in each frame,
 * or nothing while IsActive is false. Pauses and the OnTransite signal take the joystick away,
 * whereas each tutorial step decides separately about walking and looking. Init must run first,
 * because the other methods use the joystick and the drag field that it looks up.
 */
namespace Paydirt.Game.Player.Movement;

/// <summary>Feeds the on-screen controls to the player, and takes them away for pauses and lessons.</summary>
internal sealed class MobileController : Component, IPausable, IEventable, ITutoriable
{
    internal required Transform _startPoint;
    internal required RigidbodyFirstPersonController _controller;

    private readonly Subscriptions _events = new();
    private Joystick _moveJoystick = null!;
    private DragField _touchField = null!;
    private Tween? _lookTimeout;

    public RigidbodyFirstPersonController MoveController => _controller;

    public bool IsActive { get; private set; } = true;

    public void Init(ControllerSettingsUI controls)
    {
        _moveJoystick = controls.Object.GetInChildren<Joystick>()!;
        _touchField = controls.Object.GetInChildren<DragField>()!;
    }

    public void ShowJoystick()
    {
        IsActive = true;
        ShowMoveJoystick();
        ShowTouchField(true);
    }

    public void HideJoystick()
    {
        IsActive = false;
        DisableAutorun();
        HideMoveJoystick();
        _controller.DisableMovement();
    }

    // Closing the pause menu in the driver's seat must not bring the walking controls back.
    public void ShowMoveJoystick() => _moveJoystick.Object.SetActive(!_controller.InTransport);

    public void HideMoveJoystick() => _moveJoystick.Object.SetActive(false);

    public void DisableAutorun() => _moveJoystick.DisableAutorun();

    public void ReturnToStartPoint() => Transform.Position = _startPoint.Position;

    public void Pause() => HideJoystick();

    /// <summary>
    /// Brings back the controls only. The walking that HideJoystick switched off returns through
    /// the controller's Unfreeze or EnableMovement.
    /// </summary>
    public void Resume() => ShowJoystick();

    public void SetEvents()
    {
        _events.Listen(GameController.OnTransite, HideJoystick);

        // A lesson may draw the view towards its target, but never against the player's own drag.
        _events.Listen(MouseLook.OnRotateCamera, () => _controller.TutorialTarget = null);
    }

    public void ClearEvents() => _events.Clear();

    public void OnStartTutorial(TutorialStateSetting step)
    {
        HideJoystick();
        ShowTouchField(false);
        _controller.Freeze();
        _moveJoystick.OnStartTutorial();
    }

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        var block = step.Block;
        // One permitted input is enough to stay active: with walking blocked and looking free,
        // drags still reach the camera.
        IsActive = !(block.Movement && block.Rotation);
        _moveJoystick.Object.SetActive(!block.Movement);
        ShowTouchField(!block.Rotation);
        _controller.Look.ChangeRotationInput(!block.Rotation);
        if (block.Movement)
            _controller.DisableMovement();
        else
            _controller.EnableMovement();

        // The timer of the step before would otherwise clear the new step's target too early.
        _lookTimeout?.Kill();
        _controller.TutorialTarget = step.LookPoint;
        if (step.IsNeedToLookAtSomething)
            _lookTimeout = After(step.LookPointTime, () => _controller.TutorialTarget = null);
    }

    public void OnFinishTutorial()
    {
        _moveJoystick.OnFinishTutorial();
        ShowJoystick();
        _controller.Unfreeze();
    }

    protected override void HandleFrame()
    {
        // Taken before IsActive is looked at, so the drag field is emptied in inactive frames too
        // and the drag is then dropped.
        var drag = _touchField.TakeDistance();
        _controller.RunAxis = IsActive ? _moveJoystick.Direction : Vector2.Zero;
        _controller.Look.LookAxis = IsActive ? drag : Vector2.Zero;
        _controller.IsAutorun = IsActive && _moveJoystick.IsAutorun;
    }

    private void ShowTouchField(bool isShown)
    {
        _touchField.Object.SetActive(isShown);
        _touchField.Release();
    }
}
