namespace Paydirt.Game.Stations.Sorting;

/// <summary>What the magnet and the forceps share: following a drag over the tray, and a growing reach.</summary>
internal abstract class SortingTool : Component
{
    protected const float ShowTime = 0.5f;

    private const float DesignAspect = 16f / 9;

    /// <summary>A ring of radius 1 that shows the reach, just above the pieces.</summary>
    internal required MeshRenderer _aim;
    internal required Vector2 _movingRange;

    /// <summary>The share of a 16:9 screen's width that moves the tool a metre.</summary>
    internal required float _moveSensitivity;
    internal required float _moveLerp;
    internal required float[] _colliderRadius;
    internal float _moveToFinishPointTime = 2;

    private readonly DragSteering _steering = new();
    private Action? _onFinishAction;
    private int _targetCount;

    /// <summary>From its entry until it has all that it came for and leaves the player's hand.</summary>
    public bool IsActive { get; private set; }

    public bool HasEverything => CollectedPieces.Count >= _targetCount;

    public float Progress => (float)CollectedPieces.Count / _targetCount;

    /// <summary>Where the drag has led, in the tray's frame.</summary>
    public Vector3 TargetPosition { get; private set; }

    protected List<Piece> CollectedPieces { get; } = [];

    protected Vector3 StartPosition { get; private set; }

    protected bool IsDragged => _steering.IsMoving;

    protected abstract SceneObject Model { get; }

    protected abstract CapsuleCollider Reach { get; }

    /// <summary>From the start position to where the tool waits, out of sight.</summary>
    protected abstract Vector3 Offstage { get; }

    /// <summary>While it does not, a drag still moves the place that it will come back to.</summary>
    protected virtual bool FollowsDrag => true;

    public void Activate(Action onFinish, int targetCount)
    {
        (_onFinishAction, _targetCount, IsActive) = (onFinish, targetCount, true);
        CollectedPieces.Clear();
        Transform.KillTweens();
        Transform.LocalPosition = StartPosition + Offstage;
        TargetPosition = StartPosition;
        Model.SetActive(true);
        SetCatching(true);
    }

    public virtual void Hide()
    {
        Model.SetActive(false);
        SetCatching(false);
    }

    public void StartMoving() => _steering.Begin();

    public virtual void FinishMoving() => _steering.Cancel();

    protected override void HandleCreated() => StartPosition = Transform.LocalPosition;

    protected override void HandleEnabled() => WhileEnabled.ListenForUpgradesLate(this, OnUpdateUpgrade);

    protected override void HandleFrame()
    {
        if (!IsActive)
            return;

        // The tray's size on the screen follows the window's height, whatever its width.
        if (_steering.Poll(_moveSensitivity * DesignAspect / Screen.Aspect).Shift is { } shift)
            TargetPosition = DragSteering.Steer(TargetPosition, shift, _movingRange);
        if (FollowsDrag)
            Transform.LocalPosition = Vectors.Lerp(Transform.LocalPosition, TargetPosition, _moveLerp * Clock.Delta);
    }

    protected abstract void ShowLevel(int level);

    /// <summary>Switching it on also finds whatever lies within reach already.</summary>
    protected void SetCatching(bool isCatching) => Reach.Enabled = _aim.Enabled = isCatching;

    protected Tween ReturnToStart()
    {
        IsActive = false;
        _steering.Cancel();
        SetCatching(false);
        return Transform.TweenLocalPosition(StartPosition, _moveToFinishPointTime);
    }

    protected Tween Withdraw() => Transform.TweenLocalPosition(StartPosition + Offstage, _moveToFinishPointTime)
        .WithEase(Ease.In)
        .Then(() => Model.SetActive(false));

    protected void Finish() => _onFinishAction?.Invoke();

    private void OnUpdateUpgrade()
    {
        int level = SaveSystem.Instance.ShopData.Stations.SortingStationLevel;
        Reach.Radius = _colliderRadius.AtLevel(level);
        _aim.Transform.LocalScale = new Vector3(Reach.Radius, 1, Reach.Radius);
        ShowLevel(level);
    }
}
