namespace Paydirt.Engine.Physics;

/// <summary>
/// Draws its object's <see cref="GroundCollider"/> and lets pits be dug in it. Pits have a floor and gentle sides, and
/// never reach the border. The collider keeps its old shape until it is refreshed.
/// </summary>
public sealed class DiggableGround : DeformableMesh
{
    private GroundCollider _collider = null!;
    private GroundChunks _chunks = null!;
    private HeightGrid _surface = null!;
    private HeightGrid _depths = null!;
    private Bounds? _unrefreshed;
    private CellRange? _undrawn;

    /// <summary>The colour of the untouched surface at a point of the world.</summary>
    public required Func<Vector3, Color> ColorAt { get; init; }

    /// <summary>The colour of freshly dug earth; it darkens further with depth.</summary>
    public required Color DugColor { get; init; }

    /// <summary>The colour of the pebbles that strew the untouched surface, if there are any.</summary>
    public Color? PebbleColor { get; init; }

    public float MaxDepth { get; init; } = 1.2f;

    /// <summary>In degrees. Steeper sides slump, which widens the pit.</summary>
    public float MaxSlope { get; init; } = 32;

    private float DropPerCell => MathF.Tan(float.DegreesToRadians(MaxSlope)) * _depths.CellSize;

    /// <summary>How far the ground has been dug out at a point, whether or not the collider shows it yet.</summary>
    public float DepthAt(Vector3 point) => _depths.HeightAt(point);

    /// <summary>Earth is only ever taken straight down, whatever the <paramref name="direction"/>.</summary>
    public override void Dent(Vector3 point, float radius, float force, Vector3 direction)
    {
        if (!(force > 0 && radius > 0 && float.IsFinite(point.LengthSquared() + radius + force)))
            return;

        radius = MathF.Max(radius, _depths.CellSize);
        var reach = new Bounds(point, point).Expanded(radius + (MaxDepth / DropPerCell + 1) * _depths.CellSize);
        var cells = CellRange.Of(_depths, reach);
        Scoop(cells, point, radius, force);
        Slump(cells);
        if (_undrawn is { } deepened)
            _chunks.Redraw(deepened);
        _undrawn = null;
        _unrefreshed = _unrefreshed?.Including(reach) ?? reach;
    }

    public override void RefreshCollider()
    {
        if (_unrefreshed is not { } region)
            return;

        var cells = CellRange.Of(_depths, region);
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                _collider.Grid[x, z] = _surface[x, z] - _depths[x, z];
        }

        _collider.Refresh(region);
        _unrefreshed = null;
    }

    protected override void HandleCreated()
    {
        _collider = Object.Get<GroundCollider>()!;
        var given = _collider.Grid;
        var blocks = GroundChunks.Coarsened(given);
        _surface = Like(given, blocks.HeightAt);
        _depths = Like(given, null);

        // The given grid may be shared between games, so the digging goes into a copy.
        _collider.Grid = Like(given, blocks.HeightAt);
        _chunks = new GroundChunks(this, blocks, _surface, _depths);

        static HeightGrid Like(HeightGrid grid, Func<float, float, float>? heightAt) =>
            new(grid.Origin, grid.CellSize, grid.CellsX, grid.CellsZ, heightAt);
    }

    private void Scoop(CellRange cells, Vector3 point, float radius, float force)
    {
        float drop = DropPerCell;
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                float share = 1 - (_depths.Corner(x, z) - point).WithY(0).LengthSquared() / (radius * radius);
                int fromBorder = Math.Min(Math.Min(x, _depths.CellsX - x), Math.Min(z, _depths.CellsZ - z));
                if (share > 0)
                    Deepen(x, z, MathF.Min(_depths[x, z] + force * share, MathF.Min(MaxDepth, fromBorder * drop)));
            }
        }
    }

    // One sweep each way carries every corner's depth, less the allowed drop, to all the corners around it.
    private void Slump(CellRange cells)
    {
        float straight = DropPerCell;
        float diagonal = straight * MathF.Sqrt(2);
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
                Pull(x, z, -1);
        }

        for (int z = cells.MaxZ; z >= cells.MinZ; z--)
        {
            for (int x = cells.MaxX; x >= cells.MinX; x--)
                Pull(x, z, 1);
        }

        void Pull(int x, int z, int side)
        {
            float beside = MathF.Max(_depths[x + side, z], _depths[x, z + side]) - straight;
            float across = MathF.Max(_depths[x - 1, z + side], _depths[x + 1, z + side]) - diagonal;
            Deepen(x, z, MathF.Max(beside, across));
        }
    }

    private void Deepen(int x, int z, float depth)
    {
        if (depth <= _depths[x, z])
            return;

        _depths[x, z] = depth;
        _undrawn = _undrawn?.Including(x, z) ?? new CellRange(x, z, x, z);
    }
}
