namespace Paydirt.Game.Stations.Sorting;

// OUTLINE
internal sealed class SortingStation : MiniGame
{
    public static Signal OnNeedUnsortedPieces { get; } = new();

    public static Signal OnStartSorting { get; } = new();

    public static Signal OnFinishSorting { get; } = new();

    public static Signal OnOpenFirstSortingStation { get; } = new();
}
