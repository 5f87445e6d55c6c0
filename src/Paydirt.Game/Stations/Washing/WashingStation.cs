/*
 * Takes one clump at a time from the bucket to washed pieces on the plate. TryToEnterMiniGame
 * checks that it may start, sets the clump in the cradle and gives its piece count to the pot.
 * When the pot reports the end, FinishWash holds the pieces, slides the plate out and lets them be
 * gathered, until OnCollectPieces empties the station. Pieces may also arrive already washed, from
 * a restored game or for the tutorial, and then skip the pot. Ore is shared by these paths, and
 * tells a delayed step whether the pieces are still here.
 */
namespace Paydirt.Game.Stations.Washing;

/// <summary>Washes the dirt off a clump, and keeps its pieces on a plate until a bucket gathers them.</summary>
internal sealed class WashingStation : MiniGame
{
    private const float PlateSlideTime = 1.5f;
    private const float PlateRestoreTime = 0.3f;
    private const float PotDelay = 0.2f;

    /// <summary>How long restored pieces are left to gravity.</summary>
    private const float RestoreDropTime = 1.5f;

    private const float TutorialSpread = 0.25f;

    /// <summary>Where restored pieces drop from, by <see cref="TreasureKind"/>.</summary>
    private static readonly (float Low, float High, float Spread)[] s_drops =
    [
        (0.8f, 1, 1), (0.7f, 0.9f, 0.8f), (0.6f, 0.8f, 0.7f), (0.5f, 0.6f, 0.6f),
        (0.4f, 0.5f, 0.3f), (0.3f, 0.4f, 0.4f), (0.2f, 0.3f, 0.3f),
    ];

    internal required WashingPot _pot;
    internal required SceneObject[] _cutters;
    internal required Transform _washingOrePoint;

    /// <summary>What is left of the dirt breaks up in this.</summary>
    internal required ParticleSystem _crumbleFx;

    internal required WashingPlate _plateForPieces;
    internal required Collider _collectableCollider;
    internal required Transform _plateDefaultPoint;
    internal required Transform _plateFinishPoint;
    internal required SceneObject _props01;
    internal required SceneObject _props03;
    internal required SceneObject _props05;
    internal required MeshRenderer _potMesh;
    internal required Mesh _upgradedPotMesh;
    internal required MeshRenderer _stationRender;
    internal required Material _upgradedMaterial;

    private Inventory _inventory = null!;
    private Bucket _bucket = null!;

    /// <summary>
    /// Like the next two, this is the answer to a refused entry. They are static and carry no
    /// station, so a listener hears them from whichever station raised them.
    /// </summary>
    public static Signal OnNeedBucketOre { get; } = new();

    public static Signal OnOreAlreadyWashed { get; } = new();

    public static Signal OnHaveWashedOre { get; } = new();

    public static Signal OnEnterWashingMode { get; } = new();

    /// <summary>The clump that is being washed, or whose pieces lie on the plate.</summary>
    public GoldenOre? Ore { get; private set; }

    /// <summary>Washed pieces wait to be gathered.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>1 at the camp, 2 in the gulch: the number of the ore area that the station serves.</summary>
    public int StationNumber => _data.StationNumber;

    private Transform Plate => _plateForPieces.Transform;

    public override bool TryToEnterMiniGame()
    {
        if (!CheckIsOpen())
            return false;

        if (Refusal() is { } refusal)
        {
            refusal.Raise();
            return false;
        }

        // Refusal has just made sure that the bucket holds a clump, which is what the
        // null-forgiving mark rests on.
        var ore = Ore = _bucket.GetOreFromBucket()!;
        PlaceInCradle(ore.Transform);
        int totalCount = ore.SetReadyToWashState();
        // The plate is in place after 1.5 s, before the player gets control: PotDelay, the pan's
        // travel and its default delay add up to 0.2 + 1 + 0.5 = 1.7 s.
        SlidePlate(_plateDefaultPoint, PlateSlideTime);
        OnEnterWashingMode.Raise();
        After(PotDelay, () => _pot.PrepareWashingPot(UI!.Get<WashingStationUI>()!, Plate, totalCount));
        return base.TryToEnterMiniGame();
    }

    /// <summary>The pieces are about to go into the bucket, which leaves nothing here to gather.</summary>
    public void OnCollectPieces()
    {
        // Stops the tweens that would go on pulling pieces down to the plate. Clearing Ore below
        // also makes a running DropOntoPlate give up at its next check.
        _plateForPieces.Clear();
        _collectableCollider.Enabled = false;
        (Ore, IsBusy) = (null, false);
    }

    public void LoadTutorialOreInWashedState(GoldenOre ore)
    {
        Ore = ore;
        ore.OnFinishWashOre();
        foreach (var piece in ore.AllPieces)
        {
            piece.Root.SetParent(Plate);
            piece.Root.LocalPosition = Dice.Offset(new Vector3(TutorialSpread)).WithY(Dice.Range(0, 0.2f));
        }

        // Pieces were scattered up to 0.2 high, and Hold leaves alone only those up to 0.09 and
        // within the floor's radius; it lowers the others. They must be under the plate first, so
        // that they ride along as it slides.
        _plateForPieces.Hold(ore.AllPieces);
        SlidePlate(_plateFinishPoint, PlateRestoreTime);
        _collectableCollider.Enabled = true;
    }

    protected override void HandleCreated() =>
        WhileAlive.Listen(GoldenOreSystem.OnLoadPiecesInWashing, OnLoadPiecesInWashing);

    protected override void HandleEnabled() => WhileEnabled.ListenForUpgrades(OnUpdateUpgrade);

    protected override void HandleStarted()
    {
        base.HandleStarted();
        // The scene must contain both, since Refusal uses them without a null check.
        _inventory = Scene.Find<Inventory>(includeInactive: true)!;
        _bucket = Scene.Find<Bucket>(includeInactive: true)!;
        ShowCutters(false);
        WhileAlive.Listen(_pot.OnFinishWashing, FinishWash);
    }

    /// <summary>
    /// Null means that washing may start. A clump in the bucket is turned away only while washed
    /// pieces wait here; without one, the answer depends on whether the player carries washed
    /// pieces or nothing of use.
    /// </summary>
    private Signal? Refusal()
    {
        if (_inventory.Contains(ItemTypes.BucketOre) && _bucket.HasOreInBucket)
            return IsBusy ? OnHaveWashedOre : null;
        return _inventory.Contains(ItemTypes.BucketPieces) ? OnOreAlreadyWashed : OnNeedBucketOre;
    }

    private void PlaceInCradle(Transform clump)
    {
        clump.SetParent(_washingOrePoint);
        // The two moves take 0.2 + 0.8 = 1 s, as long as the scaling below, so the cutters appear
        // just as the clump comes to rest.
        new Sequence().Append(clump.TweenLocalY(0, 0.2f)).Append(clump.TweenLocalPosition(Vector3.Zero, 0.8f));
        clump.TweenLocalRotation(Quaternion.Identity, 0.5f);
        clump.TweenScale(Vector3.One, 1).Then(() => ShowCutters(true));
    }

    private void FinishWash()
    {
        IsBusy = true;
        Ore!.OnFinishWashOre();
        _crumbleFx.Play();
        SlidePlate(_plateFinishPoint, PlateSlideTime);
        // Needs the pieces as the pot's Finish left them, under the plate, because Hold freezes
        // them and moves strays within their parent's frame.
        _plateForPieces.Hold(Ore.AllPieces);
        _collectableCollider.Enabled = true;
        ShowCutters(false);
        Leave(InterstitialPlacementTypes.OnFinishWashing);
    }

    private void OnLoadPiecesInWashing(GoldenOre ore, int stationNumber)
    {
        // The signal reaches every station, so each picks out its own pieces by number.
        if (stationNumber != StationNumber)
            return;

        (Ore, IsBusy) = (ore, true);
        ore.SetWashCompleteState();
        ore.Transform.MoveUnder(_washingOrePoint);
        foreach (var piece in ore.AllPieces)
        {
            // The table needs a row for each kind, in the order of the enum's values.
            var (low, high, spread) = s_drops[(int)piece.Kind];
            // Read before the piece changes parent, then drawn in towards the middle: with a
            // spread of 0.3, a piece 0.4 away drops 0.12 from the middle.
            var place = Plate.InverseTransformPoint(piece.Root.Position);
            piece.Root.MoveUnder(Plate);
            piece.Root.LocalPosition = (place * spread).WithY(Dice.Range(low, high));
        }

        SlidePlate(_plateFinishPoint, PlateRestoreTime);
        StartTask(DropOntoPlate(ore));
        // Gathering is possible even before the drop is over, which is why DropOntoPlate compares
        // Ore after each wait.
        _collectableCollider.Enabled = true;
    }

    // The drop waits for the plate, which would otherwise slide out from under the pieces.
    private IEnumerable<Wait> DropOntoPlate(GoldenOre ore)
    {
        // With a fixed step of 0.02 s this is 0.3 + 0.1 = 0.4 s, a little longer than the slide.
        yield return Wait.Seconds(PlateRestoreTime + Clock.FixedStep * 5);
        if (Ore != ore)
            yield break;

        foreach (var piece in ore.AllPieces)
        {
            piece.Object.Layer = _pot.CleanLayer;
            piece.Release();
        }

        yield return Wait.Seconds(RestoreDropTime);
        if (Ore == ore)
            _plateForPieces.Hold(ore.AllPieces);
    }

    private void OnUpdateUpgrade() => ShowUpgrades(
        SaveSystem.Instance.ShopData.Stations.WashingStationLevel,
        () => _props01.SetActive(true),
        () => _potMesh.Mesh = _upgradedPotMesh,
        () => _props03.SetActive(true),
        () => Repaint(_stationRender, _upgradedMaterial),
        () => _props05.SetActive(true));

    private void SlidePlate(Transform point, float seconds)
    {
        // An earlier slide may still be running, and two tweens would pull the plate to different
        // places.
        Plate.KillTweens();
        // The target is a local position, so the point and the plate must share a parent's frame.
        Plate.TweenLocalPosition(point.LocalPosition, seconds);
    }

    private void ShowCutters(bool show)
    {
        foreach (var cutter in _cutters)
            cutter.SetActive(show);
    }
}
