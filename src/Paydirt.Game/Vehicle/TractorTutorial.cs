namespace Paydirt.Game.Vehicle;

// OUTLINE
internal sealed class TractorTutorial : Component
{
    public static Signal OnStartTractorTutorial { get; } = new();

    public static Signal OnFinishTractorTutorial { get; } = new();
}
