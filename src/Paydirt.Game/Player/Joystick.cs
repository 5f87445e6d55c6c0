/*
 * Exposes one static signal, so a listener needs no joystick instance.
 */
namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class Joystick : Component
{
    public static Signal OnEnableAutorun { get; } = new();
}
