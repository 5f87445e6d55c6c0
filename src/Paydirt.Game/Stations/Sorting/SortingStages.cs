/*
 * Tells whether silver or gems are being collected; None covers the rest.
 */
namespace Paydirt.Game.Stations.Sorting;

internal enum SortingStages
{
    None,
    CollectingSilver,
    CollectingGems,
}
