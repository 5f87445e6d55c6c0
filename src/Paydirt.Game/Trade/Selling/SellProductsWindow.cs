/*
 * Rereads the stock of each card whenever the tab is enabled, because the cards do not notice
 * changes by themselves, and writes its header and description once, from keys built on _category.
 */
namespace Paydirt.Game.Trade.Selling;

/// <summary>The tab that sells bars and gems at fixed prices.</summary>
internal sealed class SellProductsWindow : Component
{
    internal SellCategories _category = SellCategories.Products;
    internal required Text _header;
    internal required Text _description;
    internal required SellProductObject[] _panels;

    protected override void HandleEnabled()
    {
        foreach (var panel in _panels)
            panel.UpdateData();
    }

    protected override void HandleStarted()
    {
        _header.Value = LocalizationTable.Get($"Sell_{_category}_Header");
        _description.Value = LocalizationTable.Get($"Sell_{_category}_Desc");
    }
}
