/*
 * Keeps two arrays of levels, indexed by the number of an enum member, and reads or raises them
 * through the shared Level and Raise. Both ask HasSlot first, so a number outside the array logs
 * an error, reads as 0 and raises nothing. After a load, SaveSystem lifts some of the shop's
 * levels to those in Upgrades where these are higher.
 */
namespace Paydirt.Game.Persistence;

/// <summary>The repair level of each tractor part, and the tool levels of an older save format.</summary>
internal sealed class PlayerUpgradesData : SavedData<PlayerUpgradesData>
{
    public const int UpgradesCount = 4;
    public const int TransportPartsCount = 8;

    public int[] Upgrades = new int[UpgradesCount];
    public int[] TransportParts = new int[TransportPartsCount];

    /// <summary>Zero while the part is broken.</summary>
    public int GetTransportLevel(TransportRepairTypes type) => Level(TransportParts, (int)type);

    public void TransportLevel(TransportRepairTypes type) => Raise(TransportParts, (int)type);

    public int GetUpgradeLevel(UpgradeType type) => Level(Upgrades, (int)type);

    public void UpgradeLevel(UpgradeType type) => Raise(Upgrades, (int)type);

    /// <summary>Grows the shorter arrays of older saves.</summary>
    public void UpdateSizes()
    {
        // Max keeps a longer array whole: 2 levels grow to 4, while 6 stay 6.
        Upgrades = InRange.Counts(Upgrades, Math.Max(Upgrades.Length, UpgradesCount));
        TransportParts = InRange.Counts(TransportParts, Math.Max(TransportParts.Length, TransportPartsCount));
    }

    public override void Repair() => UpdateSizes();

    private static int Level(int[] levels, int slot) => HasSlot(levels, slot) ? levels[slot] : 0;

    private static void Raise(int[] levels, int slot)
    {
        if (HasSlot(levels, slot))
            levels[slot]++;
    }

    private static bool HasSlot(int[] levels, int slot)
    {
        if (slot >= 0 && slot < levels.Length)
            return true;

        Log.Error("Запрос апгрейда вне массива апгрейдов!");
        return false;
    }
}
