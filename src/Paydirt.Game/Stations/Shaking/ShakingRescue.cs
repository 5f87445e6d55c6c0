namespace Paydirt.Game.Stations.Shaking;

/// <summary>Brings back pieces that stray or stick. The station has no exit, so it must never wait for one.</summary>
internal sealed class ShakingRescue : Component
{
    // Seconds that a piece may spend between the table and the water or the can.
    private const float LongestFall = 1.5f;

    // Seconds that the table may stand tilted with nothing coming off it.
    private const float LongestShakingStall = 2.5f;
    private const float LongestPouringStall = 1.5f;

    // Degrees at which whatever should come off does.
    private const float ShakingTilt = 8;
    private const float PouringTilt = 35;

    private const float HopSpeed = 1.4f;

    private static readonly Vector3 s_dropSpread = new(0.2f, 0.03f, 0.2f);

    internal required ShakingPlate _plate;
    internal required ShakingSafetyPouringTrigger _safety;
    internal required Transform _dropPoint;

    /// <summary>What counts as on the table, in the space of its deck.</summary>
    internal required Bounds _overDeck;

    private readonly List<(Piece Piece, float LastOnTable)> _watched = [];
    private float _stalledFor;
    private bool _isPouring;

    public void WatchShaking(GoldenOre ore)
    {
        Watch(ore, isPouring: false);
        GatherOnTable();
    }

    /// <summary>Whatever was in the air when the water stopped counting travels on with the table.</summary>
    public void EndShaking()
    {
        GatherOnTable();
        Stop();
    }

    public void WatchPouring(GoldenOre ore) => Watch(ore, isPouring: true);

    public void Stop() => _watched.Clear();

    protected override void HandleFrame()
    {
        if (_watched.Count == 0)
            return;

        if (_watched.RemoveAll(static entry => entry.Piece.IsCaught) > 0)
            _stalledFor = 0;
        else if (_plate.Tilt.Length() >= (_isPouring ? PouringTilt : ShakingTilt))
            _stalledFor += Clock.Delta;

        BringBackStrays();
        if (_stalledFor > (_isPouring ? LongestPouringStall : LongestShakingStall))
            FreeStuckPieces();
    }

    private void Watch(GoldenOre ore, bool isPouring)
    {
        (_isPouring, _stalledFor) = (isPouring, 0);
        _watched.Clear();
        _watched.AddRange(ore.AllPieces.Select(piece => (piece, Clock.Time)));
    }

    private void GatherOnTable()
    {
        foreach (var (piece, _) in _watched)
        {
            if (!piece.IsCaught && !IsOnTable(piece))
                piece.Transform.Position = PlaceOverTable();
        }
    }

    private void BringBackStrays()
    {
        for (int i = 0; i < _watched.Count; i++)
        {
            var (piece, lastOnTable) = _watched[i];
            if (!IsOnTable(piece))
            {
                if (Clock.Time - lastOnTable < LongestFall)
                    continue;

                if (_isPouring)
                    _safety.Return(piece);
                else
                    piece.DropFrom(PlaceOverTable());
            }

            _watched[i] = (piece, Clock.Time);
        }
    }

    /// <summary>Stones jump out from behind the gold that holds them; what will not pour is put in the can.</summary>
    private void FreeStuckPieces()
    {
        _stalledFor = 0;
        foreach (var (piece, _) in _watched)
        {
            if (_isPouring)
            {
                _safety.Return(piece);
            }
            else if (piece.Kind == TreasureKind.Stone)
            {
                piece.Release();
                piece.Body.Velocity = _plate.Deck.Up * HopSpeed;
            }
        }
    }

    private bool IsOnTable(Piece piece) =>
        _overDeck.Contains(_plate.Deck.InverseTransformPoint(piece.Transform.Position));

    private Vector3 PlaceOverTable() => _dropPoint.Position + Dice.Offset(s_dropSpread);
}
