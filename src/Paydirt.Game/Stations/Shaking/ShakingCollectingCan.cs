/*
 * Counts treasure through a trigger until the number given to Activate has arrived, then raises
 * OnCollectEnoughPieces once. Each piece of treasure is moved under the can's parent and frozen a
 * few seconds later, so that the heap comes to rest. The calls run Activate, Deactivate,
 * OnExitMiniGame: the funnel comes down, then lifts off, and at last the pieces are hidden and
 * discarded.
 */
namespace Paydirt.Game.Stations.Shaking;

/// <summary>The can under the funnel. It keeps the treasure that is poured in, and says when all has arrived.</summary>
internal sealed class ShakingCollectingCan : Component
{
    private const float SettlingTime = 3;

    internal required SceneObject _funnel;
    internal required Collider _collider;
    internal required Transform _parentForPieces;

    /// <summary>The inside of the can, in the space of <see cref="_parentForPieces"/>.</summary>
    internal required Bounds _inside;

    private readonly List<Piece> _pieces = [];
    private Vector3 _funnelDefaultPos;
    private int _targetCount;
    private bool _isEnoughReached;

    public static Signal OnCollecting { get; } = new();

    public Signal OnCollectEnoughPieces { get; } = new();

    /// <summary>From 0 to 1.</summary>
    public float Progress => _pieces.Count >= _targetCount ? 1 : (float)_pieces.Count / _targetCount;

    public void Activate(int count)
    {
        (_isEnoughReached, _targetCount) = (false, count);
        _pieces.Clear();
        _collider.Enabled = true;
        _funnel.Transform.LocalPosition = _funnelDefaultPos + Vector3.UnitY;
        _funnel.SetActive(true).Transform.TweenLocalY(_funnelDefaultPos.Y, 0.5f);
        // With a target of 0 no treasure may ever enter the trigger, so the check is made from
        // here, a second later.
        if (count == 0)
            After(1, CheckTarget);
    }

    public void Deactivate()
    {
        GatherIn();
        _funnel.Transform.TweenLocalY(_funnelDefaultPos.Y + 2, 1).WithEase(Ease.In)
            .Then(() => _funnel.SetActive(false));
    }

    public void OnExitMiniGame()
    {
        _collider.Enabled = false;
        foreach (var (index, piece) in _pieces.Index())
        {
            piece.Object.SetActive(false);
            // Discards are spread out: the first at once, the tenth after 0.9 s. The list itself
            // is emptied by the next Activate.
            piece.Discard(afterSeconds: index * 0.1f);
        }
    }

    protected override void HandleStarted() => _funnelDefaultPos = _funnel.Transform.LocalPosition;

    protected override void HandleTriggerEntered(Collider other)
    {
        if (Piece.Uncaught(other) is not { } piece)
            return;

        // Marked first, so that a later contact of the same piece is ignored.
        piece.MarkCaught();
        if (piece.Kind == TreasureKind.Stone)
        {
            piece.Object.SetActive(false);
            return;
        }

        // The bounds of the inside are in this parent's space, so the piece must be its child
        // before Settle compares positions.
        piece.Transform.SetParent(_parentForPieces);
        After(SettlingTime, () => Settle(piece));
        _pieces.Add(piece);
        CheckTarget();
        OnCollecting.Raise();
    }

    private void CheckTarget()
    {
        if (_isEnoughReached || _pieces.Count < _targetCount)
            return;

        _isEnoughReached = true;
        OnCollectEnoughPieces.Raise();
    }

    /// <summary>What is still jammed in the funnel must not be lifted away with it.</summary>
    private void GatherIn()
    {
        foreach (var piece in _pieces)
        {
            if (!_inside.Contains(piece.Transform.LocalPosition))
                Settle(piece);
        }
    }

    private void Settle(Piece piece)
    {
        piece.Freeze();
        // A piece outside the can is put near the parent's origin, shifted only sideways, so that
        // origin must lie inside the can.
        if (!_inside.Contains(piece.Transform.LocalPosition))
            piece.Transform.LocalPosition = Dice.Offset(_inside.Size.WithY(0) / 4);
    }
}
