namespace Paydirt.Game.Tutorial;

// OUTLINE
internal sealed class LessonWindow : Component
{
    public static Signal OnShowLessondWindow { get; } = new();
}
