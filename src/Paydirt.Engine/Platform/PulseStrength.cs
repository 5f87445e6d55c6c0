/*
 * Names the pulses that IVibration can play; their order is not one of rising strength.
 */
namespace Paydirt.Engine.Platform;

public enum PulseStrength
{
    Light,
    Medium,
    Heavy,
    SelectionTick,
    VeryLight,
    VeryVeryLight,
}
