namespace Paydirt.Game.Persistence;

/// <summary>Owns the shared progress records, and loads and saves the whole game as one.</summary>
internal sealed class SaveSystem : SingletonBehaviour<SaveSystem>, IEventable
{
    private const float PlacePlayerDelay = 0.1f;

    private readonly SavedRecord<PlayerPositionData> _location = new(SaveFiles.PlayerLocation);
    private readonly SavedRecord<PlayerResourceData> _resources = new(SaveFiles.PlayerResources);
    private readonly SavedRecord<PlayerUpgradesData> _upgrades = new(SaveFiles.PlayerUpgrades);
    private readonly SavedRecord<ShopData> _shop = new(SaveFiles.Shop);
    private readonly Subscriptions _events = new();
    private bool _isPlayerMisplaced;

    /// <summary>A load replaces the records, so whoever holds one fetches it again now.</summary>
    public static Signal OnFinishLoading { get; } = new();

    /// <summary>After every save, with whether to show the saved notice: never for one that failed.</summary>
    public static Signal<bool> OnSave { get; } = new();

    public PlayerResourceData Resources => _resources.Data;

    public PlayerUpgradesData Upgrades => _upgrades.Data;

    public ShopData ShopData => _shop.Data;

    public static void TryToLoadScene()
    {
        GameController.DeinitializeEvents();

        // The scene's own records load first, and must find the game as saved, and not as it was played or wiped.
        Instance.LoadSharedRecords();

        // The controller would outlive the scene; every other manager dies with it and gives way to its successor.
        GameController.InstanceOrNull?.Object.Destroy();
        GameController.ClearInstance();
        Scene.Load(Scene.ActiveName);
    }

    public void SetEvents()
    {
        _events.Listen(ShakingStation.OnGetPieces, OnGetPieces);
        _events.Listen(MiniGame.OnExitMiniGame, OnExitMiniGame);
    }

    public void ClearEvents() => _events.Clear();

    public void OnLoadScene()
    {
        foreach (var saveable in Scene.FindAll<ISaveable>())
            saveable.Load();

        LoadShop();
        LoadPlayerResources();
        LoadPlayerLocation();
        LoadPlayerUpgrades();
        OnFinishLoading.Raise();
    }

    /// <summary>Whether it succeeded. One that failed is tried again with the next.</summary>
    public bool Save(bool showMessageAboutSave)
    {
        bool isSaved = SaveStore.Commit(SaveEverything);
        OnSave.Raise(isSaved && showMessageAboutSave);
        return isSaved;
    }

    /// <summary>
    /// Saves a purchase or a taken canister, unannounced. The money and the hotbar must go with the shop record, and
    /// the records that they draw on with them, so this writes whatever has changed.
    /// </summary>
    public bool SaveShop() => SaveStore.Commit(SaveEverything);

    protected override void AfterInit()
    {
        Object.KeepAcrossScenes();
        LoadSharedRecords();
    }

    private void LoadSharedRecords()
    {
        LoadPlayerResources();
        LoadShop();
        LoadPlayerUpgrades();
    }

    private void OnGetPieces(int count, float[] weights) => Resources.AddPieces(count, weights);

    private void OnExitMiniGame()
    {
        if (!TutorialUI.IsActive)
            Save(showMessageAboutSave: false);
    }

    private void LoadShop() => _shop.Load();

    private void LoadPlayerResources()
    {
        var outcome = _resources.Load();
        if (outcome is LoadOutcome.Loaded or LoadOutcome.Missing)
            return;

        Log.Warning($"Catch exception {outcome} on loading PlayerResources. Try to load backup from Prefs");
        _resources.Data = ResourceBackup.Read();
        if (outcome == LoadOutcome.Damaged)
            _resources.Write();
    }

    private void LoadPlayerLocation()
    {
        var outcome = _location.Load();
        if (outcome == LoadOutcome.Unreadable)
            Log.Warning($"Catch exception {outcome} on loading PlayerLocation.");

        _isPlayerMisplaced = outcome == LoadOutcome.Loaded;
        if (_isPlayerMisplaced)
            After(PlacePlayerDelay, PlacePlayer);
    }

    private void PlacePlayer()
    {
        _isPlayerMisplaced = false;
        if (Scene.Find<RigidbodyFirstPersonController>() is not { } player)
            return;

        player.Transform.Position = _location.Data.Position;
        player.LoadRotation(_location.Data.CharacterRotation, _location.Data.CameraRotation);
    }

    private void LoadPlayerUpgrades()
    {
        if (_upgrades.Load() == LoadOutcome.Loaded)
            MigratePlayerUpgrade();
    }

    private void MigratePlayerUpgrade()
    {
        CarryOver(UpgradeType.Detector, ref ShopData.Detectors.Levels[0]);
        CarryOver(UpgradeType.Shovel, ref ShopData.Shovels.Levels[0]);
        CarryOver(UpgradeType.WashingStation, ref ShopData.Stations.WashingStationLevel);

        // Legacy levels are never cleared, so they must not undo what the player has bought since.
        void CarryOver(UpgradeType type, ref int level) => level = Math.Max(level, Upgrades.GetUpgradeLevel(type));
    }

    private void SaveEverything()
    {
        SavePlayerLocation();
        SavePlayerResources();
        SavePlayerUpgrades();
        _shop.Save();
        foreach (var saveable in Scene.FindAll<ISaveable>())
            saveable.Save();
    }

    private void SavePlayerLocation()
    {
        if (_isPlayerMisplaced || Scene.Find<RigidbodyFirstPersonController>(includeInactive: true) is not { } player)
            return;

        _location.Data.Position = player.Transform.Position;
        _location.Data.CharacterRotation = player.Look.CharacterTargetRotation;
        _location.Data.CameraRotation = player.Look.CameraTargetRotation;
        _location.Save();
    }

    private void SavePlayerResources()
    {
        if (!_resources.IsChanged)
            return;

        _resources.Write();
        ResourceBackup.Write(Resources);
    }

    private void SavePlayerUpgrades() => _upgrades.Save();
}
