namespace Paydirt.Game.Frame.Sound;

/// <summary>Says what the ground inside its object's trigger is made of.</summary>
internal sealed class Surface : Component
{
    internal required SurfaceType Type;
}
