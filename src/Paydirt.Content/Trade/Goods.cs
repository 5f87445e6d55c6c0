/*
 * Turns the "Shop" settings into the goods that the shop window offers. Describe makes an entry
 * from each upgrade's settings, and the canister, which has its own price and stock, follows them
 * in the full list. The lists are built once, when the class is initialised, and then kept.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Trade;

/// <summary>Everything that the shop sells.</summary>
internal static class Goods
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the settings must stay above the goods made
    /// from them, and All below both of its parts.
    /// </summary>
    private static readonly ShopSettings s_settings = SettingsFiles.Load<ShopSettings>("Shop");

    public static GoodData Canister { get; } = new()
    {
        Category = ShopCategories.Tractor,
        Name = "Good_Canister",
        Desc = "Good_Canister_Desc",
        Icon = Icons.Canister,
        Price = new Price(Amount: s_settings.CanisterPrice),
        Good = new Good(GoodTypes.FuelTank, Amount: 1, HasMaxAmount: true, s_settings.CanisterStock),
    };

    public static IReadOnlyList<GoodData> Upgrades { get; } = Array.ConvertAll(s_settings.Upgrades, Describe);

    public static IReadOnlyList<GoodData> All { get; } = [.. Upgrades, Canister];

    /// <summary>
    /// Single throws if the settings list the upgrade twice or not at all.
    /// </summary>
    public static GoodData Of(UpgradeType upgrade) => Upgrades.Single(good => good.Upgrade.Type == upgrade);

    /// <summary>
    /// The number of prices sets the top level, so three prices give a MaxLevel of 3.
    /// </summary>
    private static GoodData Describe(UpgradeSettings upgrade) => new()
    {
        Category = upgrade.Category,
        Name = $"Good_{upgrade.Type}",
        Desc = $"Good_{upgrade.Type}_Desc",
        Icon = Icons.Of(upgrade.Type),
        OpenFromStart = true,
        Upgrade = new UpgradeData
        {
            Type = upgrade.Type,
            DescForUpgrade = $"Good_{upgrade.Type}_Next",
            UpgradePrices = upgrade.Prices,
            MaxLevel = upgrade.Prices.Length,
        },
    };

    private sealed record UpgradeSettings(UpgradeType Type, ShopCategories Category, int[] Prices);

    private sealed record ShopSettings(UpgradeSettings[] Upgrades, int CanisterPrice, int CanisterStock);
}
