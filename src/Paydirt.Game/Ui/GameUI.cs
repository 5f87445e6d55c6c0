namespace Paydirt.Game.Ui;

// OUTLINE
internal sealed class GameUI : Component
{
    public static Signal OnPauseClick { get; } = new();
}
