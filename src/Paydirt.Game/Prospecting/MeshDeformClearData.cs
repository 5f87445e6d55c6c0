/*
 * Pairs a length of absence with the percentage of digs to drop.
 */
namespace Paydirt.Game.Prospecting;

internal sealed record MeshDeformClearData(int HoursBetweenVisits, int ClearDataPercent);
