namespace Paydirt.Engine.Rendering;

/// <summary>How a mesh takes the light. It is a shared value: to change a look, give the renderer another.</summary>
public sealed record Material
{
    public static Material Matte { get; } = new();

    /// <summary>Multiplies the vertex colours. An alpha below 1 makes the mesh see-through.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Light that the surface gives off whatever falls on it.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>From 0, matte, to 1, polished metal that glints.</summary>
    public float Shine { get; init; }

    /// <summary>From 0 to 1: how far the vertex colours fade to pale grey before <see cref="Color"/> tints.</summary>
    public float Bleach { get; init; }

    /// <summary>Shows its own colours, with no sun or shadow.</summary>
    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>Multiplies the colours of a mesh that has <see cref="Mesh.Uvs"/>; it repeats.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Tilts the normals of a level surface: red along X, green along Z, mid-grey for no tilt.</summary>
    public Texture? BumpMap { get; init; }
}
