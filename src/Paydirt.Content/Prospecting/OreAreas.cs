/*
 * Sets out where clumps can appear and creates the two systems that run the digging. Build makes
 * one parent object, fills GoldenOreSystem with a tutorial point and two areas, and gives
 * MeshDeformSystem the grounds. Area lays out a jittered grid of points, and Buried turns each
 * into a Transform below the surface.
 */
using Paydirt.Content.World;

namespace Paydirt.Content.Prospecting;

/// <summary>What lies buried in the creek flat and the red gulch, and the record of the digging.</summary>
internal static class OreAreas
{
    /// <summary>How far below the surface a clump's middle lies. It rests on the floor of the deepest pit.</summary>
    public const float ClumpDepth = 0.6f;

    /// <summary>How deep the ground can be dug.</summary>
    public const float PitDepth = 0.7f;

    private const int PointsPerSide = 6;
    private const float BorderMargin = 3.5f;
    /// <summary>
    /// The largest shift along each axis. Being less than BorderMargin, it keeps points at least
    /// 2.3 inside the plot's edge.
    /// </summary>
    private const float Jitter = 1.2f;

    public static SceneObject Build(params DeformableMesh[] grounds)
    {
        var settings = OreSettings.Loaded;
        var areas = new SceneObject("Ore areas");
        areas.Add(new GoldenOreSystem
        {
            _oreTemplate = ClumpTemplate.Make,
            _tutorialOrePreset = settings.Tutorial,
            _tutorialSpawnPoint = Buried(areas, Map.TutorialPatch.Position, yaw: 0),
            _areas =
            [
                Area(areas, 1, Map.CreekFlat, settings.CreekFlat),
                Area(areas, 2, Map.RedGulch, settings.RedGulch),
            ],
        });
        areas.Add(new MeshDeformSystem { _meshes = grounds, _clearSettings = settings.Ageing });
        return areas;
    }

    private static OreArea Area(SceneObject parent, int number, Plot plot, OreSettings.Area settings)
    {
        // Seeded with the area's number, so the layout repeats from run to run. Each point draws
        // X, Z and yaw in turn; an added or reordered draw moves the points after it.
        var random = new Random(number);
        var margin = new Vector3(BorderMargin, 0, BorderMargin);
        var inner = new Plot(plot.Min + margin, plot.Max - margin);
        // The query is lazy and creates scene objects as it runs, so it must be enumerated just
        // once, as below.
        var points =
            from row in Enumerable.Range(0, PointsPerSide)
            from column in Enumerable.Range(0, PointsPerSide)
            let onGrid = inner.Min + inner.Size * new Vector3(column, 0, row) / (PointsPerSide - 1)
            let offset = new Vector3(random.NextSingle() - 0.5f, 0, random.NextSingle() - 0.5f) * 2 * Jitter
            select Buried(parent, onGrid + offset, yaw: random.Next(360));
        return new OreArea
        {
            Number = number,
            OrePresets = settings.Presets,
            SpawnPoints = [.. points],
            SpawnOreCount = settings.ClumpsPerRefill,
        };
    }

    private static Transform Buried(SceneObject parent, Vector3 place, float yaw) => parent.Child(
        "Spawn point", place.WithY(Map.HeightAt(place.X, place.Z) - ClumpDepth), new Vector3(0, yaw, 0)).Transform;
}
