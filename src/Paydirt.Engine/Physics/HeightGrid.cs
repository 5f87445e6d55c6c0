using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics;

/// <summary>
/// Heights over a level grid of square cells. Each cell is two triangles, split from its corner (x, z) to
/// (x + 1, z + 1); a mesh that is split the same way matches the collider exactly.
/// </summary>
public sealed class HeightGrid
{
    private readonly float[] _heights;
    private readonly bool[] _holes;

    /// <param name="origin">The corner with the least world X and Z.</param>
    /// <param name="heightAt">The height at a world X and Z; level at 0 when not given.</param>
    public HeightGrid(
        Vector2 origin, float cellSize, int cellsX, int cellsZ, Func<float, float, float>? heightAt = null)
    {
        (Origin, CellSize, CellsX, CellsZ) = (origin, cellSize, cellsX, cellsZ);
        _heights = new float[(cellsX + 1) * (cellsZ + 1)];
        _holes = new bool[cellsX * cellsZ];
        for (int z = 0; heightAt is not null && z <= cellsZ; z++)
        {
            for (int x = 0; x <= cellsX; x++)
                this[x, z] = heightAt(origin.X + x * cellSize, origin.Y + z * cellSize);
        }
    }

    public Vector2 Origin { get; }

    public float CellSize { get; }

    public int CellsX { get; }

    public int CellsZ { get; }

    internal Bounds Bounds => new(Corner(0, 0).WithY(_heights.Min()), Corner(CellsX, CellsZ).WithY(_heights.Max()));

    /// <summary>The height at a corner; there is one more corner than cells each way.</summary>
    public float this[int x, int z]
    {
        get => _heights[z * (CellsX + 1) + x];
        set => _heights[z * (CellsX + 1) + x] = value;
    }

    public Vector3 Corner(int x, int z) => new(Origin.X + x * CellSize, this[x, z], Origin.Y + z * CellSize);

    public bool IsHole(int x, int z) => _holes[z * CellsX + x];

    /// <summary>Takes out the cells whose middles lie between two corners given as world X and Z.</summary>
    public void CutHole(Vector2 min, Vector2 max)
    {
        for (int i = 0; i < _holes.Length; i++)
        {
            var middle = Origin + new Vector2(i % CellsX + 0.5f, i / CellsX + 0.5f) * CellSize;
            _holes[i] |= Vector2.Clamp(middle, min, max) == middle;
        }
    }

    /// <summary>Whether there is land straight above or below a point.</summary>
    public bool Covers(Vector3 point)
    {
        var cells = InCells(point);
        var (x, z) = CellAt(point);
        return cells.X >= 0 && cells.Y >= 0 && cells.X <= CellsX && cells.Y <= CellsZ && !IsHole(x, z);
    }

    public float HeightAt(Vector3 point) => HeightAt(point.X, point.Z);

    /// <summary>The height of the surface, holes or not; beyond the grid, that of its nearest edge.</summary>
    public float HeightAt(float worldX, float worldZ)
    {
        var point = new Vector3(worldX, 0, worldZ);
        var (x, z) = CellAt(point);
        var within = Vector2.Clamp(InCells(point) - new Vector2(x, z), Vector2.Zero, Vector2.One);
        var (near, far) = (this[x, z], this[x + 1, z + 1]);
        return within.X > within.Y
            ? near + (this[x + 1, z] - near) * within.X + (far - this[x + 1, z]) * within.Y
            : near + (this[x, z + 1] - near) * within.Y + (far - this[x, z + 1]) * within.X;
    }

    public Vector3 NormalAt(Vector3 point)
    {
        var (x, z) = CellAt(point);
        var within = InCells(point) - new Vector2(x, z);
        return Half(x, z, within.X > within.Y).Normal;
    }

    internal (int X, int Z) CellAt(Vector3 point)
    {
        var cells = InCells(point);
        return (Math.Clamp((int)cells.X, 0, CellsX - 1), Math.Clamp((int)cells.Y, 0, CellsZ - 1));
    }

    /// <summary>One of a cell's triangles: the one on the side of greater X, or the other.</summary>
    internal Triangle Half(int x, int z, bool isRight) => isRight
        ? new Triangle(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z))
        : new Triangle(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1));

    internal TriangleWalk TrianglesIn(Bounds bounds) => new(this, bounds);

    private Vector2 InCells(Vector3 point) => (new Vector2(point.X, point.Z) - Origin) / CellSize;

    /// <summary>Visits the triangles of the cells that reach up into a box, without allocating.</summary>
    internal struct TriangleWalk(HeightGrid grid, Bounds bounds)
    {
        private readonly (int X, int Z) _first = grid.CellAt(bounds.Min);
        private readonly (int X, int Z) _last = grid.CellAt(bounds.Max);
        private (int X, int Z) _cell = grid.CellAt(bounds.Min);
        private bool _isHalfDone;

        public Triangle Current { get; private set; }

        public readonly TriangleWalk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (_cell.Z <= _last.Z)
            {
                var (x, z) = _cell;
                if (!_isHalfDone && !grid.IsHole(x, z) && Top(x, z) >= bounds.Min.Y)
                {
                    (Current, _isHalfDone) = (grid.Half(x, z, isRight: false), true);
                    return true;
                }

                _cell = x < _last.X ? (x + 1, z) : (_first.X, z + 1);
                if (_isHalfDone)
                {
                    (Current, _isHalfDone) = (grid.Half(x, z, isRight: true), false);
                    return true;
                }
            }

            return false;
        }

        private readonly float Top(int x, int z) =>
            MathF.Max(MathF.Max(grid[x, z], grid[x + 1, z]), MathF.Max(grid[x, z + 1], grid[x + 1, z + 1]));
    }
}
