namespace Paydirt.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Matte;

    public bool CastsShadow { get; set; } = true;

    /// <summary>For fine detail: it is left out when even its nearest part is farther off than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The colour of the outline around the mesh, or none.</summary>
    public Color? Outline { get; set; }

    protected override void HandleEnabled() => Roster<MeshRenderer>.Join(this);

    protected override void HandleDisabled() => Roster<MeshRenderer>.Leave(this);
}
