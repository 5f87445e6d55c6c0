namespace Paydirt.Game.Prospecting;

/// <summary>A designer's recipe for a clump.</summary>
internal sealed record GoldenOrePresetSO
{
    /// <summary>Grams, shared equally among the gold pieces.</summary>
    public required float GoldWeight { get; init; }

    public float SilverWeight { get; init; }

    /// <summary>A kind that is not listed never appears.</summary>
    public required Dictionary<TreasureKind, PieceYield> Pieces { get; init; }
}
