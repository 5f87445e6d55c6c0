namespace Paydirt.Game.Ui;

// OUTLINE
internal sealed class PauseUI : Component
{
    public static Signal OnEnterPauseUI { get; } = new();

    public static Signal OnExitPauseUI { get; } = new();

    public static Signal OnChangeSensitivity { get; } = new();

    public static Signal OnPlayerStuck { get; } = new();

    public static Signal OnTransportStuck { get; } = new();
}
