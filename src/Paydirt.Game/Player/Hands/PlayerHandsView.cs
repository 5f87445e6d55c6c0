/*
 * Turns calls for idling, walking, running and hitting into animator flags and a slide of the
 * hands' mesh. Walking goes through OnIdle, which brings hidden hands back and clears the movement
 * flags, while running lowers the hands and clears the hit flag. A hit is either single, ended by
 * a timer, or held on between OnStartHit and OnStopHit, and OnChopHit looks at that mode to choose
 * between one hit and a faster pace.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>Drives the animator of a pair of hands that walk, hide for a run, and hit with what they hold.</summary>
internal sealed class PlayerHandsView : Component, IPausable
{
    private const string WalkFlag = "Walk";
    private const string RunFlag = "Run";
    private const string HitFlag = "Hit";
    private const string ShotFlag = "Shot";
    private const string ChangeState = "Change";
    private const float SlideTime = 0.1f;
    private const float SingleHitTime = 0.3f;
    private const float HurriedSpeed = 1.5f;
    private const float HurryTime = 1;
    private const float ShortestHurry = 0.8f;

    private static readonly Vector3 s_hideOffset = new(0, -3, 0);

    private static readonly string[] s_weaponFlags =
        ["Axe", "Pickaxe", "Knife", "Bow", "Rifle", "Pistol", "Torch", "Aim", "Shotgun", "CompoundBow"];

    internal required Animator _animator;
    internal required Transform _handsMesh;
    internal SceneObject? _objectInHands;
    internal SceneObject? _arrowModel;

    /// <summary>
    /// Both slide targets are measured from this resting place, so a slide cut short halfway adds
    /// no drift to the next one.
    /// </summary>
    private Vector3 _defaultPos;
    private TimedTask? _slide;
    private float _increaseStartTime;
    private bool _isHiding;
    private bool _isAutoHit;

    public static Signal OnStartHitSignal { get; } = new();

    public static Signal OnHitSignal { get; } = new();

    public bool IsShooting => _animator.GetBool(ShotFlag);

    private bool IsHitting => _animator.GetBool(HitFlag);

    public static void HitSignal() => OnHitSignal.Raise();

    public void StartHitSignal()
    {
        // With empty hands the start of a hit goes unannounced; OnUnEquip empties them by clearing
        // this reference.
        if (_objectInHands is not null)
            OnStartHitSignal.Raise();
    }

    public void Pause() => _animator.Speed = 0;

    public void Resume() => _animator.Speed = 1;

    public void OnIdle()
    {
        if (_isHiding)
            ShowHands();
        _isHiding = false;
        _animator.SetBool(WalkFlag, false);
        _animator.SetBool(RunFlag, false);
    }

    public void OnWalk()
    {
        OnIdle();
        _animator.SetBool(WalkFlag, true);
    }

    public void OnRun()
    {
        if (!_isHiding)
            HideHands();
        _isHiding = true;
        _animator.SetBool(HitFlag, false);
    }

    public void ShowHands() => SlideTo(_defaultPos);

    public void HideHands() => SlideTo(_defaultPos + s_hideOffset);

    public void OnStartHit() => SetAutoHit(true);

    public void OnStopHit() => SetAutoHit(false);

    public void OnSingleHit()
    {
        // A hit in progress is left alone, so repeated calls neither restart it nor queue more
        // timers.
        if (IsHitting)
            return;

        _animator.SetBool(HitFlag, true);
        After(SingleHitTime, DisableSingleHit);
    }

    /// <summary>One hit, or a short spell of faster ones if the hands are hitting by themselves.</summary>
    public void OnChopHit()
    {
        if (!_isAutoHit)
        {
            OnSingleHit();
            return;
        }

        _animator.Speed = HurriedSpeed;
        // A new chop moves the start time, which makes earlier timers harmless.
        _increaseStartTime = Clock.Time;
        After(HurryTime, DisableIncreaseEffect);
    }

    public void OnUnEquip()
    {
        foreach (string flag in s_weaponFlags)
            _animator.SetBool(flag, false);
        OnChange();
        _objectInHands?.SetActive(false);
        _objectInHands = null;
        _arrowModel?.SetActive(false);
    }

    public void OnChange() => _animator.Play(ChangeState);

    protected override void HandleCreated() => _defaultPos = _handsMesh.LocalPosition;

    private void SetAutoHit(bool isOn)
    {
        if (IsHitting == isOn)
            return;

        _animator.SetBool(HitFlag, isOn);
        _isAutoHit = isOn;
    }

    private void DisableSingleHit() => _animator.SetBool(HitFlag, false);

    private void DisableIncreaseEffect()
    {
        // Timers of earlier chops still fire, so the time since the latest one decides. With chops
        // at 0 and 0.5 s, the timer at 1 s finds 0.5 s gone and keeps the pace; the one at 1.5 s
        // finds 1 s and restores it.
        if (Clock.Time - _increaseStartTime > ShortestHurry)
            _animator.Speed = 1;
    }

    private void SlideTo(Vector3 position)
    {
        // The running slide must stop first, or two tasks would pull the mesh towards different
        // places.
        _slide?.Dispose();
        _slide = StartTask(VeloLibrary.LocalSmoothMovement(_handsMesh, position, SlideTime));
    }
}
