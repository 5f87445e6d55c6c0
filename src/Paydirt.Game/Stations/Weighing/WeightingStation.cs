/*
 * Runs a weighing as one or two batches, gold before silver. TryToEnterMiniGame refuses or calls
 * StartBatch, which fills the can, hands _batch to the scales and starts MoveCanToScales, the
 * timed routine that tilts, uncorks and pours. When the scales raise OnFinishScaling, the weights
 * are credited and the pieces fly to the player; EndBatch then empties _batch and starts silver or
 * leaves. These steps share _batch and _currentType, so a batch has to end before the next one
 * starts.
 */
namespace Paydirt.Game.Stations.Weighing;

/// <summary>Pours the player's gold pieces onto the scales, then their silver, and hands each back as grams.</summary>
internal sealed class WeightingStation : MiniGame
{
    private const float CorkTwistTime = 0.2f;
    private const float CorkPullTime = 0.3f;
    private const float CorkFlightTime = 0.5f;

    /// <summary>How long after the cork has gone the pieces have to reach the pan by themselves.</summary>
    private const float PourPatience = 0.7f;

    private const float DiscardInterval = 0.05f;

    private static readonly Vector3 s_spawnReach = new(0.05f, 0.06f, 0.05f);

    internal required Scales _scales;
    internal required Transform _can;
    internal required Transform _canCork;
    internal required Transform _pointInCanToSpawnPieces;
    internal required Transform _canStartPoint;
    internal required Transform _canTargetPoint;
    internal required Func<Piece> _goldenOrePieceTemplate;
    internal required Func<Piece> _silverOrePieceTemplate;
    internal required Layer _physicLayer;
    internal required float _timeCanMoveToScales;
    internal required float _timeCanRotateToScales;
    internal required float _timeCanMoveToHide;
    internal required Transform _pieceFlyHeightPoint;
    internal required float _timePieceMoveToHeight;
    internal required float _timePieceMoveToPlayer;
    internal required WeightingSafetyTrigger _safetyTrigger;

    private readonly List<(Piece Piece, float Weight)> _batch = [];
    private Vector3 _canCorkDefaultPos;
    private WeightType _currentType;

    private enum WeightType
    {
        Gold,
        Silver,
    }

    public static Signal OnNeedPieces { get; } = new();

    public static Signal OnHaveUnsortedPieces { get; } = new();

    public static Signal OnStartWeighting { get; } = new();

    public static Signal OnFinishWeighting { get; } = new();

    public static Signal OnOpenCork { get; } = new();

    public static Signal OnPour { get; } = new();

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    public override bool TryToEnterMiniGame()
    {
        if (!CheckIsOpen())
            return false;

        // Past this check one of the two counts is positive, which the choice of type below relies
        // on: with no gold there is silver, so neither type starts without pieces.
        if (Refusal() is { } refusal)
        {
            refusal.Raise();
            return false;
        }

        StartBatch(Resources.Pieces > 0 ? WeightType.Gold : WeightType.Silver);
        OnStartWeighting.Raise();
        base.TryToEnterMiniGame();
        Sound?.Get<WeightingSoundSystem>()?.Activate(_scales);
        return true;
    }

    protected override void HandleEnabled() => WhileEnabled.Listen(_scales.OnFinishScaling, OnFinishScaling);

    protected override void HandleStarted()
    {
        base.HandleStarted();
        _can.Object.SetActive(false);
        // SpawnCan and the cork's tweens start from this position, so it has to be taken before
        // the first batch moves the cork.
        _canCorkDefaultPos = _canCork.LocalPosition;
    }

    private static Signal? Refusal()
    {
        // Unsorted finds are asked about first, so a player who has them is refused even with
        // pieces ready to weigh.
        if (!Resources.UnsortedData.IsEmpty)
            return OnHaveUnsortedPieces;
        return Resources is { Pieces: <= 0, SilverPieces: <= 0 } ? OnNeedPieces : null;
    }

    private void StartBatch(WeightType type)
    {
        _currentType = type;
        SpawnCan();
        if (type == WeightType.Gold)
            SpawnGoldenPieces();
        else
            SpawnSilverPieces();
        _scales.Init(_batch);
        StartTask(MoveCanToScales());
    }

    private void SpawnCan()
    {
        // The can may still be hiding from the gold batch when silver starts, and the end of that
        // tween would switch it off again.
        _can.KillTweens();
        _can.PlaceAt(_canStartPoint);
        _canCork.LocalPosition = _canCorkDefaultPos;
        TwistCork(0);
        _canCork.Object.SetActive(true);
        _can.Object.SetActive(true);
    }

    private void SpawnGoldenPieces()
    {
        float[] weights = [.. Resources.PiecesWeight.Take(Resources.Pieces)];
        float lightest = weights.Min();
        // The lower bound avoids a division by zero when all weights are equal; they then all get
        // scale 0.9. Weights of 0.2, 0.3 and 0.6 give a spread of 0.4 and scales of 0.9, 0.95 and
        // 1.1.
        float spread = Math.Clamp(weights.Max() - lightest, 0.001f, 100);
        foreach (float weight in weights)
            SpawnPiece(_goldenOrePieceTemplate, weight, scale: Scalar.Lerp(0.9f, 1.1f, (weight - lightest) / spread));
    }

    // A hoard of thousands would stall the game, so fewer and heavier pieces stand in for it.
    private void SpawnSilverPieces()
    {
        // The total weight is split evenly, so the sum credited stays the same whatever the cap:
        // if it were 100, 500 pieces of 10 g in all would become 100 of 0.1 g.
        int count = Math.Min(Resources.SilverPieces, PlayerResourceData.MaxPiecesCount);
        for (int i = 0; i < count; i++)
            SpawnPiece(_silverOrePieceTemplate, Resources.SilverPiecesWeight / count, scale: Dice.Range(0.8f, 1.2f));
    }

    private void SpawnPiece(Func<Piece> template, float weight, float scale)
    {
        var piece = template();
        piece.Root.LocalPosition = _pointInCanToSpawnPieces.LocalPosition + Dice.Offset(s_spawnReach);
        piece.Root.LocalEulerAngles = new Vector3(Dice.Whole(0, 360));
        piece.Root.LocalScale = new Vector3(scale);
        _batch.Add((Scene.Spawn(piece, _can), weight));
    }

    private IEnumerable<Wait> MoveCanToScales()
    {
        _can.TweenPosition(_canTargetPoint.Position, _timeCanMoveToScales);
        yield return Wait.Seconds(_timeCanMoveToScales);

        _can.TweenRotation(_canTargetPoint.Rotation, _timeCanRotateToScales);
        // The pieces come loose a fifth of the way into the tilt, before the cork is out, so
        // OnPour precedes OnOpenCork. A tilt of 1 s releases them at 0.2 s and pulls the cork at 1
        // s.
        After(0.2f * _timeCanRotateToScales, ReleasePieces);
        yield return Wait.Seconds(_timeCanRotateToScales);

        OnOpenCork.Raise();
        Tween.Value(this, 0, 359, CorkTwistTime, TwistCork);
        new Sequence()
            .Append(_canCork.TweenLocalPosition(_canCorkDefaultPos + new Vector3(0, 0.1f, 0), CorkPullTime))
            .Append(_canCork.TweenLocalPosition(_canCorkDefaultPos + new Vector3(0, 0, 2), CorkFlightTime));
        yield return Wait.Seconds(CorkPullTime + CorkFlightTime);

        _canCork.Object.SetActive(false);
        yield return Wait.Seconds(PourPatience);

        // The station has no exit, so a piece that has wedged or escaped must not be waited for.
        foreach (var piece in _scales.AwaitedPieces)
        {
            _safetyTrigger.Return(piece);
            _scales.ProccessPiece(piece);
        }
    }

    private void TwistCork(float degrees) =>
        _canCork.LocalEulerAngles = new Vector3(_canCork.LocalEulerAngles.X, degrees, 0);

    private void ReleasePieces()
    {
        foreach (var (piece, _) in _batch)
        {
            piece.Object.Layer = _physicLayer;
            piece.Release();
        }

        OnPour.Raise();
    }

    private void OnFinishScaling()
    {
        // If all pieces land early, the can's routine is still waiting out PourPatience; stopping
        // it keeps it from returning pieces that are about to fly off.
        StopAllTasks();
        HideCan();
        // Weight is added and the stock cleared before the flight, which is only show.
        Credit(_batch.Sum(entry => entry.Weight));
        foreach (var (piece, _) in _batch)
            SendToPlayer(piece);
        // Each leg of the flight can take a tenth longer than its nominal time, which the extra
        // 0.2 s covers while the two times add up to 2 s or less.
        After(_timePieceMoveToHeight + _timePieceMoveToPlayer + 0.2f, EndBatch);
    }

    private void HideCan()
    {
        _canCork.Object.SetActive(false);
        _can.TweenPosition(_canStartPoint.Position, _timeCanMoveToHide);
        // This tween outlasts the move by 0.1 s, so the can is switched off only after it has
        // arrived.
        _can.TweenRotation(_canTargetPoint.Rotation, _timeCanMoveToHide + 0.1f)
            .Then(() => _can.Object.SetActive(false));
    }

    private void Credit(float grams)
    {
        if (_currentType == WeightType.Gold)
        {
            Resources.AddWeight(grams);
            Resources.ClearPieces();
        }
        else
        {
            Resources.AddSilverWeight(grams);
            Resources.ClearSilverPieces();
        }
    }

    private void SendToPlayer(Piece piece)
    {
        piece.Freeze();
        float height = _pieceFlyHeightPoint.Position.Y + Dice.Range(-0.05f, 0.05f);
        var pocket = _camera.Transform.Position - new Vector3(0, 0.3f, 0);
        new Sequence()
            .Append(piece.Transform.TweenY(height, _timePieceMoveToHeight * Dice.Range(0.9f, 1.1f)))
            .Append(piece.Transform.TweenPosition(pocket, _timePieceMoveToPlayer * Dice.Range(0.9f, 1.1f)));
    }

    private void EndBatch()
    {
        // Destroying them is spread over time; hiding them cannot be, or they would hang in the air after the exit.
        foreach (var (index, (piece, _)) in _batch.Index())
        {
            piece.Root.Object.SetActive(false);
            piece.Discard(afterSeconds: index * DiscardInterval);
        }

        _batch.Clear();
        // Silver can follow only gold, so a visit has at most two batches.
        if (_currentType == WeightType.Gold && Resources.SilverPieces > 0)
            StartBatch(WeightType.Silver);
        else
            FinishWeighting();
    }

    private void FinishWeighting()
    {
        Leave(InterstitialPlacementTypes.OnFinishWeighting);
        OnFinishWeighting.Raise();
    }
}
