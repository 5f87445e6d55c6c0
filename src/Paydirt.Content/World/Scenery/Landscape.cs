namespace Paydirt.Content.World.Scenery;

/// <summary>Collects all that never moves into square chunks, so that those out of view are not drawn.</summary>
internal sealed class Landscape
{
    private const float ChunkSize = 16;

    // Grass and gravel come in small chunks, so that they appear a little at a time.
    private const float DetailChunkSize = 8, DetailDistance = 26;

    private const float CrownHeight = 4.3f;

    private readonly SortedDictionary<(int, int), MeshBuilder> _raised = [];
    private readonly SortedDictionary<(int, int), MeshBuilder> _low = [];
    private readonly SortedDictionary<(int, int), MeshBuilder> _grass = [];
    private readonly SortedDictionary<(int, int), MeshBuilder> _gravel = [];

    public List<Obstacle> Obstacles { get; } = [];

    public List<Crown> Crowns { get; } = [];

    /// <summary>For what casts a shadow.</summary>
    public MeshBuilder Raised(Vector3 near) => Chunk(_raised, near / ChunkSize, variation: 0.035f);

    /// <summary>For the ground, and what lies too low or too far off to cast a shadow.</summary>
    public MeshBuilder Low(Vector3 near) => Chunk(_low, near / ChunkSize, variation: 0.032f);

    /// <summary>For blades and petals, which are lit like the ground that they grow from.</summary>
    public MeshBuilder Grass(Vector3 near) => Chunk(_grass, near / DetailChunkSize, variation: 0.04f);

    public MeshBuilder Gravel(Vector3 near) => Chunk(_gravel, near / DetailChunkSize, variation: 0.04f);

    /// <summary>Draws in the frame of a site.</summary>
    public void Draw(Site site, Action<MeshBuilder> draw) => Raised(site.Position).At(site.Position, site.Euler, draw);

    public void DrawSolid(Site site, Vector3 size, Action<MeshBuilder> draw)
    {
        Draw(site, draw);
        Obstacles.Add(new Obstacle(site, size));
    }

    /// <param name="trunk">Its width, before scaling.</param>
    /// <param name="crown">Its width, before scaling; 0 for a plant without one.</param>
    public void Plant(Site site, float scale, float trunk, float crown, Action<MeshBuilder> draw)
    {
        Raised(site.Position).At(site.Position, site.Euler, new Vector3(scale), draw);
        Obstacles.Add(new Obstacle(site, new Vector3(trunk, 3, trunk) * scale, IsRound: true));
        if (crown > 0)
            Crowns.Add(new Crown(site.Position + Vector3.UnitY * CrownHeight * scale, crown / 2 * scale));
    }

    public SceneryChunk[] BuildChunks() =>
    [
        .. _raised.Values.Select(chunk => new SceneryChunk(chunk.Build(), CastsShadow: true)),
        .. _grass.Values.Select(chunk => new SceneryChunk(LitFromAbove(chunk.Build()), DrawDistance: DetailDistance)),
        .. _gravel.Values.Select(chunk => new SceneryChunk(chunk.Build(), DrawDistance: DetailDistance)),
        .. _low.Values.Select(chunk => new SceneryChunk(chunk.Build())),
    ];

    private static Mesh LitFromAbove(Mesh mesh)
    {
        Array.Fill(mesh.Normals, Vector3.UnitY);
        return mesh;
    }

    private static MeshBuilder Chunk(SortedDictionary<(int, int), MeshBuilder> chunks, Vector3 place, float variation)
    {
        var key = ((int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new MeshBuilder(variation);
        return chunk;
    }
}
