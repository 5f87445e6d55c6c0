/*
 * Indexes SurfaceHandler's step sounds, so member order must match that array.
 */
namespace Paydirt.Game.Frame.Sound;

internal enum SurfaceType
{
    Ground,
    Dirt,
}
