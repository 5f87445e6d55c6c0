namespace Paydirt.Game.Prospecting;

/// <summary>How many pieces of one kind a clump gets, both ends included, and how likely it is to get any.</summary>
internal sealed record PieceYield(int Min, int Max, float SpawnChance = 1);

/// <summary>A designer's recipe for a clump.</summary>
internal sealed record GoldenOrePresetSO
{
    /// <summary>Grams, shared equally among the gold pieces.</summary>
    public required float GoldWeight { get; init; }

    public float SilverWeight { get; init; }

    /// <summary>A kind that is not listed never appears.</summary>
    public required Dictionary<TreasureKind, PieceYield> Pieces { get; init; }
}
