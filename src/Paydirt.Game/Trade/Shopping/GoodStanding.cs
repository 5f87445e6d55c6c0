namespace Paydirt.Game.Trade.Shopping;

/// <summary>How much of a good the player has bought so far, and what more of it costs.</summary>
internal readonly record struct GoodStanding(GoodData Data, ShopData Bought)
{
    public bool IsCanister => Data.Good.Type == GoodTypes.FuelTank;

    /// <summary>A tool model that has to be bought before it can be upgraded.</summary>
    public bool IsUnownedTool => Bought.ToolsOf(Data.Category) is { } tools
        && !Data.OpenFromStart && !tools.GetIsOpenForModel(Data.Upgrade.ModelNumber);

    public bool HasLevels => Data.Category != ShopCategories.Money && !IsCanister && !IsUnownedTool;

    public int Level => (Bought.GetData(Data.Category), Data.Upgrade.Type) switch
    {
        (ShopCategoryData tools, _) => tools.GetLevelForModel(Data.Upgrade.ModelNumber),
        (int stationLevel, _) => stationLevel,
        (_, UpgradeType.TractorEngine) => Bought.Tractor.TractorEngineLevel,
        (_, UpgradeType.TractorTank) => Bought.Tractor.TractorFuelLevel,
        (_, UpgradeType.BlacksmithReputation) => Bought.BlacksmithReputation,
        (_, UpgradeType.BlacksmithSpeed) => Bought.BlacksmithSpeed,
        (_, UpgradeType.BlacksmithLosses) => Bought.BlacksmithLosses,
        _ => 0,
    };

    public bool IsAtMaxLevel => HasLevels && Level >= Data.Upgrade.MaxLevel;

    public float Price => HasLevels ? Data.Upgrade.GetPriceForLevel(Level) : Data.Price.Amount;

    public int Stock => IsCanister ? Bought.FuelCanisterCount : 0;

    public bool IsStockFull => Data.Good.HasMaxAmount && Stock >= Data.Good.MaxAmount;

    public static GoodStanding Of(GoodData good) => new(good, SaveSystem.Instance.ShopData);
}
