namespace Paydirt.Game.Persistence;

/// <summary>Everything that the player can own an amount of.</summary>
internal enum ResourceTypes
{
    Currency,
    Pieces,
    Grams,
    GoldenBar,
    SilverPieces,
    SilverGrams,
    SilverBar,
    Diamond,
    Emerald,
    Sapphire,
    Ruby,
}
