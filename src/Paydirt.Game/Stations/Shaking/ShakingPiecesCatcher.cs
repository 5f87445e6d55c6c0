/*
 * Counts pieces that enter its trigger between Activate and Deactivate, and raises
 * OnCatchEnoughPieces once the target is met. Each piece is slowed, detached from its parent and
 * announced through OnCatchPiece. Caught pieces stay listed after Deactivate, until
 * HideCatchedPieces discards them.
 */
namespace Paydirt.Game.Stations.Shaking;

/// <summary>The water under the table. It counts whatever falls in, stones and treasure alike.</summary>
internal sealed class ShakingPiecesCatcher : Component
{
    private const float SplashTime = 3;
    private const float WaterDrag = 12;

    internal required Func<ParticleSystem> _splashFx;
    internal required Transform _heightPoint;

    private readonly List<Piece> _catchedPieces = [];
    private List<Collider> _colliders = [];
    private int _targetCount;
    private int _count;

    public Signal OnCatchEnoughPieces { get; } = new();

    public Signal<Piece> OnCatchPiece { get; } = new();

    public bool IsEnoughReached { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress => _count >= _targetCount ? 1 : (float)_count / _targetCount;

    /// <summary>A target of 0 is met at once: with no stones, only treasure could fall.</summary>
    public void Activate(int target)
    {
        (_count, _targetCount, IsEnoughReached) = (0, target, false);
        SwitchColliders(on: true);
        CheckTarget();
    }

    public void Deactivate()
    {
        (_count, IsEnoughReached) = (0, false);
        SwitchColliders(on: false);
    }

    public void HideCatchedPieces()
    {
        // The first piece goes after 3 s, the twenty-first after 4 s.
        foreach (var (index, piece) in _catchedPieces.Index())
            piece.Discard(afterSeconds: 3 + index * 0.05f);
        _catchedPieces.Clear();
    }

    protected override void HandleStarted()
    {
        // Activate can switch on only the colliders found here, so it must come after the start.
        _colliders = Object.GetAllInChildren<Collider>();
        SwitchColliders(on: false);
    }

    protected override void HandleTriggerEntered(Collider other)
    {
        if (Piece.Uncaught(other) is not { } piece)
            return;

        ObjectPool.Show(_splashFx, piece.Transform.Position.WithY(_heightPoint.Position.Y), SplashTime);
        piece.MarkCaught();
        // Detached, so that the piece no longer moves with the table.
        piece.Root.SetParent(null);
        piece.Body.Drag = piece.Body.AngularDrag = WaterDrag;
        _catchedPieces.Add(piece);
        // Counted before the signal, so that a listener reading Progress sees this piece too: 3 of
        // 8 gives 0.375.
        _count++;
        OnCatchPiece.Raise(piece);
        CheckTarget();
    }

    private void CheckTarget()
    {
        // Pieces beyond the target are still counted and announced, but the flag keeps this signal
        // from being raised twice.
        if (IsEnoughReached || _count < _targetCount)
            return;

        IsEnoughReached = true;
        OnCatchEnoughPieces.Raise();
    }

    private void SwitchColliders(bool on)
    {
        foreach (var collider in _colliders)
            collider.Enabled = on;
    }
}
