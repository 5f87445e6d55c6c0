namespace Paydirt.Content.Kit;

/// <summary>Puts meshes into the scene.</summary>
internal static class Models
{
    /// <summary>Makes a child that shows <paramref name="mesh"/>, and returns its renderer.</summary>
    public static MeshRenderer Model(this SceneObject parent, string name, Mesh mesh, Material? material = null,
        Vector3 position = default, Vector3 euler = default) =>
        parent.Child(name, position, euler)
            .Add(new MeshRenderer { Mesh = mesh, Material = material ?? Material.Matte });
}
