namespace Paydirt.Game.Vehicle.Repair;

// OUTLINE
internal sealed class TransportStation : MiniGame
{
    public static Signal OnEnterStation { get; } = new();

    public static Signal OnExitStation { get; } = new();
}
