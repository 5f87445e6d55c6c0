namespace Paydirt.Game.Stations.Blacksmith;

/// <summary>The melt under way and the bars that wait on the shelf.</summary>
internal sealed class BlacksmithData : SavedData<BlacksmithData>
{
    public const int MaxProductionCount = 8;
    public const int WarehouseCapacity = 4;

    public bool HasActiveProccess;
    public int ActiveReceiptNumber = -1;
    public float ActiveReceiptProgress;

    /// <summary>By recipe number, which is the number of its <see cref="BlacksmithProductionTypes"/>.</summary>
    public int[] ProductionCounts = new int[MaxProductionCount];

    public int SumOfProduction => ProductionCounts.Sum();

    public override void Repair()
    {
        int kinds = Enum.GetValues<BlacksmithProductionTypes>().Length;
        ActiveReceiptNumber = Math.Clamp(ActiveReceiptNumber, 0, kinds - 1);
        ActiveReceiptProgress = Math.Clamp(ActiveReceiptProgress, 0, 1);
        ProductionCounts = InRange.Slots(ProductionCounts, MaxProductionCount);

        // A bar that the shelf cannot show could never be taken, and would block the forge for good.
        int room = WarehouseCapacity - (HasActiveProccess ? 1 : 0);
        for (int i = 0; i < ProductionCounts.Length; i++)
        {
            ProductionCounts[i] = i < kinds ? Math.Clamp(ProductionCounts[i], 0, room) : 0;
            room -= ProductionCounts[i];
        }
    }
}
