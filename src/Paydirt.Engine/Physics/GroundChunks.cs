/*
 * Keeps the drawn ground in three levels: cells make blocks, and blocks make chunks, each a child
 * object with one mesh. The constructor turns every block into a stored patch, then joins the
 * patches of each chunk. Redraw takes the same two steps around the changed corners and reuses the
 * other patches as they stand. The depth grid is shared with the caller and read at each rebuild,
 * so it must be changed before Redraw is called.
 */
namespace Paydirt.Engine.Physics;

/// <summary>
/// The meshes of diggable ground. A block of cells is two triangles until it is dug, which keeps a field cheap to
/// draw, and a dig rebuilds only the blocks that it changes and the chunks that hold them.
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
    private readonly EarthFacets.Patch[,] _patches;
    private readonly List<Vector3> _positions = [];
    private readonly List<PackedColor> _colors = [];

    public GroundChunks(DiggableGround ground, HeightGrid blocks, HeightGrid surface, HeightGrid depths)
    {
        (_ground, _blocks, _depths) = (ground, blocks, depths);
        _facets = new EarthFacets(ground, surface, depths);
        _patches = new EarthFacets.Patch[blocks.CellsX, blocks.CellsZ];
        // Join reads the patches, so they must all be there before the first chunk is made.
        Facet(new CellRange(0, 0, blocks.CellsX - 1, blocks.CellsZ - 1));
        // Rounds up, so the last chunk may be part full: 40 cells give 39 / 16 + 1 = 3 chunks, the
        // third with only two blocks across.
        _chunks = new MeshRenderer[(surface.CellsX - 1) / ChunkCells + 1, (surface.CellsZ - 1) / ChunkCells + 1];
        for (int z = 0; z < _chunks.GetLength(1); z++)
        {
            for (int x = 0; x < _chunks.GetLength(0); x++)
            {
                var chunk = new SceneObject("Ground chunk") { Layer = ground.Object.Layer };
                _chunks[x, z] = chunk.Add(new MeshRenderer { Mesh = Join(x, z), CastsShadow = false });
                chunk.Transform.SetParent(ground.Transform);
            }
        }
    }

    /// <summary>A grid with one cell to each block.</summary>
    public static HeightGrid Coarsened(HeightGrid grid)
    {
        if (grid.CellsX % BlockCells != 0 || grid.CellsZ % BlockCells != 0)
            throw new ArgumentException($"Diggable ground needs a multiple of {BlockCells} cells each way.");

        // Samples the heights at every fourth corner, so corner (2, 1) here is corner (8, 4) of
        // the finer grid. Holes are not carried over.
        return new HeightGrid(
            grid.Origin, grid.CellSize * BlockCells, grid.CellsX / BlockCells, grid.CellsZ / BlockCells, grid.HeightAt);
    }

    public void Redraw(CellRange corners)
    {
        // Widened because a changed corner affects facets up to Influence away. There is one more
        // corner than cells, so the upper end needs its limit: with 40 cells, corner 40 gives
        // block 10, but the last is 9.
        var blocks = new CellRange(
            Math.Max(corners.MinX - EarthFacets.Influence, 0) / BlockCells,
            Math.Max(corners.MinZ - EarthFacets.Influence, 0) / BlockCells,
            Math.Min((corners.MaxX + EarthFacets.Influence) / BlockCells, _blocks.CellsX - 1),
            Math.Min((corners.MaxZ + EarthFacets.Influence) / BlockCells, _blocks.CellsZ - 1));
        Facet(blocks);
        for (int z = blocks.MinZ / ChunkBlocks; z <= blocks.MaxZ / ChunkBlocks; z++)
        {
            for (int x = blocks.MinX / ChunkBlocks; x <= blocks.MaxX / ChunkBlocks; x++)
                _chunks[x, z].Mesh = Join(x, z);
        }
    }

    private void Facet(CellRange blocks)
    {
        for (int z = blocks.MinZ; z <= blocks.MaxZ; z++)
        {
            for (int x = blocks.MinX; x <= blocks.MaxX; x++)
            {
                AddBlock(x, z);
                // Takes what AddBlock has just gathered, so the two must stay paired, block by
                // block.
                _patches[x, z] = _facets.Take();
            }
        }
    }

    private Mesh Join(int chunkX, int chunkZ)
    {
        // The lists are scratch space shared by all chunks; the mesh gets arrays of its own.
        _positions.Clear();
        _colors.Clear();
        for (int z = chunkZ * ChunkBlocks; z < Math.Min((chunkZ + 1) * ChunkBlocks, _blocks.CellsZ); z++)
        {
            for (int x = chunkX * ChunkBlocks; x < Math.Min((chunkX + 1) * ChunkBlocks, _blocks.CellsX); x++)
            {
                _positions.AddRange(_patches[x, z].Positions);
                _colors.AddRange(_patches[x, z].Colors);
            }
        }

        return new Mesh([.. _positions], [.. _colors]);
    }

    private void AddBlock(int blockX, int blockZ)
    {
        var (left, right) = (_blocks.Half(blockX, blockZ, isRight: false), _blocks.Half(blockX, blockZ, isRight: true));
        // Each half of a block has one colour, taken at its centre.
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
                // Cells keep the colour of the block half they lie in. The block's diagonal runs
                // through the cells where x equals z, so cell (2, 2) gets one colour on each side,
                // while both halves of (3, 1) are on the right.
                _facets.AddHalfCell(firstX + x, firstZ + z, isRight: false, x > z ? rightColor : leftColor);
                _facets.AddHalfCell(firstX + x, firstZ + z, isRight: true, x >= z ? rightColor : leftColor);
            }
        }
    }

    private bool IsDug(int firstX, int firstZ)
    {
        // Includes the far edge, 5 by 5 corners in all. Neighbours share their border corners, so
        // a dig on the border splits the blocks on both sides of it.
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
