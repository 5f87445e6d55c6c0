namespace Paydirt.Game.Vehicle;

// OUTLINE
internal class Transport : Component
{
    public static Signal<Transport> OnEnterTransportMode { get; } = new();

    public static Signal OnExitTransportMode { get; } = new();

    public static Signal<float> OnExitTransportModePlaytime { get; } = new();

    public static Signal<Transform> OnExitPlayer { get; } = new();

    public static Signal<float> OnUpdateFuel { get; } = new();

    public static Signal<float, float> OnAddFuel { get; } = new();

    public static Signal OnNeedFillFuel { get; } = new();

    public static Signal OnEmptyFuel { get; } = new();

    public float Fuel => 1;
}
