using Paydirt.Bot.Fakes;

namespace Paydirt.Bot;

/// <summary>A game in progress for a scenario or a test to start from, written as the game's own save files.</summary>
internal sealed class StartingSave
{
    public PlayerResourceData Resources { get; init; } = new();

    public ShopData Shop { get; init; } = new();

    public PlayerUpgradesData Upgrades { get; init; } = new();

    /// <summary>The preference keys of the stations that have been bought.</summary>
    public string[] OpenStations { get; init; } = [];

    /// <summary>Without one, the tutorial has been passed.</summary>
    public TutorialStates? TutorialStep { get; init; }

    public ItemTypes[] Hotbar { get; init; } = [ItemTypes.Detector, ItemTypes.Shovel, ItemTypes.BucketEmpty];

    /// <summary>Without one, the player starts where the scene has them.</summary>
    public Vector3? Position { get; init; }

    public float Yaw { get; init; }

    /// <summary>Writes further records and preferences, through <see cref="SaveStore"/>.</summary>
    public Action? More { get; init; }

    /// <summary>Options for a test that starts from this save, in memory.</summary>
    public PlaythroughOptions InMemory()
    {
        var folder = new MemoryFolder();
        WriteInto(folder);
        return new PlaythroughOptions { DataFolder = folder };
    }

    /// <summary>Call it before launching. A folder that already holds a game is left as it is.</summary>
    public void WriteInto(IDataFolder folder)
    {
        using var writer = Playthrough.Empty(new PlaythroughOptions { DataFolder = folder });
        if (SaveFiles.All.Any(SaveStore.Exists))
            return;

        if (!SaveStore.Commit(Write))
            throw writer.Stuck("the starting save could not be written");
    }

    private void Write()
    {
        Preferences.SetInt(AgreementUI.ConsentKey, 1);
        foreach (string key in OpenStations)
            Preferences.SetInt(key, 0);

        ResourceBackup.Write(Resources);
        SaveStore.Save(SaveFiles.PlayerResources, Resources);
        SaveStore.Save(SaveFiles.Shop, Shop);
        SaveStore.Save(SaveFiles.PlayerUpgrades, Upgrades);
        var slots = InRange.Slots(Hotbar, Inventory.InventorySize);
        SaveStore.Save(SaveFiles.Inventory, new InventoryData { Items = slots });
        SaveStore.Save(SaveFiles.Tutorial, new TutorialSaveData
        {
            CurrentState = TutorialStep ?? Enum.GetValues<TutorialStates>()[^1],
            IsTutorialPassed = TutorialStep is null,
        });

        if (Position is { } position)
        {
            var location = new PlayerPositionData { Position = position, CharacterRotation = new Vector3(0, Yaw, 0) };
            SaveStore.Save(SaveFiles.PlayerLocation, location);
        }

        More?.Invoke();
    }
}
