namespace Paydirt.Game.Stations.Sorting;

/// <summary>How one kind of the unsorted store comes to the table.</summary>
/// <param name="MostModels">A store that holds more lets each model stand for several pieces.</param>
internal sealed record PieceSource(Func<Piece> Template, Transform SpawnPoint, int MostModels);
