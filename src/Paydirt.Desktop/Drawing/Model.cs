namespace Paydirt.Desktop.Drawing;

/// <summary>A mesh renderer with the box that it takes up in the world this frame.</summary>
internal readonly struct Model
{
    public Model(MeshRenderer renderer, Vector3 eye)
    {
        var matrix = renderer.Transform.LocalToWorld;
        var bounds = renderer.Mesh.Bounds;
        var half = bounds.Size / 2;
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());

        Renderer = renderer;
        Center = Vector3.Transform(bounds.Center, matrix);
        Extents = Vector3.Abs(x) * half.X + Vector3.Abs(y) * half.Y + Vector3.Abs(z) * half.Z;
        NearestDistance = Vector3.Max(Vector3.Abs(Center - eye) - Extents, Vector3.Zero).Length();
        FarthestDistance = Vector3.Distance(Center, eye) + Extents.Length();
        IsMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0;
    }

    public MeshRenderer Renderer { get; }

    public Vector3 Center { get; }

    /// <summary>Half the box's size.</summary>
    public Vector3 Extents { get; }

    public float NearestDistance { get; }

    /// <summary>Orders models so that the ground and the creek count as lying behind what stands on them.</summary>
    public float FarthestDistance { get; }

    public bool IsMirrored { get; }

    public bool IsSeeThrough => Renderer.Material.Color.A < 1;
}
