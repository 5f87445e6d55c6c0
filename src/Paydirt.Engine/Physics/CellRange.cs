namespace Paydirt.Engine.Physics;

/// <summary>A rectangle of a grid's corners or cells, both ends included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    /// <summary>The corners within a box, leaving out those on the grid's border.</summary>
    public static CellRange Of(HeightGrid grid, Bounds bounds)
    {
        var (min, max) = (grid.CellAt(bounds.Min), grid.CellAt(bounds.Max));
        return new CellRange(Math.Max(min.X, 1), Math.Max(min.Z, 1), max.X, max.Z);
    }

    public CellRange Including(int x, int z) =>
        new(Math.Min(MinX, x), Math.Min(MinZ, z), Math.Max(MaxX, x), Math.Max(MaxZ, z));
}
