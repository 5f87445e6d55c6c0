/*
 * Adds a fixed amount of the clicked counter's resource to the player's data, by a switch on its
 * type.
 */
using static Paydirt.Game.Persistence.ResourceTypes;

namespace Paydirt.Game.Ui.Counters;

/// <summary>What a click on a counter gives in a Test build.</summary>
internal static class CounterCheats
{
    public static void Cheat(this PlayerResourceData resources, ResourceTypes type)
    {
        switch (type)
        {
            case Currency: resources.AddCurrency(10_000); break;
            // The list holds one weight for each piece: ten of 15, or 150 in all.
            case Pieces: resources.AddPieces(10, [.. Enumerable.Repeat(15f, 10)]); break;
            case Grams: resources.AddWeight(100); break;
            case GoldenBar: resources.AddBlacksmithProduction(BlacksmithProductionTypes.GoldenBar, 1); break;
            case SilverPieces: resources.AddSilverPieces(10, weight: 50); break;
            case SilverGrams: resources.AddSilverWeight(100); break;
            case SilverBar: resources.AddBlacksmithProduction(BlacksmithProductionTypes.SilverBar, 1); break;
            // Types without a case above are taken for treasure stones, so a new resource of
            // another kind needs its own case.
            default: resources.AddTreasureStone(type, 1); break;
        }
    }
}
