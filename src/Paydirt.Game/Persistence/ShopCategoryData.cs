/*
 * Keeps two parallel arrays, so that one slot number gives both the ownership and the level of a
 * model, and sends each model number through Slot.
 */
namespace Paydirt.Game.Persistence;

/// <summary>Which models of one tool the player has bought, and the level of each.</summary>
internal sealed class ShopCategoryData : SavedData<ShopCategoryData>
{
    private const int MaxLimit = 16;

    public bool[] IsOpen = new bool[MaxLimit];
    public int[] Levels = new int[MaxLimit];
    public int ChoosenModel;

    public bool GetIsOpenForModel(int modelNumber) => IsOpen[Slot(modelNumber)];

    public void SetIsOpenForModel(int modelNumber, bool status) => IsOpen[Slot(modelNumber)] = status;

    public int GetLevelForModel(int modelNumber) => Levels[Slot(modelNumber)];

    public void UpgradeModel(int modelNumber) => Levels[Slot(modelNumber)]++;

    public override void Repair()
    {
        IsOpen = InRange.Slots(IsOpen, MaxLimit);
        Levels = InRange.Counts(Levels, MaxLimit);
        ChoosenModel = Slot(ChoosenModel);
    }

    /// <summary>
    /// Numbers out of range use the nearest end instead of throwing: 20 gives slot 15 and -1 gives
    /// slot 0.
    /// </summary>
    private static int Slot(int modelNumber) => Math.Clamp(modelNumber, 0, MaxLimit - 1);
}
