/*
 * Shows as many gold and silver bars as the station counts, and reports the row of a bar that is
 * taken; the counts stay with the station.
 */
namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>The shelf on which finished bars wait to be taken.</summary>
internal sealed class BlacksmithWarehouse : Component
{
    internal required Collectable[] _goldenBars;
    internal required Collectable[] _silverBars;

    /// <summary>A bar was taken: 0 for gold, 1 for silver.</summary>
    public Signal<int> OnCollectProduction { get; } = new();

    /// <summary>
    /// The order must match the recipe numbers.
    /// </summary>
    private Collectable[][] Rows => [_goldenBars, _silverBars];

    public void UpdateProduction(int[] counts)
    {
        // Zip ends with the shorter side, so counts beyond the two rows are ignored.
        foreach (var (row, count) in Rows.Zip(counts))
        {
            // A count of 2 activates places 0 and 1 and deactivates the rest.
            foreach (var (place, bar) in row.Index())
            {
                if (place < count)
                    bar.Activate();
                else
                    bar.Deactivate();
            }
        }
    }

    protected override void HandleEnabled()
    {
        foreach (var bar in _goldenBars.Concat(_silverBars))
            WhileEnabled.Listen(bar.OnCollect, OnCollectBlacksmithItem);
    }

    private void OnCollectBlacksmithItem(Collectable bar) =>
        OnCollectProduction.Raise(Array.FindIndex(Rows, row => row.Contains(bar)));
}
