namespace Paydirt.Game.Stations.Shaking;

/// <summary>How one kind of piece behaves on the table, before the station's level is counted in.</summary>
internal sealed record PieceHandling(PhysicsMaterial Material, float Weight, float Drag, float RotDrag);
