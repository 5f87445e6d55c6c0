/*
 * Checks the built valley with ray and sphere casts, without a player. The constructor spawns the
 * valley into an empty playthrough and runs one frame before a test casts into it. GroundUnder and
 * IsBlocked wrap the casts, and Reachable builds a flood fill on IsBlocked to tell which places
 * connect. The water test uses the same scene but spawns its own animated object.
 */
using Paydirt.Content;
using Paydirt.Content.World;

namespace Paydirt.Tests.Content.World;

public sealed class ValleyTests : IDisposable
{
    private const float BodyRadius = 0.3f;

    private readonly Playthrough _game = Playthrough.Empty();

    public ValleyTests()
    {
        LocalizationTable.Read(TextFiles.Sheets);
        Scene.Spawn(Valley.Build().Root);
        _game.Frame();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The flood runs once near the ground and once 12 above it, so that a route over low scenery
    /// would be found as well.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void The_canyon_is_the_only_way_from_the_camp_to_the_gulch(float heightAboveGround)
    {
        var barrier = Map.Track.At((Map.BarrierStart + Map.BarrierEnd) / 2).Position;
        var gulch = Cell(Map.GulchRescue.Position);

        // Closes a disc around the middle of the barrier, half a canyon wide. Height is left out
        // of the distance, so it closes at both tested heights.
        var withBarrier = Reachable(heightAboveGround,
            isClosed: point => (point - barrier).WithY(0).Length() < Map.CanyonWidth / 2);
        // Without this second flood, a gulch that could not be reached at all would let the first
        // check pass.
        var without = Reachable(heightAboveGround, isClosed: _ => false);

        Assert.DoesNotContain(gulch, withBarrier);
        Assert.Contains(gulch, without);
    }

    [Fact]
    public void Every_station_stands_on_level_ground_with_a_clear_walk_to_the_others_and_to_the_ore()
    {
        foreach (var (sites, ore) in new[] { (Map.CampStations, Map.CreekFlat), (Map.GulchStations, Map.RedGulch) })
        {
            // The spots lie 2.5 in front of the stations, on their local negative Z side, plus the
            // centre of the ore.
            Vector3[] fronts = [ore.Center, .. sites.Select(site => site.ToWorld(new Vector3(0, 0, -2.5f)))];
            foreach (var (from, to) in fronts.SelectMany(from => fronts.Select(to => (from, to))))
                Assert.False(IsBlocked(from + Vector3.UnitY * 0.5f, to + Vector3.UnitY * 0.5f), $"{from} to {to}");

            foreach (var site in sites)
            {
                // Turning a copy of the site by 45 degrees at a time puts eight probes on a circle
                // of radius 3 around it.
                for (int bearing = 0; bearing < 360; bearing += 45)
                {
                    var edge = (site with { Yaw = bearing }).ToWorld(Vector3.UnitZ * 3);
                    Assert.Equal(site.Position.Y, GroundUnder(edge), 0.03f);
                }
            }
        }
    }

    [Fact]
    public void The_diggable_ground_meets_the_firm_ground_without_a_gap_or_a_step()
    {
        foreach (var plot in new[] { Map.CreekFlat, Map.RedGulch })
        {
            for (int side = 0; side < 4; side++)
            {
                var facing = new Site(plot.Center, side * 90);
                for (float along = -0.49f; along < 0.5f; along += 0.07f)
                {
                    // These are fractions of the plot's width, just inside and just outside its
                    // edge: on a plot 20 wide, 9.98 and 10.02 from the centre.
                    foreach (float across in new[] { 0.499f, 0.501f })
                    {
                        Assert.Equal(plot.Height,
                            GroundUnder(facing.ToWorld(new Vector3(along, 0, across) * plot.Size.X)), 0.01f);
                    }
                }
            }
        }
    }

    [Fact]
    public void The_track_is_clear_and_gentle_enough_for_the_tractor()
    {
        for (float along = 1; along < Map.Track.Length; along++)
        {
            var (from, to) = (Map.Track.At(along - 1).Position, Map.Track.At(along).Position);
            // The pitch is taken between points one step apart along the track, so a short steep
            // stretch is not averaged away.
            Assert.InRange(Angles.Pitch(to - from), -10, 10);
            Assert.Empty(Casts.Overlap(to + Vector3.UnitY, Map.TrackWidth / 2, Layers.Scenery));
        }
    }

    [Fact]
    public void The_water_flips_through_its_pictures_and_starts_over()
    {
        // The slopes are the same pictures in reverse order, so page 1 must go with pictures[6],
        // and a normal map taken from the wrong index shows up.
        Texture[] pictures = [.. Enumerable.Range(0, 8).Select(_ => new Texture(1, 1, [Color.White]))];
        Texture[] slopes = [.. Enumerable.Reverse(pictures)];
        var water = new SceneObject("Water").Add(new MeshRenderer { Mesh = new MeshBuilder().Build() });
        water.Object.Add(new WaterAnim2 { Textures = pictures, NormalTextures = slopes, NormalMapOn = true, fps = 16 });
        Scene.Spawn(water);

        List<int> shown = [];
        // A hundred frames of 0.01 make one second, in which 16 pictures a second turn 16 pages:
        // twice through the eight.
        for (int frame = 0; frame < 100; frame++)
        {
            _game.Frame(0.01f);
            int page = Array.IndexOf(pictures, water.Material.Texture);
            Assert.Same(slopes[page], water.Material.BumpMap);
            // LastOrDefault gives 0 for an empty list, so the opening page 0 is not recorded and
            // the list starts at 1.
            if (page != shown.LastOrDefault())
                shown.Add(page);
        }

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 0, 1, 2, 3, 4, 5, 6, 7, 0], shown.Take(16));
        Assert.InRange(shown.Count, 16, 17);
    }

    /// <summary>
    /// The casts cut towards zero, so -3.7 becomes -3.
    /// </summary>
    private static (int X, int Z) Cell(Vector3 point) => ((int)point.X, (int)point.Z);

    /// <summary>
    /// The ray covers heights from 20 down to -20, and finding no ground there fails the test.
    /// </summary>
    private static float GroundUnder(Vector3 point)
    {
        Assert.True(Casts.Ray(point.WithY(20), -Vector3.UnitY, 40, Layers.Ground, out var hit),
            $"No ground at {point}");
        return hit.Point.Y;
    }

    /// <summary>
    /// Sweeps a sphere of a walker's girth along the line. Equal points count as open, which also
    /// avoids normalising a vector of length zero.
    /// </summary>
    private static bool IsBlocked(Vector3 from, Vector3 to) => from != to
        && Casts.Sphere(from, BodyRadius, (to - from).Normalized(), Vector3.Distance(from, to), Layers.Scenery, out _);

    /// <summary>Floods the map from the camp in steps of a metre, and fails if it ever spills over the edge.</summary>
    private static HashSet<(int X, int Z)> Reachable(float height, Func<Vector3, bool> isClosed)
    {
        HashSet<(int X, int Z)> reached = [Cell(Map.CampRescue.Position)];
        var frontier = new Queue<(int X, int Z)>(reached);
        while (frontier.TryDequeue(out var cell))
        {
            // A negative distance lies inside the extent. Failing here also keeps a leak from
            // flooding outwards without end.
            Assert.True(Terrain.Extent.DistanceTo(Point(cell)) < 0, $"The map can be left at {cell}");
            var (x, z) = cell;
            foreach (var next in new[] { (x + 1, z), (x - 1, z), (x, z + 1), (x, z - 1) })
            {
                // A cell is marked as reached when it is queued, so it is queued only once. The
                // sphere cast comes last because the other two tests are cheaper.
                if (!reached.Contains(next) && !isClosed(Point(next)) && !IsBlocked(Point(cell), Point(next)))
                {
                    reached.Add(next);
                    frontier.Enqueue(next);
                }
            }
        }

        return reached;

        Vector3 Point((int X, int Z) cell) => new(cell.X, Map.HeightAt(cell.X, cell.Z) + height, cell.Z);
    }
}
