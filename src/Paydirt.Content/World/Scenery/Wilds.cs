/*
 * Fills the free ground of a Landscape by rejection: Scatter proposes jittered points on a grid,
 * and the planting methods turn down those that are too near water, paths, workings or obstacles.
 * Trees come first, then rocks and bushes, then ground cover, and last the edges of the creek and
 * the cliffs. Trees and boulders add obstacles that HasRoom reads back, so the order of the passes
 * decides what gives way to what. Choices are drawn from one seeded Random, so an added, removed
 * or reordered draw changes what is planted after it.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>Scatters trees, rocks, brush, grass and flowers wherever the game has no need of the ground.</summary>
internal sealed class Wilds(Landscape land)
{
    /// <summary>
    /// Tree and RockOrBush pick by index: the first two are greens, the last two autumn colours.
    /// </summary>
    private static readonly Color[] s_leaves =
        [Palette.Oak, Palette.Oak.Shaded(0.85f), Palette.Autumn, Color.Hex(0xD27A32)];
    private static readonly Color[] s_petals =
        [Color.Hex(0xF58A2E), Color.Hex(0x8C7BE0), Color.White, Color.Hex(0xE8607A)];
    private static readonly Color s_straw = Color.Hex(0xE6CC84);

    /// <summary>
    /// The fixed seed gives the same sequence, and so the same scenery, in each run.
    /// </summary>
    private readonly Random _random = new(1849);

    public void Draw()
    {
        Scatter(spacing: 4.6f, Tree);
        Scatter(spacing: 3.4f, RockOrBush);
        Scatter(spacing: 1.35f, GroundCover);
        LineTheCreek();
        LineTheCliffs();
    }

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private bool Chance(float share) => _random.NextSingle() < share;

    /// <summary>
    /// Passes on the site and its distance from the cliff, which is positive inside the valley.
    /// </summary>
    private void Scatter(float spacing, Action<Site, float> plant)
    {
        for (float x = Terrain.Extent.Min.X; x < Terrain.Extent.Max.X; x += spacing)
        {
            for (float z = Terrain.Extent.Min.Z; z < Terrain.Extent.Max.Z; z += spacing)
            {
                // The jitter covers 0.8 of a cell, so points of neighbouring cells keep 0.2 of the
                // spacing between them: 0.92 for trees at 4.6.
                var point = new Vector3(x + Between(0, spacing * 0.8f), 0, z + Between(0, spacing * 0.8f));
                float toCliff = -Rim.DepthOf(point);
                if (toCliff > 0.3f)
                    plant(Map.SiteAt(point.X, point.Z, Between(0, 360)), toCliff);
            }
        }
    }

    /// <summary>
    /// Measures on the flat from the centre of an obstacle, taking half its longer side as its
    /// radius: a tree that needs 2.2 stays 2.5 from a trunk 0.6 wide. Obstacles as tall as the
    /// cliff walls are passed over here. The scan of the list comes last because it grows with each
    /// plant.
    /// </summary>
    private bool HasRoom(Vector3 point, float radius) =>
        Map.DistanceToWorkings(point) > radius && Soil.Wear(point) < 0.1f
        && !land.Obstacles.Exists(other => other.Size.Y < Cliffs.WallHeight
            && (other.Site.Position - point).WithY(0).Length() < MathF.Max(other.Size.X, other.Size.Z) / 2 + radius);

    private void Tree(Site site, float toCliff)
    {
        var point = site.Position;
        // The noise changes slowly, over some 16 units, so neighbouring points share a value and
        // trees gather in groves.
        float grove = Noise.Smooth(point.X / 16, point.Z / 16, seed: 11), toWater = Soil.DistanceToWater(point);

        // The view up the creek to the falls is kept open.
        bool isInView = point.Z > 0 && MathF.Abs(point.X + 8 - point.Z * 0.19f) < 6;
        bool isDesert = Soil.Redness(point) > 0.5f;
        if (toCliff < 1.2f || toWater < 0.6f || isInView || !HasRoom(point, radius: isDesert ? 0.8f : 2.2f))
            return;

        int seed = _random.Next(10_000);
        // seed % 5 / 4 is 1 only for a remainder of 4, so one aspen in five takes the last colour.
        // seed % 7 % 4 gives 0, 1, 2, 3, 0, 1, 2, which makes the last colour half as likely for
        // an oak.
        var (gold, anyLeaves) = (s_leaves[2 + seed % 5 / 4], s_leaves[seed % 7 % 4]);
        // The tests run in order, and each chance applies only to what is left. Desert points with
        // room always get a cactus; elsewhere some are dropped first, then aspens favour the
        // water, pines the cliffs, and oaks take the rest.
        if (isDesert)
            land.Plant(site, Between(0.8f, 1.3f), trunk: 0.5f, crown: 0, mesh => mesh.Cactus(seed));
        else if (!Chance(0.3f + 0.5f * grove + 0.25f * Terrain.Ramp(12, 3, toCliff)))
            return;
        else if (toWater < 6 && Chance(0.7f))
            land.Plant(site, Between(0.85f, 1.25f), trunk: 0.35f, crown: 2.6f, mesh => mesh.Aspen(seed, gold));
        else if (Chance(0.25f + 0.5f * Terrain.Ramp(14, 4, toCliff)))
            land.Plant(site, Between(0.8f, 1.5f), trunk: 0.55f, crown: 3.6f, mesh => mesh.Pine(seed));
        else
            land.Plant(site, Between(0.85f, 1.3f), trunk: 0.6f, crown: 6, mesh => mesh.Oak(seed, anyLeaves));
    }

    private void RockOrBush(Site site, float toCliff)
    {
        var point = site.Position;
        float redness = Soil.Redness(point);
        if (Soil.DistanceToWater(point) < 0 || !HasRoom(point, radius: 0.9f))
            return;

        int seed = _random.Next(10_000);
        var stone = Color.Lerp(Palette.Rock, Palette.Cliff, MathF.Max(redness, Terrain.Ramp(6, 2, toCliff) * 0.8f));
        // A boulder is solid and needs twice the room already checked. If the chance succeeds but
        // the room is lacking, the point can still get a bush or a stone.
        if (Chance(toCliff < 3 ? 0.45f : 0.05f) && HasRoom(point, radius: 1.8f))
        {
            Boulder(site, Between(0.7f, 1.6f), stone);
        }
        else if (Chance(0.2f + 0.15f * Noise.Smooth(point.X / 9, point.Z / 9, seed: 12)))
        {
            // From a redness of 0.4 the share reaches 1, so red soil carries only sage. seed % 3
            // leaves out the last leaf colour.
            var leaves = Chance(0.6f + redness) ? Palette.Sage : s_leaves[seed % 3];
            land.Raised(point).At(point, site.Euler, new Vector3(Between(0.6f, 1.25f)), mesh =>
                mesh.Bush(seed, leaves));
        }
        else if (Chance(0.12f + 0.3f * redness))
        {
            Stone(site, Between(0.15f, 0.35f), stone);
        }
    }

    /// <summary>
    /// The obstacle covers the large stone only; the small one beside it does not block.
    /// </summary>
    private void Boulder(Site site, float radius, Color color)
    {
        Stone(site, radius, color);
        Stone(site with { Position = site.ToWorld(new Vector3(radius, 0, radius * 0.4f)) }, radius * 0.4f, color);
        land.Obstacles.Add(new Obstacle(site, new Vector3(1.4f, 0.8f, 1.2f) * radius));
    }

    /// <summary>
    /// The centre is raised by just 0.2 of the radius, so that the stone looks sunk into the
    /// ground. Above a radius of 1.1 it gets finer facets and less roughness.
    /// </summary>
    private void Stone(Site site, float radius, Color color) => land.Draw(site, mesh => mesh.At(
        new Vector3(0, radius * 0.2f, 0), new Vector3(Between(-20, 20), 0, Between(-20, 20)), stone => stone.Blob(
            default, new Vector3(1.1f, 0.72f, 0.9f) * radius, color.Shaded(Between(0.88f, 1.08f)), _random.Next(10_000),
            roughness: radius > 1.1f ? 0.14f : 0.22f, detail: radius > 1.1f ? 1 : 0)));

    private void GroundCover(Site site, float toCliff)
    {
        // It is thickest where the player spends the day.
        var point = site.Position;
        float fromYard = MathF.Min(point.Length(), Vector3.Distance(point, Map.GulchRescue.Position));
        // Within 20 of either yard every point passes; beyond 40 only 28 in 100 do.
        if (!Chance(1 - 0.72f * Terrain.Ramp(20, 40, fromYard)) || Soil.DistanceToOre(point) < 0.6f)
            return;

        // Distance to water is negative in the creek, so gravel takes the bed deeper than 0.6
        // along with worn paths and part of the red soil.
        if (Soil.Wear(point) > 0.4f || Soil.DistanceToWater(point) < -0.6f || Chance(0.55f * Soil.Redness(point)))
            Gravel(site);
        else if (!Map.IsOnSite(point))
            Grass(site);
    }

    private void Gravel(Site site) => land.Gravel(site.Position).At(site.Position, site.Euler, mesh =>
    {
        var color = Color.Lerp(Soil.ColorAt(site.Position), Chance(0.5f) ? Palette.Rock : Palette.Sand, 0.6f);
        // Next(3) gives 0 to 2 and the loop includes 0, so there are one to three pebbles.
        for (int i = _random.Next(3); i >= 0; i--)
        {
            float radius = Between(0.04f, 0.11f);
            mesh.Lathe(new Vector3(i * 0.17f, 0, Between(-0.3f, 0.3f)), [new(radius, -0.015f), new(0, radius * 0.5f)],
                color.Shaded(Between(0.8f, 1.05f)), sides: 5, new Vector3(12, Between(0, 360), 0));
        }
    });

    private void Grass(Site site)
    {
        var point = site.Position;
        float toWater = Soil.DistanceToWater(point), redness = Soil.Redness(point);
        int seed = _random.Next(10_000);
        var ground = Soil.ColorAt(point);
        var tip = toWater < 3 ? Palette.Bank.Shaded(1.15f) : Color.Lerp(ground, s_straw, 0.8f);
        land.Grass(point).At(point, site.Euler, mesh =>
            mesh.Tuft(seed, ground.Shaded(0.7f), tip, height: toWater < 0.5f ? 0.62f : Between(0.22f, 0.4f)));

        if (redness > 0.3f || toWater < 0.5f || Noise.Smooth(point.X / 5, point.Z / 5, seed: 13) < 0.45f)
            return;

        // Rounding to cells of 5 gives flowers that grow together one colour. Noise from -1 to 1
        // becomes 0.01 to 3.99, which truncates to 0 to 3; a factor of 2 could reach 4 and overrun
        // the array.
        var petals =
            s_petals[(int)(2 + 1.99f * Noise.Signed((int)MathF.Round(point.X / 5), (int)MathF.Round(point.Z / 5)))];
        for (int i = 0; i < 2; i++)
        {
            var flower = Map.SiteAt(point.X + Between(-0.5f, 0.5f), point.Z + Between(-0.5f, 0.5f), Between(0, 360));
            // The chunk is chosen by the tuft's point, so that flowers appear together with their
            // grass even across a chunk's edge.
            land.Grass(point).At(
                flower.Position, flower.Euler.WithX(12), new Vector3(Between(0.7f, 1.2f)), mesh => mesh.Flower(petals));
        }
    }

    // Fallen rock lies half under the cliff, where nobody can walk, so it need not be solid.
    private void LineTheCliffs()
    {
        foreach (var foot in Rim.Points.Where(foot => Soil.Redness(foot.Position) > 0.02f))
        {
            // The offset is taken in the frame of the rim's own site, before the yaw is replaced
            // by a random one.
            var site =
                foot with { Position = foot.ToWorld(new Vector3(0.2f, 0, Between(-1, 1))), Yaw = Between(0, 360) };
            if (Chance(0.55f))
            {
                Stone(site, Between(0.3f, 0.7f), Chance(0.5f) ? Palette.Cliff : Palette.PaleCliff);
            }
            else if (Chance(0.4f))
            {
                land.Raised(site.Position).At(site.Position, site.Euler, new Vector3(0.7f), mesh =>
                    mesh.Bush((int)site.Yaw, Palette.Sage));
            }
        }
    }

    private void LineTheCreek()
    {
        for (float along = 3; along < Map.Creek.Length; along += Between(0.5f, 1.7f))
        {
            // About one stone in eight lies in the bed, within 1 of the middle; the others line a
            // bank, 1.7 to 3 out.
            float across = Chance(0.12f) ? Between(-1, 1) : Between(1.7f, 3) * (Chance(0.5f) ? 1 : -1);
            var point = Map.Creek.At(along).ToWorld(new Vector3(across, 0, 0));
            // The point is made into a site again from x and z alone, since the ground beside the
            // creek has its own height.
            var site = Map.SiteAt(point.X, point.Z, Between(0, 360));
            if (Chance(0.22f) && HasRoom(point, radius: 1.4f))
                Boulder(site, Between(0.65f, 1.15f), Palette.Rock);
            else if (!Map.IsOnSite(point))
                Stone(site, Between(0.18f, 0.45f), Palette.Rock);
        }
    }
}
