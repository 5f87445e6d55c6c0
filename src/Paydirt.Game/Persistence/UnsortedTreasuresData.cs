/*
 * Keeps a count for each kind of treasure, and a total weight besides for gold and silver.
 * CountOf, Add and Remove reach the counts through Counter, which returns the field by reference;
 * they do not touch the weights, so whoever changes a gold or silver count must set the weight as
 * well.
 */
namespace Paydirt.Game.Persistence;

/// <summary>The pieces and gems that wait for the sorting station.</summary>
internal sealed class UnsortedTreasuresData : SavedData<UnsortedTreasuresData>
{
    public int GoldenPiecesCount;
    public float GoldenPiecesWeight;
    public int SilverPiecesCount;
    public float SilverPiecesWeight;
    public int Diamonds;
    public int Emeralds;
    public int Sapphires;
    public int Rubies;

    public int GemsCount => Diamonds + Emeralds + Sapphires + Rubies;

    /// <summary>
    /// Gold and silver need both count and weight at zero; a weight left over without pieces still
    /// counts as content.
    /// </summary>
    public bool IsEmpty => this is
    {
        GoldenPiecesCount: 0, GoldenPiecesWeight: 0, SilverPiecesCount: 0, SilverPiecesWeight: 0, GemsCount: 0,
    };

    public int CountOf(TreasureKind kind) => Counter(kind);

    /// <summary>Lowers the count alone, which is all that gems have.</summary>
    public void Add(TreasureKind kind, int count) => Counter(kind) += count;

    /// <summary>
    /// Has no lower limit, so the caller must take no more than CountOf gives.
    /// </summary>
    public void Remove(TreasureKind kind, int count) => Counter(kind) -= count;

    public void Clear()
    {
        Diamonds = Emeralds = Sapphires = Rubies = 0;
        ClearGold();
        ClearSilver();
    }

    public void ClearGold()
    {
        GoldenPiecesCount = 0;
        GoldenPiecesWeight = 0;
    }

    public void ClearSilver()
    {
        SilverPiecesCount = 0;
        SilverPiecesWeight = 0;
    }

    public override void Repair()
    {
        GoldenPiecesCount = InRange.Count(GoldenPiecesCount);
        GoldenPiecesWeight = InRange.Amount(GoldenPiecesWeight);
        SilverPiecesCount = InRange.Count(SilverPiecesCount);
        SilverPiecesWeight = InRange.Amount(SilverPiecesWeight);
        Diamonds = InRange.Count(Diamonds);
        Emeralds = InRange.Count(Emeralds);
        Sapphires = InRange.Count(Sapphires);
        Rubies = InRange.Count(Rubies);
    }

    private ref int Counter(TreasureKind kind)
    {
        switch (kind)
        {
            case TreasureKind.Gold: return ref GoldenPiecesCount;
            case TreasureKind.Silver: return ref SilverPiecesCount;
            case TreasureKind.Diamond: return ref Diamonds;
            case TreasureKind.Emerald: return ref Emeralds;
            case TreasureKind.Sapphire: return ref Sapphires;
            case TreasureKind.Ruby: return ref Rubies;
            // A stone has no field to refer to, so callers have to filter stones out before they
            // call.
            default: throw new ArgumentOutOfRangeException(nameof(kind), "Stones are not kept.");
        }
    }
}
