/*
 * Runs the bucket from aiming to emptying. While it is active and empty, HandleFrame aims each
 * frame and keeps the result in _currentAction; OnStartAction then starts the animation and the
 * sound, and the animation calls Gather, which takes the clump and places it. Loading a game
 * places a clump by the same two Place methods. Each change of load ends in Carry, which sets the
 * clump and Kind together and then tells the listeners. GetOreFromBucket hands the clump on, while
 * Pour only moves the bucket and leaves the load alone.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>Gathers a clump that has been dug free, or washed pieces, and slows the player by its load.</summary>
internal sealed class Bucket : HandItem
{
    private const float GatherTime = 1;
    private const float PiecesSpread = 0.12f;

    internal required SceneObject _hand;
    internal required Transform _orePlacePoint;
    internal required Transform _piecesPlacePoint;
    internal required Collider _bucketCollider;
    internal required InteractionHandler _interactionHandler;
    internal required Transform _cameraTransform;
    internal required LayerMask _layer;
    internal required float _visionMaxLength;
    internal required AudioSource _source;
    internal required AudioClip _gatherOre;
    internal required AudioClip _gatherPiece;
    internal required float[] _oreWeightCoefs;
    internal required float[] _piecesWeightCoefs;

    private List<WashingStation> _washingStations = [];
    private GoldenOreSystem _oreSystem = null!;
    private GoldenOre? _oreInsideBucket;
    /// <summary>
    /// What the last aim found. It is cleared on each change of load and on Disable, so that an old
    /// target starts no action.
    /// </summary>
    private BucketActionTypes _currentAction;
    private int _level;

    private enum BucketActionTypes
    {
        None,
        Gather,
        Take,
    }

    public static Signal OnNeedToCleanOre { get; } = new();

    /// <summary>The clump aimed at would be washed at the station with this number, whose plate is still full.</summary>
    public static Signal<int> OnWashingStationBusy { get; } = new();

    public static Signal<float> OnChangeWeightCoef { get; } = new();

    public static Signal<float> OnStartGathering { get; } = new();

    /// <summary>The load changed, or a game has loaded. The hotbar follows this, so the two never disagree.</summary>
    public static Signal<ItemTypes> OnChangeKind { get; } = new();

    public ItemTypes Kind { get; private set; } = ItemTypes.BucketEmpty;

    public bool HasOreInBucket => _oreInsideBucket is not null;

    public override void Initialize() => ReportWeight();

    public override void Enable()
    {
        base.Enable();
        ReportWeight();
    }

    public override void Disable()
    {
        base.Disable();
        // Only an empty bucket can be in the middle of a gather; a loaded one has finished it.
        if (!HasOreInBucket)
        {
            CancelAction();
            _interactionHandler.CancelGather();
        }

        _currentAction = BucketActionTypes.None;
        _interactionHandler.OnBucketLostTarget();
    }

    /// <summary>The gathering animation calls this as the bucket scoops.</summary>
    public void Gather()
    {
        // The load is tested first, so a full bucket does not ask the handler for a second clump.
        if (HasOreInBucket || _interactionHandler.Gather() is not { } ore)
            return;

        if (ore.State == OreProccessingStates.PiecesInBucket)
            PlacePiecesInBucket(ore);
        else if (ore.State == OreProccessingStates.OreInBucket)
            PlaceOreInBucket(ore);
    }

    public void PlaceOreInBucket(GoldenOre ore)
    {
        ore.CollectOreToBucket();
        ore.Transform.MoveUnder(_orePlacePoint);
        Carry(ore, ItemTypes.BucketOre);
    }

    public void PlacePiecesInBucket(GoldenOre ore)
    {
        ore.CollectPiecesToBucket();
        foreach (var piece in ore.AllPieces)
        {
            // Stones land between -0.05 and 0.05 and the rest between 0 and 0.1, so treasure lies
            // higher on average than the stones.
            var (low, high) = piece.Kind == TreasureKind.Stone ? (-0.05f, 0.05f) : (0, 0.1f);
            piece.Transform.LocalPosition = Vector3.Zero;
            piece.Root.MoveUnder(_piecesPlacePoint);
            piece.Root.LocalPosition = new Vector3(
                Dice.Range(-PiecesSpread, PiecesSpread), Dice.Range(low, high),
                Dice.Range(-PiecesSpread, PiecesSpread));
            piece.Root.LocalEulerAngles = new Vector3(Dice.Whole(0, 360));
        }

        Carry(ore, ItemTypes.BucketPieces);
    }

    /// <summary>Hands the load to a station.</summary>
    public GoldenOre? GetOreFromBucket()
    {
        // Kept in a local, because Carry clears the field. Without a clump this logs an error,
        // still reports an empty bucket and returns null.
        var ore = _oreInsideBucket;
        if (ore is null)
            Log.Error("No ore to return from bucket!");
        Carry(null, ItemTypes.BucketEmpty);
        return ore;
    }

    protected override void HandleStarted()
    {
        // Ordered by number, so that the fallback in WashingStationFor finds the lowest open
        // station.
        _washingStations = [.. Scene.FindAll<WashingStation>().OrderBy(static station => station.StationNumber)];
        _oreSystem = Scene.Find<GoldenOreSystem>()!;
        WhileAlive.Listen(GoldenOreSystem.OnLoadOreInBucket, PlaceOreInBucket);
        WhileAlive.Listen(GoldenOreSystem.OnLoadPiecesInBucket, PlacePiecesInBucket);
        WhileAlive.Listen(ShakingStation.OnEnterShakingMode, (target, time) => StartTask(Pour(target, time)));
        WhileAlive.Listen(SaveSystem.OnFinishLoading, () => OnChangeKind.Raise(Kind));
    }

    protected override void HandleFrame()
    {
        if (!IsActive || HasOreInBucket)
            return;

        _currentAction = RaycastTreasure();
        if (_currentAction == BucketActionTypes.None)
            _interactionHandler.OnBucketLostTarget();
        else
            _interactionHandler.SetInteractionType(InteractionTypes.Gather);
    }

    protected override void OnUpdateUpgrade()
    {
        // Reads model 0 only. With 3 coefficients the last level is 2, so level 3 brings the
        // warning.
        _level = SaveSystem.Instance.ShopData.Buckets.GetLevelForModel(0);
        if (_level >= _oreWeightCoefs.Length)
            Log.Warning("Попытка получить коэффициент Bucket выше апгрейдов");
        ReportWeight();
    }

    protected override void OnStartAction(InteractionTypes type)
    {
        if (type != InteractionTypes.Gather || _currentAction == BucketActionTypes.None || HasOreInBucket)
            return;

        _animator.SetBool(ActionState, true);
        After(0.2f, () => _animator.SetBool(ActionState, false));
        // Picked now, because _currentAction may have changed by the time the sound plays 0.35 s
        // later.
        var sound = _currentAction == BucketActionTypes.Gather ? _gatherOre : _gatherPiece;
        if (SoundSystem.IsActive)
            After(0.35f, () => _source.PlayOneShot(sound));
        OnStartGathering.Raise(GatherTime);
    }

    private BucketActionTypes RaycastTreasure()
    {
        if (!Aim(_cameraTransform, _visionMaxLength, _layer, out var hit))
            return BucketActionTypes.None;

        var target = hit.Collider.Object;
        // Anything that is not a clump counts only when its parent is a washing station.
        if (target.Get<GoldenOre>() is not { } ore)
            return target.Parent?.Get<WashingStation>() is null ? BucketActionTypes.None : BucketActionTypes.Take;

        // A busy station is reported before dirt, so a dirty clump bound for a full plate raises
        // only the first signal. Either signal repeats each frame while the aim stays there. With
        // no open station the first test fails and only cleanness decides.
        if (WashingStationFor(ore) is { IsBusy: true } busy)
            OnWashingStationBusy.Raise(busy.StationNumber);
        else if (!ore.IsClean)
            OnNeedToCleanOre.Raise();
        else
            return BucketActionTypes.Gather;
        return BucketActionTypes.None;
    }

    // A full plate blocks only the clumps that would be washed there, or the bucket could never empty again. A clump
    // goes to the station of its own area when that is open, and to the camp's otherwise.
    private WashingStation? WashingStationFor(GoldenOre ore)
    {
        // For area 2 with stations 1 and 2 open, the answer is 2; with only 1 open it is 1, and
        // with none it is null.
        int area = _oreSystem.AreaOf(ore);
        return _washingStations.Find(station => station.IsOpen && station.StationNumber == area)
            ?? _washingStations.Find(static station => station.IsOpen);
    }

    private void Carry(GoldenOre? ore, ItemTypes kind)
    {
        _oreInsideBucket = ore;
        Kind = kind;
        _currentAction = BucketActionTypes.None;
        _interactionHandler.OnBucketLostTarget();
        ReportWeight();
        OnChangeKind.Raise(kind);
    }

    /// <summary>
    /// An empty bucket gives 1, so callers must set Kind before they report.
    /// </summary>
    private void ReportWeight() => OnChangeWeightCoef.Raise(Kind switch
    {
        ItemTypes.BucketOre => _oreWeightCoefs.AtLevel(_level),
        ItemTypes.BucketPieces => _piecesWeightCoefs.AtLevel(_level),
        _ => 1,
    });

    /// <summary>Flies over the shaking table, tips, and comes back to the hands out of sight.</summary>
    private IEnumerable<Wait> Pour(Transform target, float time)
    {
        // Remembered now, since the bucket hangs under the target until it goes back.
        var hands = Transform.Parent;
        IsAway = true;
        _hand.SetActive(false);
        // Tweens still running would go on moving the bucket towards places counted from the old
        // parent.
        Transform.KillTweens();
        Transform.SetParent(target);
        new Sequence()
            .Append(Transform.TweenLocalY(0, 0.3f * time))
            .Append(Transform.TweenLocalPosition(Vector3.Zero, 0.7f * time));
        Transform.TweenLocalRotation(Quaternion.Identity, time);
        yield return Wait.Seconds(0.5f * time);

        // The collider comes on half way through the flight and stays on for one whole time: with
        // a time of 2 it is on from 1 s to 3 s.
        _bucketCollider.Enabled = true;
        yield return Wait.Seconds(time);

        _bucketCollider.Enabled = false;
        Transform.SetParent(hands);
        Transform.TweenLocalRotation(Quaternion.Identity, time);
        new Sequence()
            .Append(Transform.TweenLocalPosition(new Vector3(-3, 3, 0), 0.5f * time))
            .Append(Transform.TweenLocalPosition(new Vector3(-3, -6, 0), 0.1f * time));
        yield return Wait.Seconds(0.6f * time);

        IsAway = false;
        _hand.SetActive(true);
        // The turn back lasts the whole time and has 0.4 of it left here, so it is finished at
        // once before the bucket slides to rest.
        Transform.CompleteTweens();
        Transform.TweenLocalPosition(RestPosition, 0.5f * time);
    }
}
