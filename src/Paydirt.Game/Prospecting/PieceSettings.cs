namespace Paydirt.Game.Prospecting;

/// <summary>How a clump makes the pieces of one kind.</summary>
/// <param name="MinDistance">Compared with the squared distance to the pieces placed before.</param>
internal sealed record PieceSettings(IReadOnlyList<Func<Piece>> Templates, float MinDistance, float ScaleFactor);
