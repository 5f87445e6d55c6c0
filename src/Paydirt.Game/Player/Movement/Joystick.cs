namespace Paydirt.Game.Player.Movement;

/// <summary>A stick that, let go far above its centre, keeps the player walking until it is touched again.</summary>
internal sealed class Joystick : Stick
{
    /// <summary>The marker shows from this share of the way to it.</summary>
    private const float MarkerApproach = 0.7f;

    internal required SceneObject _autorunDistanceIcon;
    internal required Image _autorunEnabledIcon;
    internal required SceneObject _pcAutorunHint;

    /// <summary>In radii: a release must be less than X to the side and more than Y above the centre.</summary>
    internal Vector2 _autorunDistance = new(0.42f, 2.7f);

    private bool _isAutorunAvailable = true;

    public static Signal OnEnableAutorun { get; } = new();

    public bool IsAutorun => _autorunEnabledIcon.Enabled;

    public void DisableAutorun() => _autorunEnabledIcon.Enabled = false;

    public void OnStartTutorial() => AllowAutorun(false);

    public void OnFinishTutorial() => AllowAutorun(true);

    protected override void HandlePressed() => DisableAutorun();

    protected override void HandleHeld() => _autorunDistanceIcon.SetActive(
        _isAutorunAvailable
        && MathF.Abs(Reach.X) <= _autorunDistance.X
        && Reach.Y > MarkerApproach * _autorunDistance.Y);

    protected override void HandleReleased()
    {
        _autorunDistanceIcon.SetActive(false);
        if (!_isAutorunAvailable || MathF.Abs(Reach.X) >= _autorunDistance.X || Reach.Y <= _autorunDistance.Y)
            return;

        _autorunEnabledIcon.Enabled = true;
        OnEnableAutorun.Raise();
    }

    // A run that went on behind a hidden stick could not be stopped.
    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        DisableAutorun();
        _autorunDistanceIcon.SetActive(false);
    }

    private void AllowAutorun(bool isAvailable)
    {
        _isAutorunAvailable = isAvailable;
        _pcAutorunHint.SetActive(isAvailable);
    }
}
