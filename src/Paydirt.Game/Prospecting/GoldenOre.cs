/*
 * Builds a clump either from a preset, which fills a new Data record, or from a saved record, then
 * carries it through its states. Both routes run BuildDirt first and BuildPieces after it, kind by
 * kind. Counts, weights and state live in Data, the spawned pieces in _pieces. Until one route has
 * run, the dirt model and the clean check are null, and members that use them fail. After that,
 * callers move the clump on through the bucket and washing methods, and the shaking station's
 * signal marks it finished.
 */
namespace Paydirt.Game.Prospecting;

/// <summary>A lump of dirt with stones and treasure in it, on its road from the ground to the collecting can.</summary>
internal sealed class GoldenOre : Component, IOutlined
{
    private const float FirstCheckDelay = 3;
    private const int ScatterAttempts = 100;

    internal required SceneObject _testSphere;
    internal required LayerMask _cleanLayerMask;
    internal required float _cleanLength;
    internal required Collider _collider;
    internal required Outline _outline;
    internal required IReadOnlyList<Func<DirtModel>> _dirtTemplates;
    internal required Transform _piecesContainer;
    internal required IReadOnlyDictionary<TreasureKind, PieceSettings> _pieceSettings;

    /// <summary>
    /// Indexed by (int)kind, so TreasureKinds.All must yield one entry for each numeric value of
    /// the enum, counted from zero.
    /// </summary>
    private readonly List<Piece>[] _pieces = [.. TreasureKinds.All.Select(_ => new List<Piece>())];
    /// <summary>
    /// Shared by all kinds, and kept after building, so that silver and gems added later also avoid
    /// the stones and gold.
    /// </summary>
    private readonly List<Vector3> _usedPositions = [];
    private DirtModel _dirt = null!;

    public static Signal OnSetCleanStatus { get; } = new();

    public GoldenOreData Data { get; private set; } = new();

    public OreProccessingStates State => Data.State;

    public OreCleanCheck CleanCheck { get; private set; } = null!;

    public bool IsClean => CleanCheck.IsClean;

    /// <summary>Kind by kind, stones first.</summary>
    public IEnumerable<Piece> AllPieces => _pieces.SelectMany(pieces => pieces);

    /// <summary>All pieces but the stones.</summary>
    public IEnumerable<Piece> Treasures => AllPieces.Where(piece => piece.Kind != TreasureKind.Stone);

    /// <summary>
    /// Only the presence of the key counts, not the value stored under it.
    /// </summary>
    public static bool CheckIsReadyToSpawnGems() => Preferences.Has(TreasureTags.SortingStationOpenKey);

    /// <summary>
    /// Hands out the live list: a caller that removes pieces through RemovePieceFromOre while
    /// looping over it must loop over a copy.
    /// </summary>
    public IReadOnlyList<Piece> Pieces(TreasureKind kind) => _pieces[(int)kind];

    public void GenerateGoldenOre(Vector3 position, Vector3 rotation, GoldenOrePresetSO config)
    {
        Data = new GoldenOreData
        {
            Position = position,
            Rotation = rotation,
            GoldWeight = config.GoldWeight,
            SilverWeight = config.SilverWeight,
            DirtModelNumber = Dice.Whole(0, _dirtTemplates.Count),
        };
        // The order matters: BuildDirt reads the position and model number from Data, and the
        // pieces need the scatter box of the dirt it spawns.
        BuildDirt();
        DrawPieces(TreasureKind.Stone, config);
        DrawPieces(TreasureKind.Gold, config);
        if (CheckIsReadyToSpawnGems())
            RegenerateOreToSpawnGems(config);
    }

    /// <summary>Rebuilds a saved clump around its record, which it keeps.</summary>
    public void LoadData(GoldenOreData data)
    {
        Data = data;
        // The number indexes _dirtTemplates, so one saved with a longer list falls back to the
        // last template: with 3 templates, 7 becomes 2.
        data.DirtModelNumber = Math.Clamp(data.DirtModelNumber, 0, _dirtTemplates.Count - 1);
        BuildDirt();
        foreach (var kind in TreasureKinds.All)
        {
            // Silver and gem counts stay in the record even when their pieces are not built.
            if (kind <= TreasureKind.Gold || CheckIsReadyToSpawnGems())
                BuildPieces(kind);
        }
    }

    /// <summary>Adds silver and gems beside the pieces that are there.</summary>
    public void RegenerateOreToSpawnGems(GoldenOrePresetSO config)
    {
        DrawPieces(TreasureKind.Silver, config);
        if (Data.SilverCount == 0)
            Data.SilverWeight = 0;
        foreach (var gem in TreasureKinds.Gems)
            DrawPieces(gem, config);
    }

    /// <summary>Does nothing to a clump that has left the bucket before.</summary>
    public void CollectOreToBucket()
    {
        // Relies on the enum listing the states in the order of the road. An equal state passes,
        // so a clump loaded as already in the bucket still loses its outline and collider.
        if (State > OreProccessingStates.OreInBucket)
            return;

        Data.State = OreProccessingStates.OreInBucket;
        DisableOutline();
        _collider.Enabled = false;
    }

    public void CollectPiecesToBucket()
    {
        if (State > OreProccessingStates.PiecesInBucket)
            return;

        Data.State = OreProccessingStates.PiecesInBucket;
        SetWashCompleteState();
        foreach (var piece in AllPieces)
            piece.Freeze();
    }

    /// <summary>Lets the water reach the dirt and the pieces, and counts the pieces.</summary>
    public int SetReadyToWashState()
    {
        // The clump's own collider gives way to those of the dirt and the pieces. The state is
        // left alone here; OnFinishWashOre advances it.
        _collider.Enabled = false;
        _dirt._collider.Enabled = true;
        foreach (var piece in AllPieces)
            piece.Collider.Enabled = true;
        return AllPieces.Count();
    }

    public void OnFinishWashOre()
    {
        Data.State = OreProccessingStates.PiecesInWashing;
        SetWashCompleteState();
    }

    public void SetWashCompleteState()
    {
        _collider.Enabled = false;
        HideDirt();
    }

    public void HideDirt() => _dirt.Object.SetActive(false);

    /// <summary>The piece is lost: it no longer counts among the clump's.</summary>
    public void RemovePieceFromOre(Piece piece) => _pieces[(int)piece.Kind].Remove(piece);

    public void EnableOutline() => _outline.EnableOutline();

    public void DisableOutline() => _outline.DisableOutline();

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(ShakingStation.OnFinishPouringOre, OnFinishPouringOre);
        WhileEnabled.Listen(MeshDeformSystem.OnUpdateTerrain, UpdateCleanStatus);
    }

    protected override void HandleStarted() => _testSphere.SetActive(Initializer.IsTestBuild);

    private void OnFinishPouringOre(GoldenOre ore)
    {
        // The signal is static and reaches all enabled clumps, so each must check that it is the
        // one poured. GoldenOreSystem.Load skips records in this state.
        if (ore == this)
            Data.State = OreProccessingStates.FinishProccess;
    }

    // A clump that was loaded into the bucket or onto a plate is above ground, but that is no news.
    private void UpdateCleanStatus()
    {
        if (State == OreProccessingStates.OreInGround)
            CleanCheck.UpdateCleanStatus();
    }

    /// <summary>
    /// Needs Data to be set, with a model number in range. Cleanness is not saved, so a new check
    /// starts out unclean and is brought up to date after FirstCheckDelay or at the next terrain
    /// update.
    /// </summary>
    private void BuildDirt()
    {
        Transform.Position = Data.Position;
        Transform.EulerAngles = Data.Rotation;
        _dirt = Scene.Spawn(_dirtTemplates[Data.DirtModelNumber](), Transform);
        _outline.SetPredefinedMesh(_dirt._renderer);

        CleanCheck = new OreCleanCheck(_dirt._pointsToCheck, _cleanLayerMask, _cleanLength);
        CleanCheck.OnCleanStatus.Add(OnSetCleanStatus.Raise);
        After(FirstCheckDelay, UpdateCleanStatus);
    }

    private void DrawPieces(TreasureKind kind, GoldenOrePresetSO config)
    {
        // Stones and gold skip the chance roll, which relies on their being the lowest enum
        // values. Test builds skip it for gems too, but silver must win its roll in any build.
        bool ignoresChance = kind <= TreasureKind.Gold || (kind != TreasureKind.Silver && Initializer.IsTestBuild);
        // CountOf returns a reference, so this writes straight into the record. The upper bound of
        // Dice.Whole is exclusive, hence the + 1: Min 2 and Max 4 give 2, 3 or 4.
        Data.CountOf(kind) =
            config.Pieces.TryGetValue(kind, out var yield) && (ignoresChance || Dice.Roll() <= yield.SpawnChance)
                ? Dice.Whole(yield.Min, yield.Max + 1)
                : 0;
        BuildPieces(kind);
    }

    /// <summary>
    /// Serves new and loaded clumps alike: the number of pieces comes from Data, while template,
    /// place, rotation and size are drawn afresh.
    /// </summary>
    private void BuildPieces(TreasureKind kind)
    {
        if (kind == TreasureKind.Silver && Data.SilverWeight == 0)
            return;

        var settings = _pieceSettings[kind];
        for (int i = 0; i < Data.CountOf(kind); i++)
        {
            var piece = Dice.Pick(settings.Templates)();
            piece.Root.LocalPosition = Scatter(settings.MinDistance);
            piece.Root.LocalEulerAngles = new Vector3(Dice.Whole(0, 360), Dice.Whole(0, 360), Dice.Whole(0, 360));
            piece.Root.LocalScale = new Vector3(settings.ScaleFactor * DrawSize(kind));
            _pieces[(int)kind].Add(Scene.Spawn(piece, _piecesContainer));
        }
    }

    private float DrawSize(TreasureKind kind)
    {
        if (kind == TreasureKind.Stone)
            return Dice.Range(0.5f, 1.2f);
        // Gems keep a factor of 1, so ScaleFactor alone sets their scale.
        if (kind is not (TreasureKind.Gold or TreasureKind.Silver))
            return 1;

        float weight = kind == TreasureKind.Gold ? Data.GoldWeight : Data.SilverWeight;
        return Data.CountOf(kind) == 1 && weight > 0 ? 1 / weight : Dice.Range(0.5f, 1.5f);
    }

    /// <summary>A place clear of the earlier pieces or, when there seems to be none, any place.</summary>
    private Vector3 Scatter(float minDistance)
    {
        var box = _dirt._scatterBox;
        var place = box.Center + Dice.Offset(box.Size / 2);
        // The cap on redraws keeps a full box from looping forever; the last place drawn is then
        // used, crowded or not.
        for (int attempt = 0; attempt < ScatterAttempts && IsCrowded(place, minDistance); attempt++)
            place = box.Center + Dice.Offset(box.Size / 2);

        _usedPositions.Add(place);
        return place;
    }

    private bool IsCrowded(Vector3 place, float minDistance) =>
        _usedPositions.Exists(used => Vector3.DistanceSquared(used, place) <= minDistance);
}
