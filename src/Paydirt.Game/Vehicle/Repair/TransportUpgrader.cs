namespace Paydirt.Game.Vehicle.Repair;

// OUTLINE
internal sealed class TransportUpgrader : Component
{
    public static Signal OnTransportOpened { get; } = new();

    public static Signal OnTransportFirstOpened { get; } = new();
}
