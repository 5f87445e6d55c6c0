/*
 * Holds the hotbar's slots and the active slot's number, and replaces undefined item types with
 * Empty.
 */
namespace Paydirt.Game.Player.Hands;

/// <summary>The saved hotbar.</summary>
internal sealed class InventoryData : SavedData<InventoryData>
{
    public int ActiveItemNumber;
    public ItemTypes[] Items = new ItemTypes[Inventory.InventorySize];

    public override void Repair()
    {
        Items = Array.ConvertAll(
            InRange.Slots(Items, Inventory.InventorySize), type => Enum.IsDefined(type) ? type : ItemTypes.Empty);
        // Inventory.ActiveItem indexes Items with this number unchecked, so -1 or 6 becomes 0.
        if (ActiveItemNumber is < 0 or >= Inventory.InventorySize)
            ActiveItemNumber = 0;
    }
}
