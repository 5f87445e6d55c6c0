/*
 * Runs a visit to the shaking station as a chain of signals and timers. TryToEnterMiniGame takes
 * the clump from the bucket, and LayPieces spreads it on the table and starts the water's count.
 * When the catcher and then the plate report that shaking is over, the can, the pouring camera and
 * the safety trigger are brought in. A full can ends the pouring; the treasure is then credited,
 * and timers cork the can, leave the station and put the can back. The clump is held from entry
 * until Exit.
 */
namespace Paydirt.Game.Stations.Shaking;

/// <summary>The second step: stones are shaken off a table into the water, and the rest is poured into a can.</summary>
internal sealed class ShakingStation : MiniGame
{
    private const float TravelTime = 1;
    private const float CorkDropHeight = 2;

    /// <summary>The share of the clump's stone count that must fall into the water. Lost treasure counts too.</summary>
    internal required float _targetProgress;
    internal required ShakingPlate _plate;
    internal required ShakingPiecesCatcher _catcher;
    internal required ShakingCollectingCan _can;
    internal required ShakingRescue _rescue;
    internal required VirtualCamera _pourCamera;
    internal required Transform _bucketFlyPoint;
    internal required float _flyBucketTime;
    internal required Transform _spawnPointForPieces;
    internal required Layer _physicLayer;
    internal required SceneObject _canForGoldenPieces;
    internal required SceneObject _canCork;
    internal required Transform _canIdlePoint;
    internal required Transform _canPourPoint;
    internal required Transform _canTakePoint;
    internal required Collider _solidCollider;
    internal required Collider _safetyPouring;
    internal required MeshRenderer _plateObject;
    internal required MeshRenderer _stationObject;
    internal required MeshRenderer _waterObject;
    internal required MeshRenderer _tableObject;
    internal required Mesh _upgradePlateMesh_02;
    internal required Material _upgradePlateMaterial_02;
    internal required Mesh _upgradeStationMesh_02;
    internal required Material _upgradeStationMaterial_02;
    internal required Mesh _upgradeWaterMesh_02;
    internal required Mesh _upgradeTableMesh_02;
    internal required Material _upgradeTableMaterial_02;
    internal required SceneObject _props04;
    internal required SceneObject _props05;

    private GoldenOre? _oreComponent;
    private Inventory? _inventory;
    private Bucket? _bucket;
    private float _corkDefaultY;

    public static Signal OnNeedWashedOre { get; } = new();

    /// <summary>The bucket is to tip at this point, this many seconds from now.</summary>
    public static Signal<Transform, float> OnEnterShakingMode { get; } = new();

    public static Signal OnPourToPlate { get; } = new();

    public static Signal OnFinishShakingOre { get; } = new();

    /// <summary>Gold that needs no sorting: how many pieces, and the grams of each.</summary>
    public static Signal<int, float[]> OnGetPieces { get; } = new();

    public static Signal OnClosingCork { get; } = new();

    public static Signal<GoldenOre> OnFinishPouringOre { get; } = new();

    /// <summary>The clump of this visit, less what has fallen into the water.</summary>
    public GoldenOre Ore => _oreComponent!;

    private ShakingStationUI Hints => UI!.Get<ShakingStationUI>()!;

    public override bool TryToEnterMiniGame()
    {
        if (!CheckIsOpen())
            return false;

        // A missing inventory or bucket counts as having no ore, so entry is refused in the same
        // way.
        if (_inventory?.Contains(ItemTypes.BucketPieces) != true || _bucket is not { HasOreInBucket: true })
        {
            OnNeedWashedOre.Raise();
            return false;
        }

        base.TryToEnterMiniGame();
        // The listener gets the same delay that LayPieces waits for below, so the pieces appear as
        // the bucket tips.
        OnEnterShakingMode.Raise(_bucketFlyPoint, _flyBucketTime);
        _oreComponent = _bucket.GetOreFromBucket();
        // Sets mass, material and drag before LayPieces releases the pieces to physics.
        _plate.PrepareShakingPlate(Ore);
        After(_flyBucketTime, LayPieces);
        // Stays off for the whole visit; Exit turns it on again.
        _solidCollider.Enabled = false;
        Sound!.Get<ShakingSoundSystem>()!.Activate(_catcher);
        return true;
    }

    protected override void HandleCreated()
    {
        WhileAlive.Listen(_catcher.OnCatchPiece, OnCatchPiece);
        WhileAlive.Listen(_catcher.OnCatchEnoughPieces, OnCatchEnoughPieces);
        WhileAlive.Listen(_plate.OnFinishShaking, OnFinishShakingPlate);
        WhileAlive.Listen(_can.OnCollectEnoughPieces, OnCollectEnoughPieces);
        WhileAlive.Listen(_plate.OnFinishPouring, OnFinishPouring);
    }

    protected override void HandleEnabled() => WhileEnabled.ListenForUpgrades(OnUpdateUpgrade);

    protected override void HandleStarted()
    {
        base.HandleStarted();
        _inventory = Scene.Find<Inventory>(includeInactive: true);
        _bucket = Scene.Find<Bucket>(includeInactive: true);
        // Read before the cork is first moved. DropCork measures from this height, so the cork
        // does not creep from visit to visit.
        _corkDefaultY = _canCork.Transform.LocalPosition.Y;
    }

    private void SendCan(Transform point) => _canForGoldenPieces.Transform.TweenUnder(point, TravelTime);

    private void LayPieces()
    {
        Ore.Transform.TweenUnder(Transform, TravelTime);
        Ore.Transform.TweenScale(Vector3.One, TravelTime);
        foreach (var piece in Ore.AllPieces)
        {
            // Taken out of the clump's own hierarchy, so that its move and scaling above do not
            // carry the pieces along.
            piece.Root.SetParent(_spawnPointForPieces);
            (piece.Root.LocalRotation, piece.Root.LocalScale) = (Quaternion.Identity, Vector3.One);
            piece.Root.Object.Layer = piece.Object.Layer = _physicLayer;
            piece.Release();
        }

        // Pieces that are not over the deck are put there before the water starts to count.
        _rescue.WatchShaking(Ore);
        Hints.AskToShake();
        // The cast rounds down: 0.8 of 12 stones is 9.6, so 9 pieces must fall. A target of 0 is
        // met inside this call, so AskToShake has to come before it or it would replace the prompt
        // to let go.
        _catcher.Activate((int)(_targetProgress * Ore.Pieces(TreasureKind.Stone).Count));
        OnPourToPlate.Raise();
    }

    private void OnCatchPiece(Piece piece)
    {
        // What stays in the clump sets the can's target and the number of pieces credited, so a
        // lost piece has to leave it now.
        Ore.RemovePieceFromOre(piece);
        Hints.ShowProgress(_catcher.Progress);
    }

    private void OnCatchEnoughPieces()
    {
        // The table levels only when the player lets go, and until then more pieces may fall in.
        _plate.SetFinishShaking();
        Hints.AskToLetGo();
        OnFinishShakingOre.Raise();
    }

    private void OnFinishShakingPlate()
    {
        _catcher.Deactivate();
        _camera.Enabled = false;
        _pourCamera.Enabled = true;
        _safetyPouring.Enabled = true;
        // Nothing may slide off while the table travels; ReleaseForPouring lets the pieces go 1.3
        // s later.
        foreach (var piece in Ore.AllPieces)
            piece.Freeze();
        // Brings pieces that were in mid-air back over the table, so that the can's target below
        // can be reached.
        _rescue.EndShaking();

        SendCan(_canPourPoint);
        // Stones are left out because the can does not count them. With no treasure left, the can
        // reports itself full after a second.
        _can.Activate(Ore.Treasures.Count());
        Hints.AskToPour(_can);
        After(1, ShowPourLesson);
        After(1.3f, ReleaseForPouring);
    }

    private void ShowPourLesson()
    {
        if (TutorialUI.IsActive)
            Hints.ShowPourLesson();
    }

    private void ReleaseForPouring()
    {
        foreach (var piece in Ore.AllPieces)
            piece.Release();
        // This restarts the time that each piece may spend off the table, so it waits until the
        // pieces can move.
        _rescue.WatchPouring(Ore);
    }

    private void OnCollectEnoughPieces()
    {
        _plate.SetFinishPouring();
        Hints.HidePrompt();
    }

    private void OnFinishPouring()
    {
        _safetyPouring.Enabled = false;
        _rescue.Stop();
        // In the tutorial, or without the sorting station's key, gold is handed out at once
        // through OnGetPieces. Otherwise the treasure goes into the unsorted store.
        if (TutorialUI.IsActive || !Preferences.Has(TreasureTags.SortingStationOpenKey))
            CreditGold();
        else
            CreditUnsorted(SaveSystem.Instance.Resources.UnsortedData);

        // A save made while the can is being corked must not hold both the clump and its gold.
        Ore.Data.State = OreProccessingStates.FinishProccess;
        foreach (var (index, stone) in Ore.Pieces(TreasureKind.Stone).Index())
            stone.Discard(afterSeconds: index * 0.1f);

        // Counted in seconds from now, the funnel rises from 1 to 2, and the cork falls from 1.7
        // to 2.7 with its sound at 2.5. The can travels to the take point from 3 to 4, Exit comes
        // halfway at 3.5, and the can turns back at 4.1, once that trip is over. These steps
        // overlap, so changing one delay means checking its neighbours.
        After(1, _can.Deactivate);
        After(1.7f, DropCork);
        After(2.5f, OnClosingCork.Raise);
        After(3, () => SendCan(_canTakePoint));
        After(3.5f, Exit);
        After(4.1f, PutCanBack);
    }

    private void CreditGold()
    {
        int count = Ore.Pieces(TreasureKind.Gold).Count;
        // Shares the weight evenly: 6 grams over a gold count of 4 gives 1.5 for each piece. With
        // no gold in the clump the array is empty.
        OnGetPieces.Raise(count, [.. Enumerable.Repeat(Ore.Data.GoldWeight / Ore.Data.GoldCount, count)]);
    }

    private void CreditUnsorted(UnsortedTreasuresData store)
    {
        foreach (var kind in TreasureKinds.Treasures)
            store.Add(kind, Ore.Pieces(kind).Count);
        // Only gold and silver have a weight here, added to a running total, while the loop above
        // counts pieces of each kind.
        store.GoldenPiecesWeight += Ore.Data.GoldWeight;
        store.SilverPiecesWeight += Ore.Data.SilverWeight;
    }

    private void DropCork()
    {
        var cork = _canCork.SetActive(true).Transform;
        cork.LocalPosition = cork.LocalPosition.WithY(_corkDefaultY + CorkDropHeight);
        cork.TweenLocalY(_corkDefaultY, 1);
    }

    private void Exit()
    {
        _pourCamera.Enabled = false;
        _can.OnExitMiniGame();
        // Listeners get the clump while it still exists. It is destroyed a second later and the
        // reference is dropped below, so no step after Exit may use Ore.
        OnFinishPouringOre.Raise(Ore);
        _solidCollider.Enabled = true;
        Leave(InterstitialPlacementTypes.OnFinishShaking);
        _catcher.HideCatchedPieces();
        Ore.Object.Destroy(afterSeconds: 1);
        _oreComponent = null;
    }

    private void PutCanBack()
    {
        // Exit has hidden the treasure by now, so the can comes back empty, and its cork is put
        // out of sight until the next visit.
        SendCan(_canIdlePoint);
        _canCork.SetActive(false);
    }

    private void OnUpdateUpgrade() => ShowUpgrades(
        SaveSystem.Instance.ShopData.Stations.ShakingStationLevel,
        () => Refit(_plateObject, _upgradePlateMesh_02, _upgradePlateMaterial_02),
        () =>
        {
            // Station and water change in one action, so that their meshes stay matched.
            Refit(_stationObject, _upgradeStationMesh_02, _upgradeStationMaterial_02);
            _waterObject.Mesh = _upgradeWaterMesh_02;
        },
        () => Refit(_tableObject, _upgradeTableMesh_02, _upgradeTableMaterial_02),
        () => _props04.SetActive(true),
        () => _props05.SetActive(true));

    private void Refit(MeshRenderer part, Mesh mesh, Material material)
    {
        part.Mesh = mesh;
        Repaint(part, material);
    }
}
