/*
 * Holds what the player owns, and tells listeners when an add, remove or clear changes it. Money,
 * grams and raw pieces go through Change, while gems and bars are lowered through Remove; both
 * store the new value before they raise OnChangeResource, so a listener that reads the record
 * finds it up to date. Counter maps a resource type to its int field by reference, which lets one
 * method serve many counters. Raw pieces keep their weights apart from Weight and SilverWeight,
 * and the Recalculate methods and Repair alter fields without a signal.
 */
namespace Paydirt.Game.Persistence;

/// <summary>The player's wallet and stock. Every operation reports its change, on which the counters animate.</summary>
internal sealed class PlayerResourceData : SavedData<PlayerResourceData>
{
    /// <summary>Gold pieces beyond this many are counted, but keep no weight.</summary>
    public const int MaxPiecesCount = 512;

    public int Pieces;
    /// <summary>
    /// Slots below Pieces, up to the limit, hold the grams of single pieces; AddPieces appends
    /// after them.
    /// </summary>
    public float[] PiecesWeight = new float[MaxPiecesCount];
    public float Weight;
    public float Currency;
    public int SilverPieces;
    public float SilverPiecesWeight;
    public float SilverWeight;
    public int Diamonds;
    public int Emeralds;
    public int GoldenBar;
    public int SilverBar;
    public int Sapphires;
    public int Rubies;
    public UnsortedTreasuresData UnsortedData = new();

    /// <summary>The resource, its old value and its new one.</summary>
    public static Signal<ResourceTypes, float, float> OnChangeResource { get; } = new();

    /// <summary>
    /// Raw pieces and the unsorted store are left out: only grams, bars and gems can make this
    /// true.
    /// </summary>
    public bool HasSomethingToSale => Weight > 0 || SilverWeight > 0 || GoldenBar > 0 || SilverBar > 0
        || Diamonds > 0 || Emeralds > 0 || Sapphires > 0 || Rubies > 0;

    public static ResourceTypes ResourceOf(ProductTypes product) => product switch
    {
        ProductTypes.GoldenBar => ResourceTypes.GoldenBar,
        ProductTypes.SilverBar => ResourceTypes.SilverBar,
        ProductTypes.Diamond => ResourceTypes.Diamond,
        ProductTypes.Emerald => ResourceTypes.Emerald,
        ProductTypes.Sapphire => ResourceTypes.Sapphire,
        _ => ResourceTypes.Ruby,
    };

    /// <summary>
    /// Currency and grams must be caught before Counter, which throws for them.
    /// </summary>
    public float AmountOf(ResourceTypes type) => type switch
    {
        ResourceTypes.Currency => Currency,
        ResourceTypes.Grams => Weight,
        ResourceTypes.SilverGrams => SilverWeight,
        _ => Counter(type),
    };

    public int CountOf(ProductTypes product) => Counter(ResourceOf(product));

    /// <summary>The grams of the unweighed gold pieces.</summary>
    public float GetTotalWeight() => PiecesWeight.Sum();

    public void AddCurrency(float value) => Change(ResourceTypes.Currency, ref Currency, Currency + value);

    /// <summary>Has no lower limit: the caller checks the balance first.</summary>
    public void RemoveCurrency(float value) => AddCurrency(-value);

    public void AddWeight(float value) => Change(ResourceTypes.Grams, ref Weight, Weight + value);

    /// <summary>
    /// Stops at zero and reports the real change: 10 g less 12 g is reported as 10 and 0.
    /// </summary>
    public void RemoveWeight(float value) => Change(ResourceTypes.Grams, ref Weight, MathF.Max(Weight - value, 0));

    public void AddSilverWeight(float value) =>
        Change(ResourceTypes.SilverGrams, ref SilverWeight, SilverWeight + value);

    public void RemoveSilverWeight(float value) =>
        Change(ResourceTypes.SilverGrams, ref SilverWeight, MathF.Max(SilverWeight - value, 0));

    /// <param name="values">The grams of each piece.</param>
    public void AddPieces(int count, float[] values)
    {
        // The limit stops the weights and not the count: with 510 pieces, adding 5 fills slots 510
        // and 511 and raises Pieces to 515. The array must hold a value for each slot filled.
        for (int i = 0; i < count && Pieces + i < MaxPiecesCount; i++)
            PiecesWeight[Pieces + i] = values[i];
        Change(ResourceTypes.Pieces, ref Pieces, Pieces + count);
    }

    public void ClearPieces()
    {
        // Weights go first, so that listeners to the count find no stale grams.
        Array.Clear(PiecesWeight);
        Change(ResourceTypes.Pieces, ref Pieces, 0);
    }

    public void AddSilverPieces(int count, float weight)
    {
        SilverPiecesWeight += weight;
        Change(ResourceTypes.SilverPieces, ref SilverPieces, SilverPieces + count);
    }

    public void ClearSilverPieces()
    {
        SilverPiecesWeight = 0;
        Change(ResourceTypes.SilverPieces, ref SilverPieces, 0);
    }

    public void AddTreasureStone(ResourceTypes type, int count)
    {
        if (IsGem(type))
            Change(type, ref Counter(type), Counter(type) + count);
    }

    public void RemoveTreasureStone(ResourceTypes type, int count)
    {
        if (IsGem(type))
            Remove(type, count);
    }

    public void RemoveSellProduction(ProductTypes type, int count) => Remove(ResourceOf(type), count);

    /// <summary>Reported as a rise of one, however many bars there are.</summary>
    public void AddBlacksmithProduction(BlacksmithProductionTypes type, int count)
    {
        var bar = type == BlacksmithProductionTypes.GoldenBar ? ResourceTypes.GoldenBar : ResourceTypes.SilverBar;
        // With 4 bars, adding 3 stores 7 and reports 6 and 7.
        int total = Counter(bar) += count;
        OnChangeResource.Raise(bar, total - 1, total);
    }

    /// <summary>Shares a total evenly among the pieces that have a slot.</summary>
    public void RecalculatePiecesWeight(float totalWeight)
    {
        // With 600 pieces and 1024 g, the 512 slots get 2 g each. With no pieces nothing is
        // divided or written.
        int weighed = Math.Min(Pieces, MaxPiecesCount);
        if (weighed > 0)
            Array.Fill(PiecesWeight, totalWeight / weighed, 0, weighed);
    }

    public void RecalculateSilverPiecesWeight(float totalWeight)
    {
        // Silver keeps one total for all its pieces, so it is stored whole; without pieces it is
        // ignored.
        if (SilverPieces > 0)
            SilverPiecesWeight = totalWeight;
    }

    /// <summary>The pieces' weights do not count: they change only along with a counter.</summary>
    public override bool IsEqual(PlayerResourceData other)
    {
        // Works on a copy, so that the other record keeps its own weights while the base
        // comparison gets the same ones on both sides.
        var withOwnWeights = other.Copy();
        (withOwnWeights.PiecesWeight, withOwnWeights.SilverPiecesWeight) = (PiecesWeight, SilverPiecesWeight);
        return base.IsEqual(withOwnWeights);
    }

    public override void Repair()
    {
        foreach (var type in Enum.GetValues<ResourceTypes>())
        {
            // These three have float fields, for which Counter would throw.
            if (type is not (ResourceTypes.Currency or ResourceTypes.Grams or ResourceTypes.SilverGrams))
                Counter(type) = InRange.Count(Counter(type));
        }

        PiecesWeight = InRange.Amounts(PiecesWeight, MaxPiecesCount);
        Weight = InRange.Amount(Weight);
        Currency = InRange.Amount(Currency);
        SilverPiecesWeight = InRange.Amount(SilverPiecesWeight);
        SilverWeight = InRange.Amount(SilverWeight);
        UnsortedData.Repair();
    }

    /// <summary>
    /// Relies on the enum order Diamond, Emerald, Sapphire, Ruby: a member put between them would
    /// count as a gem.
    /// </summary>
    private static bool IsGem(ResourceTypes type) => type is >= ResourceTypes.Diamond and <= ResourceTypes.Ruby;

    private static void Change<T>(ResourceTypes type, ref T amount, T newAmount) where T : INumber<T>
    {
        var oldAmount = amount;
        amount = newAmount;
        OnChangeResource.Raise(type, float.CreateChecked(oldAmount), float.CreateChecked(newAmount));
    }

    private void Remove(ResourceTypes type, int count)
    {
        // The old value is rebuilt from what is left: 2 taken from 5 leaves 3 and reports 5 and 3.
        int left = Counter(type) = Math.Max(Counter(type) - count, 0);
        OnChangeResource.Raise(type, left + count, left);
    }

    /// <summary>
    /// Returns the field itself and not its value, so callers can assign to it or pass it by ref. A
    /// new counted resource needs a case here.
    /// </summary>
    private ref int Counter(ResourceTypes type)
    {
        switch (type)
        {
            case ResourceTypes.Pieces: return ref Pieces;
            case ResourceTypes.SilverPieces: return ref SilverPieces;
            case ResourceTypes.GoldenBar: return ref GoldenBar;
            case ResourceTypes.SilverBar: return ref SilverBar;
            case ResourceTypes.Diamond: return ref Diamonds;
            case ResourceTypes.Emerald: return ref Emeralds;
            case ResourceTypes.Sapphire: return ref Sapphires;
            case ResourceTypes.Ruby: return ref Rubies;
            default: throw new ArgumentOutOfRangeException(nameof(type), type, "It is measured, not counted.");
        }
    }
}
