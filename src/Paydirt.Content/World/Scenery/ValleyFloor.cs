namespace Paydirt.Content.World.Scenery;

/// <summary>The ground that cannot be dug, in small facets along water and paths and large ones elsewhere.</summary>
internal sealed class ValleyFloor
{
    private const int Cell = 2;

    private readonly Dictionary<(int, int), (Vector3 Point, Color Color)> _corners = [];
    private readonly Dictionary<(int, int), bool> _fineCells = [];

    public void Draw(Landscape land)
    {
        for (int x = (int)Terrain.Extent.Min.X + 1; x < Terrain.Extent.Max.X; x += Cell)
        {
            for (int z = (int)Terrain.Extent.Min.Z + 1; z < Terrain.Extent.Max.Z; z += Cell)
            {
                var middle = new Vector3(x, 0, z);
                if (Soil.DistanceToOre(middle) > 0 && Rim.DepthOf(middle) < 3)
                    DrawCell(land.Low(middle), x, z);
            }
        }
    }

    // A fan about the cell's middle. An edge is split when either cell beside it is fine, so no cracks open.
    private void DrawCell(MeshBuilder mesh, int x, int z)
    {
        List<(int, int)> fan = [];
        foreach (var (dx, dz) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0), (0, -1), (-1, 0)])
        {
            fan.Add((x + dx - dz, z + dz + dx));
            if (IsFine(x, z) || IsFine(x + dx * Cell, z + dz * Cell))
                fan.Add((x + dx, z + dz));
        }

        if (fan.Count == 4)
        {
            int first = Noise.Signed(x, z) > 0 ? 1 : 0;
            Face(mesh, fan[first], fan[first + 1], fan[first + 2]);
            Face(mesh, fan[first], fan[first + 2], fan[(first + 3) % 4]);
            return;
        }

        for (int i = 0; i < fan.Count; i++)
            Face(mesh, (x, z), fan[i], fan[(i + 1) % fan.Count]);
    }

    private bool IsFine(int x, int z)
    {
        if (!_fineCells.TryGetValue((x, z), out bool isFine))
        {
            var middle = new Vector3(x, 0, z);
            _fineCells[(x, z)] = isFine = Soil.DistanceToWater(middle) < 0.5f || Soil.Wear(middle) > 0;
        }

        return isFine;
    }

    private void Face(MeshBuilder mesh, (int, int) first, (int, int) second, (int, int) third)
    {
        var (a, b, c) = (Corner(first), Corner(second), Corner(third));

        // Drawing the corners towards their mean keeps the facets readable without hard steps of colour.
        var mean = Color.Lerp(Color.Lerp(a.Color, b.Color, 0.5f), c.Color, 1 / 3f);
        mesh.Triangle(a.Point, b.Point, c.Point,
            Color.Lerp(a.Color, mean, 0.55f), Color.Lerp(b.Color, mean, 0.55f), Color.Lerp(c.Color, mean, 0.55f));
    }

    private (Vector3 Point, Color Color) Corner((int X, int Z) at)
    {
        if (_corners.TryGetValue(at, out var corner))
            return corner;

        // Corners stray from the grid, except where they have to meet the diggable ground.
        var point = new Vector3(at.X, 0, at.Z);
        if (Soil.DistanceToOre(point) > 0.1f)
            point += 0.28f * new Vector3(Noise.Signed(at.X, at.Z, seed: 1), 0, Noise.Signed(at.X, at.Z, seed: 2));
        return _corners[at] = (point.WithY(Terrain.HeightAt(point)), Soil.ColorAt(point));
    }
}
