namespace Paydirt.Engine.Animation;

/// <summary>Morphs a renderer's mesh towards a second shape, which has the same triangles in the same order.</summary>
public sealed class BlendShape : Component
{
    private readonly Mesh _from;
    private readonly Mesh _to;

    public BlendShape(MeshRenderer renderer, Mesh shapeAt100)
    {
        if (renderer.Mesh.Positions.Length != shapeAt100.Positions.Length)
            throw new ArgumentException("Both shapes need the same number of triangles.", nameof(shapeAt100));

        (_from, _to) = (renderer.Mesh, shapeAt100);
        Renderer = renderer;
        Renderer.Mesh = _from.Clone();
    }

    public MeshRenderer Renderer { get; }

    /// <summary>From 0, the renderer's own shape, to 100.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            var mesh = Renderer.Mesh;
            for (int i = 0; i < mesh.Positions.Length; i++)
                mesh.Positions[i] = Vectors.Lerp(_from.Positions[i], _to.Positions[i], value / 100);
            mesh.Refresh();
        }
    }
}
