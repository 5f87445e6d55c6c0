namespace Paydirt.Game.Prospecting;

/// <summary>How many pieces of one kind a clump gets, both ends included, and how likely it is to get any.</summary>
internal sealed record PieceYield(int Min, int Max, float SpawnChance = 1);
