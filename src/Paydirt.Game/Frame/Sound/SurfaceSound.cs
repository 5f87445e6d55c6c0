/*
 * Holds one surface's step clips; SurfaceHandler finds them by array position, not by Type.
 */
namespace Paydirt.Game.Frame.Sound;

internal sealed record SurfaceSound(SurfaceType Type, AudioClip[] StepSounds);
