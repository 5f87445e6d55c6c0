/*
 * Lets the game ask for a vibration pulse of a chosen strength.
 */
namespace Paydirt.Engine.Platform;

public interface IVibration
{
    void Pulse(PulseStrength strength);
}
