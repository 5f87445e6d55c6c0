using Paydirt.Engine.Physics.Geometry;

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

    // Metres of depth at which the surface's own colour is gone.
    private const float TopsoilDepth = 0.1f;
    private const float FloorShade = 0.72f;
    private const float Mottle = 0.07f;

    private const float PebbleRarity = 0.05f, PebbleRadius = 0.07f;
    private const int PebbleSides = 5;

    private readonly DiggableGround _ground;
    private readonly HeightGrid _blocks;
    private readonly HeightGrid _surface;
    private readonly HeightGrid _depths;
    private readonly MeshRenderer[,] _chunks;
    private readonly List<Vector3> _positions = [];
    private readonly List<PackedColor> _colors = [];

    public GroundChunks(DiggableGround ground, HeightGrid blocks, HeightGrid surface, HeightGrid depths)
    {
        (_ground, _blocks, _surface, _depths) = (ground, blocks, surface, depths);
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
        _positions.Clear();
        _colors.Clear();
        for (int z = chunkZ * ChunkBlocks; z < Math.Min((chunkZ + 1) * ChunkBlocks, _blocks.CellsZ); z++)
        {
            for (int x = chunkX * ChunkBlocks; x < Math.Min((chunkX + 1) * ChunkBlocks, _blocks.CellsX); x++)
                AddBlock(x, z);
        }

        return new Mesh([.. _positions], [.. _colors]);
    }

    private void AddBlock(int blockX, int blockZ)
    {
        var (left, right) = (_blocks.Half(blockX, blockZ, isRight: false), _blocks.Half(blockX, blockZ, isRight: true));
        var (leftColor, rightColor) = (_ground.ColorAt(left.Center), _ground.ColorAt(right.Center));
        var (firstX, firstZ) = (blockX * BlockCells, blockZ * BlockCells);
        AddPebble(left.Center, leftColor, Noise.Signed(blockX, blockZ));
        AddPebble(right.Center, rightColor, Noise.Signed(blockX, blockZ, seed: 1));
        if (!IsDug(firstX, firstZ))
        {
            Add(left, leftColor);
            Add(right, rightColor);
            return;
        }

        for (int z = 0; z < BlockCells; z++)
        {
            for (int x = 0; x < BlockCells; x++)
            {
                AddDug(firstX + x, firstZ + z, isRight: false, x > z ? rightColor : leftColor);
                AddDug(firstX + x, firstZ + z, isRight: true, x >= z ? rightColor : leftColor);
            }
        }
    }

    // Pebbles give a bare field its scale. They are part of its mesh, so that they go when the earth under them does.
    private void AddPebble(Vector3 near, Color earth, float chance)
    {
        int seed = (int)(chance * 1e6f);
        var middle = near + new Vector3(Noise.Signed(seed, 1), 0, Noise.Signed(seed, 2)) * _blocks.CellSize / 4;
        if (_ground.PebbleColor is not { } stone || chance < PebbleRarity || _depths.HeightAt(middle) > 0)
            return;

        float radius = PebbleRadius * (1 + 0.6f * Noise.Signed(seed, 3));
        var top = middle + new Vector3(0.3f * Noise.Signed(seed, 4), 0.45f, 0.3f * Noise.Signed(seed, 5)) * radius;
        var color = Color.Lerp(earth.Shaded(0.85f), stone, Noise.Signed(seed, 6));
        for (int side = 0; side < PebbleSides; side++)
            Add(new Triangle(Rim(side), Rim((side + 1) % PebbleSides), top), color);

        Vector3 Rim(int side) => middle + Rotations.Euler(0, 360f * side / PebbleSides + seed % 360, 0)
            .Rotate(Vector3.UnitZ * radius * (1 + 0.3f * Noise.Signed(seed, side, 1)));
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

    private void AddDug(int x, int z, bool isRight, Color surfaceColor)
    {
        var (surface, depths) = (_surface.Half(x, z, isRight), _depths.Half(x, z, isRight));
        float speckle = ((uint)((x * 7919 + z) * 2 + (isRight ? 1 : 0)) * 2654435761u >> 16) % 101 / 50f - 1;
        float shade = Scalar.Lerp(1, FloorShade, depths.Center.Y / _ground.MaxDepth) + Mottle * speckle;
        AddCorner(surface.A, depths.A.Y);
        AddCorner(surface.B, depths.B.Y);
        AddCorner(surface.C, depths.C.Y);

        // Coloured corner by corner, or a pit's rim would be a saw of dark triangles.
        void AddCorner(Vector3 corner, float depth)
        {
            _positions.Add(corner.WithY(corner.Y - depth));
            _colors.Add(Color.Lerp(surfaceColor, _ground.DugColor.Shaded(shade), depth / TopsoilDepth));
        }
    }

    private void Add(Triangle triangle, PackedColor color)
    {
        _positions.AddRange(triangle.A, triangle.B, triangle.C);
        _colors.AddRange(color, color, color);
    }
}
