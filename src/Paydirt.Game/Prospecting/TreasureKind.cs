namespace Paydirt.Game.Prospecting;

/// <summary>The seven kinds of piece that a clump can hold.</summary>
internal enum TreasureKind
{
    Stone,
    Gold,
    Silver,
    Diamond,
    Emerald,
    Sapphire,
    Ruby,
}
