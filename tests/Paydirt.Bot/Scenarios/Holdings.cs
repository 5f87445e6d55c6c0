namespace Paydirt.Bot.Scenarios;

/// <summary>Pieces and gems, sorted or not: the sums that sorting must never change.</summary>
internal sealed record Holdings(
    int Gold, float GoldGrams, int Silver, float SilverGrams, int Diamonds, int Emeralds, int Sapphires, int Rubies)
{
    public static Holdings Of(PlayerResourceData owned) => new(
        owned.Pieces + owned.UnsortedData.GoldenPiecesCount,
        owned.GetTotalWeight() + owned.UnsortedData.GoldenPiecesWeight,
        owned.SilverPieces + owned.UnsortedData.SilverPiecesCount,
        owned.SilverPiecesWeight + owned.UnsortedData.SilverPiecesWeight,
        owned.Diamonds + owned.UnsortedData.Diamonds,
        owned.Emeralds + owned.UnsortedData.Emeralds,
        owned.Sapphires + owned.UnsortedData.Sapphires,
        owned.Rubies + owned.UnsortedData.Rubies);

    /// <summary>Equal, but for the rounding of grams that were shared out among the pieces.</summary>
    public bool Matches(Holdings other) => this with { GoldGrams = other.GoldGrams } == other
        && MathF.Abs(GoldGrams - other.GoldGrams) <= 1e-4f * GoldGrams;
}
