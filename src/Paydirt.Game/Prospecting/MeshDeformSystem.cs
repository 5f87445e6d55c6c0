namespace Paydirt.Game.Prospecting;

// OUTLINE
internal sealed class MeshDeformSystem : Component
{
    public static Signal<int> OnDeleteLastDigs { get; } = new();
}
