/*
 * Leads a visit from the pour to the save. TryToEnterMiniGame spawns the pieces and schedules
 * Pour, and from there each phase calls the next: silver, gems, gold, the flight to the player and
 * the exit. A phase with nothing to collect passes straight on. Models and stock are counted
 * apart: the number of pieces on the tray tells the tools when they are done, while the store's
 * own counts decide what is credited.
 */
namespace Paydirt.Game.Stations.Sorting;

/// <summary>
/// Empties the unsorted store: silver by magnet, gems by forceps, and the gold by itself. Whatever is credited leaves
/// the store in the same step, so a save at any moment holds each piece once.
/// </summary>
internal sealed class SortingStation : MiniGame
{
    public const int LevelToChangeTable = 1;
    public const int LevelToChangeMagnet = 2;
    public const int LevelToChangeForceps = 3;
    public const int LevelToChangeProps01 = 4;
    public const int LevelToChangeProps02 = 5;

    /// <summary>The preference whose presence means that the player has had the tip about the forceps.</summary>
    public const string ForcepTip = "ForcepsTip";

    private const float GoldCanSlideTime = 0.5f;
    /// <summary>
    /// The credit for 10 pieces is due after 2 s, for 100 after 20 s.
    /// </summary>
    private const float GoldCreditDelayPerPiece = 0.2f;

    internal required VirtualCamera _sortingCamera;
    internal required SortingCan _can;
    internal required SortingTray _tray;
    internal required SortingMagnet _silverMagnet;
    internal required SortingForceps _forceps;
    internal required SceneObject _canForGold;
    internal required float _canMovingTime;
    internal required float _delayToSwitchCamera;
    internal required MeshRenderer _sortingTableMesh;
    internal required Mesh _upgradedTableMesh;
    internal required SceneObject _propsUpgrade1;
    internal required MeshRenderer _sortingOldTable;
    internal required Mesh _upgradedSortingOldTable02;
    internal required Material _upgradedSortingOldTableMaterial02;

    /// <summary>
    /// Set on entering, and needed by SetStage and by HandleFrame once a stage is on.
    /// </summary>
    private SortingStationUI _window = null!;
    /// <summary>
    /// Kept so that the end of the hopping can bring the credit forward.
    /// </summary>
    private Tween? _goldCredit;

    public static Signal OnNeedUnsortedPieces { get; } = new();

    public static Signal OnStartSorting { get; } = new();

    public static Signal OnFinishSorting { get; } = new();

    public static Signal OnOpenFirstSortingStation { get; } = new();

    public SortingStages CurrentStage { get; private set; }

    private static PlayerResourceData Resources => SaveSystem.Instance.Resources;

    private static UnsortedTreasuresData Store => Resources.UnsortedData;

    public override void OpenStation()
    {
        base.OpenStation();
        if (_data.StationNumber == 1)
            OnOpenFirstSortingStation.Raise();
    }

    public override bool TryToEnterMiniGame()
    {
        if (!CheckIsOpen())
            return false;

        if (Store.IsEmpty)
        {
            OnNeedUnsortedPieces.Raise();
            return false;
        }

        // Enter only schedules the pour, so the window fetched below is there before the first
        // SetStage needs it.
        Enter();
        base.TryToEnterMiniGame();
        _window = UI!.Get<SortingStationUI>()!;
        OnStartSorting.Raise();
        return true;
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.ListenForUpgradesLate(this, OnUpdateUpgrade);
        WhileEnabled.Listen(_forceps.OnGemSorted, CreditGem);
    }

    protected override void HandleStarted()
    {
        base.HandleStarted();
        _can.Hide(0);
        PutToolsAway();
    }

    protected override void HandleFrame()
    {
        if (CurrentStage != SortingStages.None)
            _window.Follow(CurrentStage == SortingStages.CollectingSilver ? _silverMagnet : _forceps);
    }

    private static void CreditGold()
    {
        var (count, weight) = (Store.GoldenPiecesCount, Store.GoldenPiecesWeight);
        // Also makes a second call harmless, since ClearGold has left nothing to credit.
        if (count <= 0)
            return;

        // Taken before AddPieces, or the new gold would count twice.
        float total = Resources.GetTotalWeight() + weight;
        int slots = Math.Min(count, PlayerResourceData.MaxPiecesCount);
        Store.ClearGold();
        // If the limit were 100, 120 pieces of total weight 60 would give 100 entries of 0.5, only
        // 50 in sum; the recalculation is handed the full total to make up for it.
        Resources.AddPieces(count, [.. Enumerable.Repeat(weight / count, slots)]);

        // Pieces without a slot keep no weight of their own, so the others carry it.
        if (Resources.Pieces > PlayerResourceData.MaxPiecesCount)
            Resources.RecalculatePiecesWeight(total);
    }

    private void Enter()
    {
        _can.SpawnPieces();
        _can.Show(_canMovingTime);
        After(_canMovingTime, () => StartTask(Pour()));
    }

    private IEnumerable<Wait> Pour()
    {
        // EnablePhysic holds the pour back by _pourDelay, so the cork starts to lift first
        // although it is called second.
        _can.EnablePhysic();
        _can.OpenCork();
        yield return Wait.Seconds(_delayToSwitchCamera);

        _sortingCamera.Enabled = true;
        // Moves the same transform as the pour's sweep; the two overlap if _pourDelay and
        // _pourTime together exceed _delayToSwitchCamera.
        _can.Hide(_canMovingTime);
        _tray.MoveAwayGemsFromOre(_can);
        // The player may start while pieces are still falling. Those caught before DisablePhysic
        // are left alone by it.
        SetStartAction();
        yield return Wait.Seconds(_delayToSwitchCamera);

        _can.DisablePhysic();
        _tray.Settle(_can);
    }

    private void SetStartAction()
    {
        // Counts models, not stock, because the magnet can pick up only what lies on the tray.
        int silver = _can.Pieces(TreasureKind.Silver).Count;
        if (silver == 0)
        {
            FinishSortingSilver();
            return;
        }

        SetStage(SortingStages.CollectingSilver);
        _silverMagnet.Show();
        _silverMagnet.Activate(FinishSortingSilver, silver);
    }

    private void FinishSortingSilver()
    {
        // Credits the whole stock of silver at once, however few models stood for it. The values
        // are read before ClearSilver wipes them.
        var (count, weight) = (Store.SilverPiecesCount, Store.SilverPiecesWeight);
        Store.ClearSilver();
        if (count > 0)
            Resources.AddSilverPieces(count, weight);

        int gems = TreasureKinds.Gems.Sum(kind => _can.Pieces(kind).Count);
        if (gems == 0)
        {
            FinishSortingGems();
            return;
        }

        SetStage(SortingStages.CollectingGems);
        if (!Preferences.Has(ForcepTip))
        {
            _window.ShowForcepsTip();
            // Only the presence of the key is tested, so the 0 means nothing by itself.
            Preferences.SetInt(ForcepTip, 0);
        }

        _forceps.Show();
        _forceps.Activate(FinishSortingGems, gems);
    }

    /// <summary>One gem, unless the store holds more of the kind than there are models left to pick.</summary>
    private void CreditGem(TreasureKind kind)
    {
        // The gem that landed is already marked as caught, hence the + 1. With 10 in the store and
        // 4 models, the gems bring 10/4 = 2, 8/3 = 2, 6/2 = 3 and 3/1 = 3: the last takes all that
        // is left, so rounding loses nothing.
        int count = Store.CountOf(kind) / (_can.Pieces(kind).Count(gem => !gem.IsCaught) + 1);
        Store.Remove(kind, count);
        Resources.AddTreasureStone(kind.Resource(), count);
    }

    private void FinishSortingGems()
    {
        SetStage(SortingStages.None);
        CollectGoldenPieces();
    }

    private void CollectGoldenPieces()
    {
        if (Store.GoldenPiecesCount <= 0)
        {
            After(0.3f, OnFinishSortingProccess);
            return;
        }

        var can = _canForGold.Transform;
        // The resting place is read before the can is shifted, so the slide ends where it stood
        // and the next visit starts from there.
        var place = can.LocalPosition;
        can.LocalPosition = place.WithX(place.X + 0.5f);
        _canForGold.SetActive(true);
        can.TweenLocalX(place.X, GoldCanSlideTime).Then(() => _can.CollectGold(OnFinishSortingProccess));
        _goldCredit = After(Store.GoldenPiecesCount * GoldCreditDelayPerPiece, CreditGold);
    }

    private void OnFinishSortingProccess()
    {
        // A heap of gold is in its can before its credit is due, and the store must not be cleared ahead of that.
        _goldCredit?.Complete();
        // Silver, gems and gold have been credited by now; this clears whatever the store still
        // holds.
        Store.Clear();
        _can.OnExitSorting(FinishSortingProccess);
    }

    private void FinishSortingProccess()
    {
        PutToolsAway();
        Leave(InterstitialPlacementTypes.OnExitSorting);
        OnFinishSorting.Raise();
        _sortingCamera.Enabled = false;
        // Saved last, when the store is empty and the credits are in.
        SaveSystem.Instance.Save(showMessageAboutSave: false);
    }

    /// <summary>
    /// Sets the stage and tells the window in one step, so the two cannot differ.
    /// </summary>
    private void SetStage(SortingStages stage) => _window.Activate(CurrentStage = stage);

    private void PutToolsAway()
    {
        _silverMagnet.Hide();
        _forceps.Hide();
        _canForGold.SetActive(false);
    }

    /// <summary>
    /// The tests build on each other: level 5 applies all three changes, even if the levels between
    /// were never seen. Levels 2 and 3 belong to the magnet and the forceps, which check them in
    /// ShowLevel.
    /// </summary>
    private void OnUpdateUpgrade()
    {
        int level = SaveSystem.Instance.ShopData.Stations.SortingStationLevel;
        if (level >= LevelToChangeTable)
            _sortingTableMesh.Mesh = _upgradedTableMesh;
        if (level >= LevelToChangeProps01)
            _propsUpgrade1.SetActive(true);
        if (level >= LevelToChangeProps02)
        {
            _sortingOldTable.Mesh = _upgradedSortingOldTable02;
            Repaint(_sortingOldTable, _upgradedSortingOldTableMaterial02);
        }
    }
}
