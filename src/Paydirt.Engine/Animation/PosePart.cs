/*
 * Selects which part of a pose a track's keys drive.
 */
namespace Paydirt.Engine.Animation;

internal enum PosePart { Position, Rotation, Scale }
