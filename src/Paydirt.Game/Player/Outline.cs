/*
 * Declares an outline's mesh and switches; the three bodies do nothing.
 */
namespace Paydirt.Game.Player;

// OUTLINE
internal sealed class Outline : Component
{
    public void SetPredefinedMesh(MeshRenderer renderer) { }

    public void EnableOutline() { }

    public void DisableOutline() { }
}
