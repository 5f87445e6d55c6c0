/*
 * Gathers silver pieces as they enter the trigger and hangs them on the magnet. While the player
 * is not dragging, and when a move finishes, it checks whether it has everything; if so, the
 * safety trigger goes on, the magnet returns to its start and the pieces drop into the can in a
 * cascade. Then the magnet withdraws while Finish hands over to the next phase.
 */
namespace Paydirt.Game.Stations.Sorting;

/// <summary>Picks up the silver that it passes over, and drops it into its can once it has all of it.</summary>
internal sealed class SortingMagnet : SortingTool
{
    private const float DropGap = 0.1f;
    /// <summary>
    /// At 0.1 s apart, 12 pieces fit; 24 pieces drop 0.05 s apart.
    /// </summary>
    private const float LongestDrop = 1.2f;
    private const float FallTime = 0.2f;

    internal required CapsuleCollider _magnetCollider;
    internal required SceneObject _safetyTrigger;
    internal required MeshRenderer _magnetMesh;
    internal required Mesh _upgradedMagnetMesh;
    internal required SceneObject _collectingCan;
    internal required SceneObject _magnetModel;
    internal required Transform[] _magnetPoints;
    internal required Vector3 _offsetFromCollectPoint;
    internal required float _collectTime;
    internal string _targetTag = TreasureTags.SilverTag;

    private Vector3 _collectingCanPosition;

    public static Signal OnCollectSilver { get; } = new();

    public static Signal OnDropSilver { get; } = new();

    protected override SceneObject Model => _magnetModel;

    protected override CapsuleCollider Reach => _magnetCollider;

    protected override Vector3 Offstage => -Vector3.UnitX;

    public void Show()
    {
        _collectingCan.Transform.LocalPosition = _collectingCanPosition + Offstage;
        _collectingCan.SetActive(true).Transform.TweenLocalPosition(_collectingCanPosition, ShowTime);
    }

    public override void Hide()
    {
        base.Hide();
        _collectingCan.SetActive(false);
    }

    public override void FinishMoving()
    {
        base.FinishMoving();
        CheckToFinishCollecting();
    }

    protected override void HandleStarted() => _collectingCanPosition = _collectingCan.Transform.LocalPosition;

    protected override void HandleFrame()
    {
        base.HandleFrame();

        // Not only at the release: the magnet glides on after it, and may find the last piece then.
        if (!IsDragged)
            CheckToFinishCollecting();
    }

    protected override void HandleTriggerEntered(Collider other)
    {
        // A piece that already hangs on the magnet can enter the trigger again, and must not be
        // added twice.
        if (other.Object.Tag == _targetTag && Piece.Uncaught(other) is { } piece)
            CollectPiece(piece);
    }

    protected override void ShowLevel(int level)
    {
        if (level >= SortingStation.LevelToChangeMagnet)
            _magnetMesh.Mesh = _upgradedMagnetMesh;
    }

    private static void Announce(Signal signal)
    {
        VibrateSystem.TryToVibrate(VibrationTypes.Light);
        signal.Raise();
    }

    private void CollectPiece(Piece piece)
    {
        CollectedPieces.Add(piece);
        piece.MarkCaught();
        piece.Freeze();

        var body = piece.Transform;
        // The nearest point is chosen by world position, before the piece changes its parent; the
        // random offset keeps pieces at one point from lying in the same spot.
        body.SetParent(_magnetPoints.MinBy(point => Vector3.DistanceSquared(point.Position, body.Position)));
        body.TweenLocalPosition(Dice.Offset(_offsetFromCollectPoint), _collectTime);
        body.TweenLocalRotation(
            Rotations.Euler(Dice.Whole(0, 360), Dice.Whole(0, 360), Dice.Whole(0, 360)), _collectTime);
        // The clink and the bump come at 40% of the flight: 0.1 s into a flight of 0.25 s.
        After(0.4f * _collectTime, () =>
        {
            _magnetMesh.Transform.PunchScale(0.08f, 0.15f);
            Announce(OnCollectSilver);
        });
    }

    /// <summary>
    /// Polled frame by frame, so IsActive must be false once the return has begun, or the return
    /// and the drop would start again.
    /// </summary>
    private void CheckToFinishCollecting()
    {
        if (IsActive && HasEverything)
            MoveMagnetToFinish();
    }

    private void MoveMagnetToFinish()
    {
        // Has to be on before the first piece falls, to catch any that miss the can.
        _safetyTrigger.SetActive(true);
        ReturnToStart().Then(FinishCollecting);
    }

    private void FinishCollecting() => StartTask(PlacePiecesToCan());

    private IEnumerable<Wait> PlacePiecesToCan()
    {
        // Cascade reads CollectedPieces by index while it runs, so the list must not change until
        // the last drop.
        foreach (var wait in Cascade.Of(CollectedPieces, DropGap, LongestDrop, Drop))
            yield return wait;
        // Lets the last piece's sound come before the magnet leaves.
        yield return Wait.Seconds(FallTime);

        // Finish does not wait for the withdrawal. CollectedPieces must therefore keep its
        // contents until that ends, when the pieces are frozen.
        HideMagnet();
        Finish();
    }

    // The safety trigger stays until the last piece has had time to miss the can.
    private void HideMagnet() => Withdraw().Then(() =>
    {
        _safetyTrigger.SetActive(false);
        CollectedPieces.ForEach(piece => piece.Freeze());
    });

    private void Drop(Piece piece)
    {
        // As children of the can, the pieces move and disappear with it.
        piece.Transform.SetParent(_collectingCan.Transform);
        piece.Release();
        After(FallTime, () => Announce(OnDropSilver));
    }
}
