/*
 * Holds the models and levels that purchases raise, with a method for each family of goods. These
 * methods take a GoodData and pick the field from its category or upgrade type; a good that fits
 * none leaves the levels as they are. When a record of older upgrades loads, SaveSystem raises
 * slot 0 of Detectors and Shovels and the washing station's level to the levels found there, where
 * those are higher.
 */
namespace Paydirt.Game.Persistence;

/// <summary>Everything that was bought in the shop: tool models, upgrade levels and waiting canisters.</summary>
internal sealed class ShopData : SavedData<ShopData>
{
    public ShopCategoryData Detectors = new();
    public ShopCategoryData Shovels = new();
    public ShopCategoryData Buckets = new();
    public StationsData Stations = new();
    public TractorData Tractor = new();
    public int BlacksmithLosses;
    public int BlacksmithSpeed;
    public int BlacksmithReputation;
    public int FuelCanisterCount;

    /// <summary>
    /// Raised by UpgradeTool alone among the methods here; stations, blacksmith and tractor change
    /// without it.
    /// </summary>
    public static Signal OnUpgradeTool { get; } = new();

    /// <summary>A tool's models, a station's level, the tractor's levels, or nothing.</summary>
    public object? GetData(ShopCategories category) => category switch
    {
        ShopCategories.Detector => Detectors,
        ShopCategories.Shovel => Shovels,
        ShopCategories.Bucket => Buckets,
        ShopCategories.WashingStation => Stations.WashingStationLevel,
        ShopCategories.ShakingStation => Stations.ShakingStationLevel,
        ShopCategories.SortingStation => Stations.SortingStationLevel,
        ShopCategories.Tractor => Tractor,
        _ => null,
    };

    /// <summary>
    /// The cast yields null for stations, the tractor and unknown categories, which makes OpenTool
    /// and the level step of UpgradeTool do nothing for them.
    /// </summary>
    public ShopCategoryData? ToolsOf(ShopCategories category) => GetData(category) as ShopCategoryData;

    public void OpenTool(GoodData good) => ToolsOf(good.Category)?.SetIsOpenForModel(good.Upgrade.ModelNumber, true);

    public void UpgradeTool(GoodData good)
    {
        // Comes before the signal, so that listeners read the new level.
        ToolsOf(good.Category)?.UpgradeModel(good.Upgrade.ModelNumber);
        OnUpgradeTool.Raise();
    }

    /// <summary>
    /// Changes the fields directly, because GetData hands out a station's level as a boxed copy.
    /// </summary>
    public void UpgradeStation(GoodData good)
    {
        if (good.Category == ShopCategories.WashingStation)
            Stations.WashingStationLevel++;
        else if (good.Category == ShopCategories.ShakingStation)
            Stations.ShakingStationLevel++;
        else if (good.Category == ShopCategories.SortingStation)
            Stations.SortingStationLevel++;
    }

    public void UpgradeBlacksmith(GoodData good)
    {
        if (good.Upgrade.Type == UpgradeType.BlacksmithReputation)
            BlacksmithReputation++;
        else if (good.Upgrade.Type == UpgradeType.BlacksmithSpeed)
            BlacksmithSpeed++;
        else if (good.Upgrade.Type == UpgradeType.BlacksmithLosses)
            BlacksmithLosses++;
    }

    public void UpgradeTractor(GoodData good)
    {
        // Both tests must hold: the upgrade type alone raises nothing when the good is not marked
        // as a tractor's.
        if (good is { IsTractor: true, Upgrade.Type: UpgradeType.TractorEngine })
            Tractor.TractorEngineLevel++;
        else if (good is { IsTractor: true, Upgrade.Type: UpgradeType.TractorTank })
            Tractor.TractorFuelLevel++;
    }

    public override void Repair()
    {
        Detectors.Repair();
        Shovels.Repair();
        Buckets.Repair();
        // StationsData and TractorData have no Repair of their own, so their fields are repaired
        // here one by one.
        Stations.WashingStationLevel = InRange.Count(Stations.WashingStationLevel);
        Stations.ShakingStationLevel = InRange.Count(Stations.ShakingStationLevel);
        Stations.SortingStationLevel = InRange.Count(Stations.SortingStationLevel);
        Tractor.TractorEngineLevel = InRange.Count(Tractor.TractorEngineLevel);
        Tractor.TractorFuelLevel = InRange.Count(Tractor.TractorFuelLevel);
        BlacksmithLosses = InRange.Count(BlacksmithLosses);
        BlacksmithSpeed = InRange.Count(BlacksmithSpeed);
        BlacksmithReputation = InRange.Count(BlacksmithReputation);
        FuelCanisterCount = InRange.Count(FuelCanisterCount);
    }
}
