namespace Paydirt.Engine.Physics;

/// <summary>The corners of a grid within a box, both ends included, leaving out those on the grid's border.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public static CellRange Of(HeightGrid grid, Bounds bounds)
    {
        var (min, max) = (grid.CellAt(bounds.Min), grid.CellAt(bounds.Max));
        return new CellRange(Math.Max(min.X, 1), Math.Max(min.Z, 1), max.X, max.Z);
    }
}
