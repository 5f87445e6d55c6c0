/*
 * Keeps the live clumps in each area's Treasures and copies their records to and from the saved
 * data. Load restores unfinished clumps, offers them to the bucket or plates by signal, and after
 * a short delay refills areas that are still empty. A clump leaves Treasures when its pouring
 * finishes, and an emptied area is announced by signal; the reset window's signal can then bring a
 * refill through SpawnOreCollection. While _isTutorialMode is set, Load and Save do nothing, so
 * the tutorial's clump stays out of the file.
 */
namespace Paydirt.Game.Prospecting;

/// <summary>Buries the clumps of both ore areas, saves and restores them, and refills a worked-out area.</summary>
internal sealed class GoldenOreSystem : Component, ISaveable, ITutoriable
{
    /// <summary>
    /// Stands for all areas in SpawnOreCollection; real areas are numbered 1 and 2.
    /// </summary>
    public const int BothAreas = -1;

    private const float EmptyCheckDelay = 1;

    internal required Func<GoldenOre> _oreTemplate;
    internal required GoldenOrePresetSO _tutorialOrePreset;
    internal required Transform _tutorialSpawnPoint;

    /// <summary>Area 1, then area 2.</summary>
    internal required OreArea[] _areas;

    private readonly SavedRecord<GoldenOresData> _record = new(SaveFiles.GoldenOre);
    private bool _isTutorialMode;
    private bool _tutorialOreSpawned;

    public static Signal<GoldenOre> OnCreateTutorialOre { get; } = new();

    public static Signal<GoldenOre> OnLoadOreInBucket { get; } = new();

    /// <summary>A washed clump belongs on the plate of the washing station with this number.</summary>
    public static Signal<GoldenOre, int> OnLoadPiecesInWashing { get; } = new();

    public static Signal<GoldenOre> OnLoadPiecesInBucket { get; } = new();

    public static Signal<int> OnProccessLastOre { get; } = new();

    public static Signal OnFinishProccessOreEvent { get; } = new();

    public void Load()
    {
        if (_isTutorialMode)
            return;

        _record.Load();
        // One instance serves the whole load, because both areas compete for the same bucket and
        // plates; clumps of the first area choose first.
        var places = new FreePlaces(_areas);
        foreach (var area in _areas)
        {
            foreach (var entry in _record.Data.ClumpsOf(area.Number))
            {
                if (entry.State != OreProccessingStates.FinishProccess)
                    Restore(area, entry, places);
            }
        }

        // Also covers a game without saved clumps, where the lists are empty and both areas get
        // their first filling.
        After(EmptyCheckDelay, CheckAreasIsEmpty);
    }

    public void Save()
    {
        if (_isTutorialMode)
            return;

        foreach (var area in _areas)
        {
            var entries = _record.Data.ClumpsOf(area.Number);
            // The list is rebuilt from the live clumps, so those removed from Treasures drop out
            // of the file. The used spawn points need no copying, since DrawSpawnPoints edits the
            // record's own list.
            entries.Clear();
            entries.AddRange(area.Treasures.Select(ore => ore.Data));
        }

        _record.Save();
    }

    /// <summary>The number of the area that the clump came from, wherever it is now.</summary>
    public int AreaOf(GoldenOre ore) => Array.Find(_areas, area => area.Treasures.Contains(ore))?.Number ?? 1;

    public void OnStartTutorial(TutorialStateSetting step) => _isTutorialMode = true;

    public void OnUpdateTutorialState(TutorialStateSetting step)
    {
        _isTutorialMode = true;
        // The range depends on the order of the enum's values.
        if (step.State is >= TutorialStates.GetTools and <= TutorialStates.GatherOre)
            TryToSpawnTutorialOre(StoredTutorialPosition() ?? _tutorialSpawnPoint.Position);
    }

    public void OnFinishTutorial()
    {
        // Must come before the refill, which ends by asking for a save that Save would skip in
        // tutorial mode.
        _isTutorialMode = false;
        SpawnOreCollection(BothAreas);
    }

    public void SpawnOreCollection(int areaNumber)
    {
        // Picks areas by place in the array, so _areas must stay in number order: 1 takes the
        // first, and anything but 1 or BothAreas takes the rest.
        foreach (var area in areaNumber switch { BothAreas => _areas, 1 => _areas[..1], _ => _areas[1..] })
        {
            foreach (var point in area.DrawSpawnPoints(_record.Data.UsedPointsOf(area.Number)))
                NewClump(area).GenerateGoldenOre(point.Position, point.EulerAngles, Dice.Pick(area.OrePresets));
        }

        SaveSystem.Instance.Save(showMessageAboutSave: true);
    }

    protected override void HandleEnabled()
    {
        WhileEnabled.Listen(ShakingStation.OnFinishPouringOre, OnFinishProccessingOre);
        WhileEnabled.Listen(TutorialUI.OnLoadTutorialOnStatePlaceOreToBucket, SpawnResumedTutorialOre);
        WhileEnabled.Listen(TutorialUI.OnLoadTutorialOnStateGatherPiecesAfterWashing, SpawnResumedTutorialOre);
        WhileEnabled.Listen(TutorialUI.OnLoadTutorialOnStatePlacePiecesToBucket, SpawnResumedTutorialOre);
        WhileEnabled.Listen(ResetOreWindow.OnResetButtonClicked, SpawnOreCollection);
        WhileEnabled.Listen(SortingStation.OnOpenFirstSortingStation, OnOpenSortingStation);
    }

    /// <summary>
    /// Only X is tested, so the three coordinates must be stored together.
    /// </summary>
    private static Vector3? StoredTutorialPosition() => Preferences.Has(TutorialUI.TutorialOreSpawnPositionX)
        ? new Vector3(
            Preferences.GetFloat(TutorialUI.TutorialOreSpawnPositionX),
            Preferences.GetFloat(TutorialUI.TutorialOreSpawnPositionY),
            Preferences.GetFloat(TutorialUI.TutorialOreSpawnPositionZ))
        : null;

    private GoldenOre NewClump(OreArea area)
    {
        var ore = Scene.Spawn(_oreTemplate());
        area.Treasures.Add(ore);
        return ore;
    }

    // The bucket and each plate hold one clump. One that finds no place goes back into its hole, where it is not lost.
    private void Restore(OreArea area, GoldenOreData entry, FreePlaces places)
    {
        var ore = NewClump(area);
        // The clump is built before any signal is raised, so listeners receive one with its dirt
        // and pieces in place.
        ore.LoadData(entry);
        switch (entry.State)
        {
            // The guard claims the bucket only when the state matches. Of two clumps saved in the
            // bucket, the first gets it and the second falls through to the default, staying at
            // its saved position.
            case OreProccessingStates.OreInBucket when places.TakeBucket():
                OnLoadOreInBucket.Raise(ore);
                break;
            case OreProccessingStates.PiecesInBucket when places.TakeBucket():
                OnLoadPiecesInBucket.Raise(ore);
                break;
            case OreProccessingStates.PiecesInWashing when places.TakePlate(area.Number) is { } stationNumber:
                OnLoadPiecesInWashing.Raise(ore, stationNumber);
                break;
            default:
                entry.State = OreProccessingStates.OreInGround;
                break;
        }
    }

    private void CheckAreasIsEmpty()
    {
        foreach (var area in _areas)
        {
            if (!TutorialUI.IsActive && area.Treasures.Count == 0)
                SpawnOreCollection(area.Number);
        }
    }

    private void OnFinishProccessingOre(GoldenOre ore)
    {
        // Any stops at the first area that held the clump. A repeated signal for the same clump
        // finds it nowhere and ends here, so the events below are not raised twice for it.
        if (!_areas.Any(area => area.Treasures.Remove(ore)))
        {
            Log.Warning($"{ore.Object.Name} уже была удалена из списка сохраняемых руд");
            return;
        }

        foreach (var area in _areas)
        {
            if (!_isTutorialMode && area.Treasures.Count == 0)
                OnProccessLastOre.Raise(area.Number);
        }

        OnFinishProccessOreEvent.Raise();
    }

    private void OnOpenSortingStation()
    {
        foreach (var area in _areas)
        {
            // Clumps already out of the ground keep the contents they were dug up with.
            foreach (var ore in area.Treasures.Where(ore => ore.State == OreProccessingStates.OreInGround))
                ore.RegenerateOreToSpawnGems(Dice.Pick(area.OrePresets));
        }
    }

    // The tutorial hears of the clump and puts it into the bucket or onto the plate.
    private void SpawnResumedTutorialOre() => TryToSpawnTutorialOre(_tutorialSpawnPoint.Position);

    private void TryToSpawnTutorialOre(Vector3 position)
    {
        // Several tutorial signals and state updates lead here; the first one spawns the clump and
        // later ones are ignored.
        if (_tutorialOreSpawned)
            return;

        _tutorialOreSpawned = true;
        // Registered under the first area, so AreaOf finds it there.
        var ore = NewClump(_areas[0]);
        ore.GenerateGoldenOre(position, _tutorialSpawnPoint.EulerAngles, _tutorialOrePreset);
        OnCreateTutorialOre.Raise(ore);
    }

    private sealed class FreePlaces(OreArea[] areas)
    {
        private readonly List<int> _plates = [.. areas.Select(area => area.Number)];
        private bool _isBucketTaken;

        /// <summary>
        /// The assignment itself yields true, so the first call claims the bucket and later calls
        /// return false.
        /// </summary>
        public bool TakeBucket() => !_isBucketTaken && (_isBucketTaken = true);

        public int? TakePlate(int preferred)
        {
            // Falls back to any plate left. With plates 1 and 2, three washed clumps of area 1 get
            // 1, 2 and null: on an empty list the default 0 is not found, so Remove fails. This
            // needs area numbers other than 0.
            int number = _plates.Contains(preferred) ? preferred : _plates.FirstOrDefault();
            return _plates.Remove(number) ? number : null;
        }
    }
}
