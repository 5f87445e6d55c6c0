namespace Paydirt.Engine.Rendering;

/// <summary>Whatever is below this object is in the viewer's hands: drawn over the world, and casting no shadow.</summary>
public sealed class HeldView : Component;
