namespace Paydirt.Engine.Rendering;

/// <summary>
/// Flat-shaded, vertex-coloured triangles: every three positions are one. Seen from its front, a triangle's corners
/// run clockwise, so its normal is <c>Cross(b - a, c - a)</c>. Any number of renderers may share a mesh.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vector3[] positions, PackedColor[] colors, Vector2[]? uvs = null)
    {
        Positions = positions;
        Colors = colors;
        Uvs = uvs;
        Normals = new Vector3[positions.Length];
        Refresh();
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public PackedColor[] Colors { get; }

    public Vector2[]? Uvs { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>Rises with every <see cref="Refresh"/>, which tells the renderer to upload the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>A copy that can be edited without touching others' meshes.</summary>
    public Mesh Clone() => new([.. Positions], [.. Colors], Uvs);

    /// <summary>Call after editing positions or colours.</summary>
    public void Refresh()
    {
        for (int i = 0; i < Positions.Length; i += 3)
        {
            var cross = Vector3.Cross(Positions[i + 1] - Positions[i], Positions[i + 2] - Positions[i]);
            float length = cross.Length();
            Normals[i] = Normals[i + 1] = Normals[i + 2] = length > 0 ? cross / length : Vector3.UnitY;
        }

        Bounds = Bounds.Around(Positions);
        Version++;
    }
}
