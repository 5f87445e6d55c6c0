namespace Paydirt.Game.Player.Hands;

/// <summary>Something that the player holds. It slides in and out of view, and works only while in hand.</summary>
internal abstract class HandItem : Component, IPausable
{
    /// <summary>The animator's flag that plays the item's action.</summary>
    public const string ActionState = "Action";

    /// <summary>The animator's state in which the item rests.</summary>
    public const string IdleState = "Idle";

    private const float HideTime = 0.5f;

    private static readonly Vector3 s_hideOffset = new(0, -3, 0);

    internal required Animator _animator;

    private Vector3 _defaultPos;
    private bool _isShown;

    public bool IsActive { get; protected set; }

    /// <summary>Where the item belongs now: in the hands or below the view.</summary>
    protected Vector3 RestPosition => _isShown ? _defaultPos : _defaultPos + s_hideOffset;

    /// <summary>On an errand, from which it finds its own way back to <see cref="RestPosition"/>.</summary>
    protected bool IsAway { get; set; }

    public void Pause() => _animator.Enabled = false;

    // By what is shown, not by what is active: a shovel is inactive in mid-swing, and must finish that swing.
    public void Resume()
    {
        if (_isShown)
            _animator.Enabled = true;
    }

    /// <summary>Called for every item in the hotbar once that has loaded.</summary>
    public virtual void Initialize() { }

    public virtual void Enable() => IsActive = true;

    public virtual void Disable() => IsActive = false;

    public void Show() => Slide(shown: true);

    public void Hide() => Slide(shown: false);

    protected override void HandleCreated()
    {
        _defaultPos = Transform.LocalPosition;
        Transform.LocalPosition = RestPosition;
        WhileAlive.Listen(InteractionHandler.OnStartAction, OnStartAction);
        WhileAlive.ListenForUpgrades(OnUpdateUpgrade);
    }

    protected virtual void OnUpdateUpgrade() { }

    protected virtual void OnStartAction(InteractionTypes type) { }

    /// <summary>A ray along the view, which sees what the eyes are inside but not what is behind them.</summary>
    protected static bool Aim(Transform camera, float length, LayerMask layer, out CastHit hit) =>
        Vision.Sight(camera, length, layer, out hit);

    /// <summary>Drops an action that is under way, which would otherwise go on when the item is next shown.</summary>
    protected void CancelAction()
    {
        _animator.SetBool(ActionState, false);
        _animator.Play(IdleState);
    }

    private void Slide(bool shown)
    {
        _isShown = shown;
        _animator.Enabled = shown;
        if (IsAway)
            return;

        Transform.KillTweens();
        Transform.TweenLocalPosition(RestPosition, HideTime);
    }
}
