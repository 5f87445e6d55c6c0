/*
 * Names the pulse kinds that VibrateSystem maps to device strengths.
 */
namespace Paydirt.Game.Frame;

internal enum VibrationTypes
{
    Light,
    Medium,
    Heavy,
    Click,
    VeryLight,
    VeryVeryLight,
}
