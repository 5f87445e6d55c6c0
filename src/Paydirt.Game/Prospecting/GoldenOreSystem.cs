namespace Paydirt.Game.Prospecting;

// OUTLINE
internal sealed class GoldenOreSystem : Component
{
    public static Signal OnFinishProccessOreEvent { get; } = new();
}
