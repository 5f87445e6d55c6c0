namespace Paydirt.Game.Vehicle;

// OUTLINE
internal sealed class TransportControllerUI : Component
{
    public static Signal OnExitButtonClickedEvent { get; } = new();

    public static Signal<float> OnUseSomeFuel { get; } = new();

    public static Signal OnStartRotateLadle { get; } = new();

    public static Signal OnStopRotateLadle { get; } = new();

    public static Signal<float> OnRotateLadle { get; } = new();
}
