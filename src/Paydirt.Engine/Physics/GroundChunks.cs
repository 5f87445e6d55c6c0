namespace Paydirt.Engine.Physics;

/// <summary>
/// The meshes of diggable ground. A block of cells is two triangles until it is dug, which keeps a field cheap to
/// draw, and a dig rebuilds only the chunks of blocks around it.
/// </summary>
internal sealed class GroundChunks
{
    private const int BlockCells = 4;
    private const int ChunkBlocks = 4;
    private const int ChunkCells = BlockCells * ChunkBlocks;

    private readonly DiggableGround _ground;
    private readonly HeightGrid _blocks;
    private readonly HeightGrid _depths;
    private readonly MeshRenderer[,] _chunks;
    private readonly EarthFacets _facets;

    public GroundChunks(DiggableGround ground, HeightGrid blocks, HeightGrid surface, HeightGrid depths)
    {
        (_ground, _blocks, _depths) = (ground, blocks, depths);
        _facets = new EarthFacets(ground, surface, depths);
        _chunks = new MeshRenderer[(surface.CellsX - 1) / ChunkCells + 1, (surface.CellsZ - 1) / ChunkCells + 1];
        for (int z = 0; z < _chunks.GetLength(1); z++)
        {
            for (int x = 0; x < _chunks.GetLength(0); x++)
            {
                var chunk = new SceneObject("Ground chunk") { Layer = ground.Object.Layer };
                _chunks[x, z] = chunk.Add(new MeshRenderer { Mesh = Build(x, z), CastsShadow = false });
                chunk.Transform.SetParent(ground.Transform);
            }
        }
    }

    /// <summary>A grid with one cell to each block.</summary>
    public static HeightGrid Coarsened(HeightGrid grid)
    {
        if (grid.CellsX % BlockCells != 0 || grid.CellsZ % BlockCells != 0)
            throw new ArgumentException($"Diggable ground needs a multiple of {BlockCells} cells each way.");

        return new HeightGrid(
            grid.Origin, grid.CellSize * BlockCells, grid.CellsX / BlockCells, grid.CellsZ / BlockCells, grid.HeightAt);
    }

    public void Redraw(CellRange corners)
    {
        for (int z = (corners.MinZ - 1) / ChunkCells; z <= corners.MaxZ / ChunkCells; z++)
        {
            for (int x = (corners.MinX - 1) / ChunkCells; x <= corners.MaxX / ChunkCells; x++)
                _chunks[x, z].Mesh = Build(x, z);
        }
    }

    private Mesh Build(int chunkX, int chunkZ)
    {
        for (int z = chunkZ * ChunkBlocks; z < Math.Min((chunkZ + 1) * ChunkBlocks, _blocks.CellsZ); z++)
        {
            for (int x = chunkX * ChunkBlocks; x < Math.Min((chunkX + 1) * ChunkBlocks, _blocks.CellsX); x++)
                AddBlock(x, z);
        }

        return _facets.TakeMesh();
    }

    private void AddBlock(int blockX, int blockZ)
    {
        var (left, right) = (_blocks.Half(blockX, blockZ, isRight: false), _blocks.Half(blockX, blockZ, isRight: true));
        var (leftColor, rightColor) = (_ground.ColorAt(left.Center), _ground.ColorAt(right.Center));
        var (firstX, firstZ) = (blockX * BlockCells, blockZ * BlockCells);
        _facets.StrewPebble(left.Center, _blocks.CellSize / 4, leftColor, Noise.Signed(blockX, blockZ));
        _facets.StrewPebble(right.Center, _blocks.CellSize / 4, rightColor, Noise.Signed(blockX, blockZ, seed: 1));
        if (!IsDug(firstX, firstZ))
        {
            _facets.AddUndug(left, leftColor);
            _facets.AddUndug(right, rightColor);
            return;
        }

        for (int z = 0; z < BlockCells; z++)
        {
            for (int x = 0; x < BlockCells; x++)
            {
                _facets.AddHalfCell(firstX + x, firstZ + z, isRight: false, x > z ? rightColor : leftColor);
                _facets.AddHalfCell(firstX + x, firstZ + z, isRight: true, x >= z ? rightColor : leftColor);
            }
        }
    }

    private bool IsDug(int firstX, int firstZ)
    {
        for (int z = firstZ; z <= firstZ + BlockCells; z++)
        {
            for (int x = firstX; x <= firstX + BlockCells; x++)
            {
                if (_depths[x, z] > 0)
                    return true;
            }
        }

        return false;
    }
}
