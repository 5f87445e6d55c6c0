/*
 * Keeps one list of pieces per kind, filled from the save's unsorted store, and moves those pieces
 * through a visit. SpawnPieces comes first and parents them to the can; EnablePhysic then pours
 * them out, DisablePhysic holds the ones that no tool has caught, and CollectGold makes the gold
 * hop to its own can. OnExitSorting ends the visit: everything flies to the player, then the
 * pieces are discarded and the lists emptied for the next SpawnPieces. The tools change the pieces
 * themselves, but the lists change only here.
 */
namespace Paydirt.Game.Stations.Sorting;

/// <summary>Turns the unsorted store into pieces, and owns them from the pour until they reach the player.</summary>
internal sealed class SortingCan : Component
{
    private const float CorkLiftTime = 0.5f;
    private const float HopGap = 0.15f;
    /// <summary>
    /// At 0.15 s apart, 20 pieces fit; 30 pieces hop 0.1 s apart instead.
    /// </summary>
    private const float LongestHopping = 3;
    /// <summary>
    /// Comes to 1.35 s from the start of a hop to its OnCollectOre; it does not follow
    /// _parabolaTime.
    /// </summary>
    private const float HopLandsAfter = HopGap + 1.2f;
    private const float SettleTime = 0.3f;
    private const float DelayBetweenKinds = 0.15f;
    private const float FlightGap = 1f / 30;
    /// <summary>
    /// With a gap of 1/30 s, 21 pieces of a kind fit; 42 pieces take off 1/60 s apart.
    /// </summary>
    private const float LongestTakeOff = 0.7f;

    private static readonly Vector3 s_spawnSpread = new(0.07f, 0.03f, 0.07f);

    /// <summary>
    /// A kind left out here would be frozen and discarded without ever taking off, because
    /// FlyToPlayer launches by this list but cleans up by _pieces.
    /// </summary>
    private static readonly TreasureKind[] s_flightOrder =
    [
        TreasureKind.Silver, TreasureKind.Gold, TreasureKind.Ruby,
        TreasureKind.Sapphire, TreasureKind.Emerald, TreasureKind.Diamond,
    ];

    internal required Transform _targetFlyingPoint;
    internal required float _timePieceMoveToHeight;
    internal required float _flyingHeight;
    internal required float _timePieceMoveToPlayer;
    internal required IReadOnlyDictionary<TreasureKind, PieceSource> _sources;
    internal required Transform _goldCollectPoint;
    internal required SceneObject _can;
    internal required SceneObject _cork;
    internal required float _moveDrag;
    internal required float _rotateDrag;
    internal required Layer _physicLayer;
    internal required float _parabolaTime;
    internal required float _parabolaHeight;
    internal required float _parabolaRandom;
    internal required Transform _startPoint;
    internal required Transform _openPoint;

    /// <summary>The can sweeps from the open point to this one as it pours, and so strews the whole tray.</summary>
    internal required Transform _emptyPoint;
    internal required float _pourDelay;
    internal required float _pourTime;

    /// <summary>The most speed that a piece leaves with, along the tray's axes.</summary>
    internal required Vector3 _scatter;

    private readonly Dictionary<TreasureKind, List<Piece>> _pieces =
        TreasureKinds.Treasures.ToDictionary(kind => kind, _ => new List<Piece>());

    /// <summary>
    /// The cork's resting place, read once at the start. Show puts the cork back there, OpenCork
    /// measures its path from it, and PourOut takes the height of the can's mouth from it.
    /// </summary>
    private Vector3 _corkDefaultPos;

    public static Signal OnPourSortingCan { get; } = new();

    public static Signal OnCollectOre { get; } = new();

    public IEnumerable<Piece> AllPieces => TreasureKinds.Treasures.SelectMany(Pieces);

    public IReadOnlyList<Piece> Pieces(TreasureKind kind) => _pieces[kind];

    /// <summary>
    /// Adds to the lists without clearing them, so it relies on DestroyPieces having run since the
    /// last visit.
    /// </summary>
    public void SpawnPieces()
    {
        var store = SaveSystem.Instance.Resources.UnsortedData;
        foreach (var kind in TreasureKinds.Treasures)
        {
            // With 50 in the store and MostModels at 30, 30 pieces are made; an empty kind makes
            // none.
            for (int i = Math.Min(store.CountOf(kind), _sources[kind].MostModels); i > 0; i--)
                _pieces[kind].Add(Spawn(_sources[kind]));
        }
    }

    public void Show(float seconds)
    {
        // OpenCork leaves the cork shifted and inactive, so both are undone before the can comes
        // in again.
        _cork.SetActive(true).Transform.LocalPosition = _corkDefaultPos;
        _can.SetActive(true).Transform.PlaceAt(_startPoint);
        FlyTo(_openPoint, seconds);
    }

    public void Hide(float seconds) => FlyTo(_startPoint, seconds).Then(() => _can.SetActive(false));

    /// <summary>Lets the pieces stream out, all kinds mixed.</summary>
    public void EnablePhysic() => After(_pourDelay, () =>
    {
        _can.Transform.TweenPosition(_emptyPoint.Position, _pourTime).WithEase(Ease.Linear);
        // The gap equals the time limit, so Cascade divides _pourTime by the number of pieces: 40
        // pieces over 2 s leave 0.05 s apart, the last at 1.95 s. The linear sweep lasts just as
        // long, which spreads them evenly along the path.
        StartTask(Cascade.Of([.. AllPieces.OrderBy(_ => Dice.Roll())], _pourTime, _pourTime, PourOut));
    });

    /// <summary>Holds whatever still lies on the tray where it is.</summary>
    public void DisablePhysic()
    {
        // Caught pieces are left out because a tool or a hop is already moving them.
        foreach (var piece in AllPieces.Where(piece => !piece.IsCaught))
            piece.SetFalling(false);
    }

    public void OpenCork()
    {
        _cork.Transform.TweenLocalY(_corkDefaultPos.Y + 0.1f, CorkLiftTime)
            .Then(() => _cork.Transform.TweenLocalZ(_corkDefaultPos.Z - 1, 1).Then(() => _cork.SetActive(false)));
        OnPourSortingCan.Raise();
    }

    public void CollectGold(Action onFinish) => StartTask(HopGold(onFinish));

    public void OnExitSorting(Action onFinish) => StartTask(FlyToPlayer(onFinish));

    protected override void HandleStarted() => _corkDefaultPos = _cork.Transform.LocalPosition;

    private static float Roughly(float seconds) => seconds * Dice.Range(0.9f, 1.1f);

    private Piece Spawn(PieceSource source)
    {
        var piece = source.Template();
        piece.Object.Layer = _physicLayer;
        piece.Root.LocalPosition = source.SpawnPoint.LocalPosition + Dice.Offset(s_spawnSpread);
        piece.Root.LocalEulerAngles = new Vector3(Dice.Whole(0, 360));
        (piece.Body.Drag, piece.Body.AngularDrag) = (_moveDrag, _rotateDrag);
        Scene.Spawn(piece.Root.Object, _can.Transform);
        return piece;
    }

    private Tween FlyTo(Transform place, float seconds)
    {
        _can.Transform.TweenPosition(place.Position, seconds);
        return _can.Transform.TweenRotation(place.Rotation, seconds).WithEase(Ease.InOut);
    }

    private void PourOut(Piece piece)
    {
        // The local position must be read while the piece is still the can's child. Halving it
        // draws the piece towards the can's axis, and the cork's height replaces its own: x 0.06
        // and z -0.04 become 0.03 and -0.02 at the mouth.
        var atMouth = (piece.Root.LocalPosition / 2).WithY(_corkDefaultPos.Y);
        piece.Transform.SetParent(null);
        piece.DropFrom(_can.Transform.TransformPoint(atMouth));
        // Uses the axes of this component, not those of the can, which is tilted while it pours.
        piece.Body.Velocity = Transform.TransformDirection(Dice.Offset(_scatter));
    }

    private IEnumerable<Wait> HopGold(Action onFinish)
    {
        foreach (var wait in Cascade.Of(Pieces(TreasureKind.Gold), HopGap, LongestHopping, Hop))
            yield return wait;

        // Counted from the last hop, this falls HopGap later than that piece's Freeze. Without any
        // gold the callback still comes, after the same wait.
        After(HopGap + _parabolaTime + SettleTime, onFinish);
    }

    private void Hop(Piece gold)
    {
        var mouth = _goldCollectPoint.Position + Dice.Offset(new Vector3(_parabolaRandom, 0, _parabolaRandom));
        // Without silver or gems the gold may hop before DisablePhysic runs, which would stop a
        // piece not marked as caught.
        gold.MarkCaught();
        StartTask(VeloLibrary.ParabolaMovement(
            gold.Body, gold.Transform.Position, mouth, _parabolaHeight, _parabolaTime));
        After(HopLandsAfter, OnCollectOre.Raise);
        After(_parabolaTime + SettleTime, gold.Freeze);
    }

    private IEnumerable<Wait> FlyToPlayer(Action onFinish)
    {
        foreach (var piece in AllPieces)
            piece.Freeze();

        foreach (var kind in s_flightOrder)
        {
            foreach (var wait in Cascade.Of(Pieces(kind), FlightGap, LongestTakeOff, TakeOff))
                yield return wait;
            if (kind != s_flightOrder[^1])
                yield return Wait.Seconds(DelayBetweenKinds);
        }

        // Roughly can stretch both legs to 1.1 times their length, so legs of 0.5 s each take up
        // to 1.1 s, and the wait of 1.3 s outlasts the last piece.
        yield return Wait.Seconds((_timePieceMoveToHeight + _timePieceMoveToPlayer) * 1.3f);

        // The callback ends the visit, so the lists are emptied before it.
        DestroyPieces();
        onFinish();
    }

    private void TakeOff(Piece piece)
    {
        var body = piece.Transform;
        float height = body.Position.Y + _flyingHeight + Dice.Range(-0.05f, 0.05f);
        new Sequence()
            .Append(body.TweenY(height, Roughly(_timePieceMoveToHeight)))
            .Append(body.TweenPosition(_targetFlyingPoint.Position, Roughly(_timePieceMoveToPlayer)).WithEase(Ease.In));
    }

    private void DestroyPieces()
    {
        foreach (var pieces in _pieces.Values)
        {
            pieces.ForEach(piece => piece.Discard());
            pieces.Clear();
        }
    }
}
