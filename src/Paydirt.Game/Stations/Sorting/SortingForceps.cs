/*
 * Fetches one gem at a time. A gem that enters the trigger while the forceps are free starts
 * Fetch, which chains timed steps: move over the gem, close on it, rise, carry it to the can of
 * its kind and let go. IsFree stays false along the chain, which blocks both a second gem and the
 * player's drag. The last step either returns the forceps to the player or, once HasEverything
 * holds, sends them back to the start, withdraws them and calls Finish.
 */
namespace Paydirt.Game.Stations.Sorting;

/// <summary>Hover over the tray, swoop on each gem within reach, and carry it to the can of its kind.</summary>
internal sealed class SortingForceps : SortingTool
{
    private const float OpenShapeValue = 100;
    private const float SwingAngle = -25;
    private const float FallTime = 0.2f;
    private const float CanLag = 0.2f;

    internal required CapsuleCollider _collectCollider;
    internal required BlendShape _forcepsMesh;
    internal required BlendShape _upgradedSkinMesh;
    internal required float _targetShapeValue;

    /// <summary>In the order of <see cref="TreasureKinds.Gems"/>.</summary>
    internal required SceneObject[] _collectingCans;
    internal required SceneObject _forcepsModel;
    internal required Transform _collectPoint;
    internal required ParticleSystem _dropFx;
    internal required float _moveToPieceXZTime;
    internal required float _moveToPieceYTime;
    internal required float _collectTime;
    internal required float _riseWithPieceYTime;
    internal required float _moveWithPieceToCanTime;
    internal required float _letGoTime;
    internal required float _returnToCollectingTime;

    /// <summary>
    /// Resting places of the cans, in the order of _collectingCans. Fetch uses them as targets for
    /// the forceps' own local position, so the cans and the forceps must share one local space.
    /// </summary>
    private Vector3[] _collectingCanPositions = [];

    public static Signal OnForcepsHit { get; } = new();

    public static Signal OnDropGem { get; } = new();

    /// <summary>A gem of this kind lies in its can, and is the player's.</summary>
    public Signal<TreasureKind> OnGemSorted { get; } = new();

    /// <summary>No gem is on its way to a can.</summary>
    public bool IsFree { get; private set; } = true;

    protected override SceneObject Model => _forcepsModel;

    protected override CapsuleCollider Reach => _collectCollider;

    protected override Vector3 Offstage => Vector3.UnitZ;

    /// <summary>
    /// The steps of Fetch tween the position, and a drag would fight them.
    /// </summary>
    protected override bool FollowsDrag => IsFree;

    public void Show()
    {
        foreach (var (index, can) in _collectingCans.Index())
        {
            can.Transform.LocalPosition = _collectingCanPositions[index] + Offstage;
            // The cans slide in one after another: the first takes ShowTime, the second 0.2 s
            // more, the third 0.4 s more.
            can.SetActive(true).Transform.TweenLocalPosition(_collectingCanPositions[index], ShowTime + CanLag * index);
        }
    }

    public override void Hide()
    {
        base.Hide();
        foreach (var can in _collectingCans)
            can.SetActive(false);
    }

    protected override void HandleStarted() =>
        _collectingCanPositions = [.. _collectingCans.Select(can => can.Transform.LocalPosition)];

    protected override void HandleTriggerEntered(Collider other)
    {
        // Silver and gold are passed over here, so Fetch can count on finding the kind in Gems.
        if (IsActive && IsFree && Piece.Uncaught(other) is { } gem && TreasureKinds.Gems.Contains(gem.Kind))
            StartTask(Fetch(gem));
    }

    protected override void ShowLevel(int level)
    {
        if (level < SortingStation.LevelToChangeForceps)
            return;

        // The old mesh is hidden before the field is switched, since MoveJaws drives whichever
        // mesh the field holds. Running this again at a higher level ends in the same state.
        _forcepsMesh.Renderer.Enabled = false;
        _forcepsMesh = _upgradedSkinMesh;
        _forcepsMesh.Renderer.Enabled = true;
    }

    /// <summary>
    /// Not an iterator itself: the lines before the return run at the call, so IsFree is already
    /// false and the gem marked before any step begins. The steps are iterators, and their bodies
    /// run only when the chain reaches them.
    /// </summary>
    private IEnumerable<Wait> Fetch(Piece gem)
    {
        IsFree = false;
        SetCatching(false);
        gem.MarkCaught();
        gem.Freeze();
        // The index selects both the can and its resting place, so _collectingCans needs an entry
        // for each kind in Gems.
        int can = TreasureKinds.Gems.ToList().IndexOf(gem.Kind);
        return MoveToPiece(gem)
            .Concat(CatchPiece(gem))
            .Concat(RiseWithPiece())
            .Concat(MoveToCan(_collectingCanPositions[can]))
            .Concat(LetGoPiece(gem, _collectingCans[can].Transform))
            .Concat(CheckToFinishCollecting());
    }

    private IEnumerable<Wait> MoveToPiece(Piece gem)
    {
        Swing(SwingAngle, _moveToPieceXZTime);
        // Crosses the tray at the present height first, and goes down only when it is above the
        // gem.
        Transform.TweenPosition(gem.Transform.Position.WithY(Transform.Position.Y), _moveToPieceXZTime);
        yield return Wait.Seconds(_moveToPieceXZTime);

        Transform.TweenPosition(gem.Transform.Position, _moveToPieceYTime).WithEase(Ease.InOut);
        yield return Wait.Seconds(_moveToPieceYTime);
    }

    private IEnumerable<Wait> CatchPiece(Piece gem)
    {
        MoveJaws(OpenShapeValue, _targetShapeValue);
        CollectedPieces.Add(gem);
        gem.Transform.SetParent(_collectPoint);
        gem.Transform.TweenLocalPosition(Vector3.Zero, _collectTime);
        yield return Wait.Seconds(_collectTime);

        VibrateSystem.TryToVibrate(VibrationTypes.Light);
        OnForcepsHit.Raise();
    }

    private IEnumerable<Wait> RiseWithPiece()
    {
        Swing(0, _riseWithPieceYTime);
        // Back to the hover height, so that the way to the can is level.
        Transform.TweenLocalY(TargetPosition.Y, _riseWithPieceYTime);
        yield return Wait.Seconds(_riseWithPieceYTime);
    }

    private IEnumerable<Wait> MoveToCan(Vector3 can)
    {
        Transform.TweenLocalPosition(can.WithY(TargetPosition.Y), _moveWithPieceToCanTime).WithEase(Ease.InOut);
        yield return Wait.Seconds(_moveWithPieceToCanTime);
    }

    private IEnumerable<Wait> LetGoPiece(Piece gem, Transform can)
    {
        MoveJaws(_targetShapeValue, OpenShapeValue);
        gem.Transform.SetParent(can);
        gem.Release();
        // Waits for the gem to land, then reads its position for the effect. OnGemSorted is what
        // earns the player the gem, so the credit comes here and not at the catch. The timer runs
        // beside _letGoTime, not after it.
        After(FallTime, () =>
        {
            _dropFx.Transform.Position = gem.Transform.Position;
            _dropFx.Play();
            OnDropGem.Raise();
            OnGemSorted.Raise(gem.Kind);
            VibrateSystem.TryToVibrate(VibrationTypes.Light);
        });
        yield return Wait.Seconds(_letGoTime);
    }

    private IEnumerable<Wait> CheckToFinishCollecting()
    {
        // This runs only after LetGoPiece is through, so the last gem has been released before the
        // forceps leave.
        if (HasEverything)
        {
            MoveForcepsToFinish();
        }
        else
        {
            _aim.Enabled = true;
            Transform.TweenLocalPosition(TargetPosition, _returnToCollectingTime);
            yield return Wait.Seconds(_returnToCollectingTime);

            // Catching stays off on the way back, so the forceps pick up nothing before they are
            // under the player's control again.
            SetCatching(true);
        }

        IsFree = true;
    }

    /// <summary>
    /// Finish waits for both the return and the withdrawal, so the next phase starts with the
    /// forceps out of the way.
    /// </summary>
    private void MoveForcepsToFinish() => ReturnToStart().Then(() => Withdraw().Then(Finish));

    /// <summary>
    /// Turns in 80% of the move's time: for a move of 0.5 s the swing is over after 0.4 s.
    /// </summary>
    private void Swing(float pitch, float moveTime) =>
        Transform.TweenLocalRotation(Rotations.Euler(pitch, 0, 0), 0.8f * moveTime);

    private void MoveJaws(float from, float to) =>
        Tween.Value(this, from, to, _collectTime, weight => _forcepsMesh.Weight = weight);
}
