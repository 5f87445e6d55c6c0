/*
 * Holds the prices and products of the "Selling" settings, loaded once and shared through Loaded.
 */
namespace Paydirt.Content.Trade;

/// <summary>What the trading post pays.</summary>
internal sealed record SellingSettings(ChartChangeSetting Gold, ChartChangeSetting Silver, SellProductData[] Products)
{
    public static SellingSettings Loaded { get; } = SettingsFiles.Load<SellingSettings>("Selling");
}
