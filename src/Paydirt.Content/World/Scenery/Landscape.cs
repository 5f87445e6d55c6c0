namespace Paydirt.Content.World.Scenery;

/// <summary>Something that cannot be walked through: a box standing on a site, or a trunk as wide as the box.</summary>
internal readonly record struct Obstacle(Site Site, Vector3 Size, bool IsRound = false);

/// <summary>Collects all that never moves into square chunks, so that those out of view are not drawn.</summary>
internal sealed class Landscape
{
    private const float ChunkSize = 24;

    private readonly SortedDictionary<(int, int), MeshBuilder> _raised = [];
    private readonly SortedDictionary<(int, int), MeshBuilder> _low = [];
    private readonly SortedDictionary<(int, int), MeshBuilder> _grass = [];

    public List<Obstacle> Obstacles { get; } = [];

    /// <summary>For what casts a shadow.</summary>
    public MeshBuilder Raised(Vector3 near) => Chunk(_raised, near, variation: 0.035f);

    /// <summary>For the ground, and what lies too low or too far off to cast a shadow.</summary>
    public MeshBuilder Low(Vector3 near) => Chunk(_low, near, variation: 0.032f);

    /// <summary>For blades and petals, which are lit like the ground that they grow from.</summary>
    public MeshBuilder Grass(Vector3 near) => Chunk(_grass, near, variation: 0.04f);

    /// <summary>Draws in the frame of a site.</summary>
    public void Draw(Site site, Action<MeshBuilder> draw) => Raised(site.Position).At(site.Position, site.Euler, draw);

    public void DrawSolid(Site site, Vector3 size, Action<MeshBuilder> draw)
    {
        Draw(site, draw);
        Obstacles.Add(new Obstacle(site, size));
    }

    public void Plant(Site site, float scale, float trunk, Action<MeshBuilder> draw)
    {
        Raised(site.Position).At(site.Position, site.Euler, new Vector3(scale), draw);
        Obstacles.Add(new Obstacle(site, new Vector3(trunk, 3, trunk) * scale, IsRound: true));
    }

    public (Mesh Mesh, bool CastsShadow)[] BuildChunks() =>
    [
        .. _raised.Values.Select(chunk => (chunk.Build(), true)),
        .. _grass.Values.Select(chunk => (LitFromAbove(chunk.Build()), false)),
        .. _low.Values.Select(chunk => (chunk.Build(), false)),
    ];

    private static Mesh LitFromAbove(Mesh mesh)
    {
        Array.Fill(mesh.Normals, Vector3.UnitY);
        return mesh;
    }

    private static MeshBuilder Chunk(SortedDictionary<(int, int), MeshBuilder> chunks, Vector3 near, float variation)
    {
        var key = ((int)MathF.Floor(near.X / ChunkSize), (int)MathF.Floor(near.Z / ChunkSize));
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new MeshBuilder(variation);
        return chunk;
    }
}
