/*
 * Builds the valley's scene objects from two things made once and kept in static fields: the drawn
 * landscape and the grid of firm ground. Build makes a new root at each call and hangs on it the
 * scenery chunks, colliders, water and moving pieces. The ore plots are cut out of the firm
 * ground, and OreGround fills each hole with a finer grid that can be dug.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Prospecting;
using Paydirt.Content.World.Scenery;

namespace Paydirt.Content.World;

/// <summary>The land and all that grows and flows on it.</summary>
/// <param name="OreGrounds">The creek flat, then the red gulch. Saved digs refer to them in this order.</param>
internal sealed record Valley(SceneObject Root, IReadOnlyList<DiggableGround> OreGrounds)
{
    private const float DigCell = 0.25f;

    /// <summary>
    /// Must stay above s_firmGround: static fields are set in the order written, and FirmGround
    /// reads these plots. Their order also becomes that of OreGrounds.
    /// </summary>
    private static readonly Plot[] s_orePlots = [Map.CreekFlat, Map.RedGulch];
    private static readonly (SceneryChunk[] Chunks, List<Obstacle> Obstacles, List<Crown> Crowns) s_landscape =
        DrawLandscape();
    private static readonly HeightGrid s_firmGround = FirmGround();

    public static Valley Build()
    {
        var root = new SceneObject("Valley");
        foreach (var chunk in s_landscape.Chunks)
            chunk.AddTo(root);
        Skyline.AddClouds(root);
        foreach (var obstacle in s_landscape.Obstacles)
            root.Adopt(Solid(obstacle));

        var foliage = root.Adopt(new SceneObject("Foliage") { Layer = Layers.Foliage });
        foreach (var (center, radius) in s_landscape.Crowns)
            foliage.Add(new SphereCollider { Center = center, Radius = radius });

        root.Adopt(new SceneObject("Ground") { Layer = Layers.Ground }).Add(new GroundCollider { Grid = s_firmGround });
        Waters.AddTo(root);
        Campsite.LightFire(root);
        WindPump.MountFan(root);
        OldMine.HangSign(root);
        return new Valley(root, [.. s_orePlots.Select(plot => OreGround(root, plot))]);
    }

    private static (SceneryChunk[], List<Obstacle>, List<Crown>) DrawLandscape()
    {
        var land = new Landscape();
        new ValleyFloor().Draw(land);
        Cliffs.Draw(land);
        Skyline.Draw(land);
        Campsite.Draw(land);
        WindPump.Draw(land);
        OldMine.Draw(land);

        // Last, so that it grows around the rest.
        new Wilds(land).Draw();
        return (land.BuildChunks(), land.Obstacles, land.Crowns);
    }

    private static HeightGrid FirmGround()
    {
        var grid = GridOver(Terrain.Extent, cell: 1, Map.HeightAt);
        // Without the holes, the firm ground would remain as a second surface across the pits.
        foreach (var plot in s_orePlots)
            grid.CutHole(new Vector2(plot.Min.X, plot.Min.Z), new Vector2(plot.Max.X, plot.Max.Z));
        return grid;
    }

    private static DiggableGround OreGround(SceneObject root, Plot plot)
    {
        var ground = root.Adopt(new SceneObject("Ore ground") { Layer = Layers.Ground });
        // Starts level at the plot's height, in cells a quarter as wide as those of the firm
        // ground.
        ground.Add(new GroundCollider { Grid = GridOver(plot, DigCell, (_, _) => plot.Height) });
        return ground.Add(new DiggableGround
        {
            ColorAt = Soil.PaydirtColorAt,
            PebbleColor = Palette.Rock,
            MaxDepth = OreAreas.PitDepth,
            MaxSlope = 36,
            DugColor = Color.Lerp(Palette.DugEarth, Palette.RedEarth.Shaded(0.62f), Soil.Redness(plot.Center)),
        });
    }

    /// <summary>
    /// The casts drop any part of a cell. The extent, 160 by 170, divides evenly into cells of 1,
    /// but a side that is no multiple of the cell would end short of the plot's edge.
    /// </summary>
    private static HeightGrid GridOver(Plot plot, float cell, Func<float, float, float> heightAt) =>
        new(new Vector2(plot.Min.X, plot.Min.Z), cell, (int)(plot.Size.X / cell), (int)(plot.Size.Z / cell), heightAt);

    private static SceneObject Solid(Obstacle obstacle)
    {
        var (solid, size) = (obstacle.Site.Place("Obstacle"), obstacle.Size);
        // The centre stays at half the height, so the extra 2 * size.X below is shared by both
        // ends: a trunk 0.6 wide reaches 0.6 further down and 0.6 further up.
        var center = new Vector3(0, size.Y / 2, 0);

        // A trunk's round end is buried, or it would wedge whatever is pushed against its foot.
        solid.Add<Collider>(obstacle.IsRound
            ? new CapsuleCollider { Center = center, Radius = size.X / 2, Height = size.Y + 2 * size.X }
            : new BoxCollider { Center = center, Size = size });
        return solid;
    }
}
