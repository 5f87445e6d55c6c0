/*
 * Compares the price of each blacksmith recipe's product with the average cost of its metal plus
 * the fee.
 */
using Paydirt.Content.Stations.Blacksmith;
using Paydirt.Content.Trade;

namespace Paydirt.Tests.Content;

public sealed class EconomyTests
{
    [Fact]
    public void A_bar_pays_about_a_quarter_more_than_its_grams_and_its_fee()
    {
        var market = SellingSettings.Loaded;
        foreach (var recipe in BlacksmithSettings.Loaded.Receipts)
        {
            var metal = recipe.Requirements.Single(need => !need.IsFee);
            var chart = metal.Resource == ResourceTypes.Grams ? market.Gold : market.Silver;
            // Losses are paid for too: 10 units plus 2 lost, on a chart from 4 to 6, with a fee of
            // 5, cost 12 * 5 + 5 = 65.
            float cost = (metal.Count + metal.FullLosses) * (chart.Min + chart.Max) / 2
                + recipe.Requirements.Single(need => need.IsFee).Count;
            float price = market.Products.Single(product => $"{product.Category}" == $"{recipe.Type}").Price;

            Assert.InRange(price / cost, 1.15f, 1.35f);
            Assert.True(metal.Count >= recipe.Result.Weight, $"{recipe.Type} weighs more than what went into it.");
        }
    }
}
