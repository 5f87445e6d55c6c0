namespace Paydirt.Game.Frame.Sound;

// OUTLINE
internal sealed class SurfaceHandler : Component
{
    public static Signal<AudioClip[]> OnChangeSurface { get; } = new();
}
