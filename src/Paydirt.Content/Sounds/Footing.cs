using Paydirt.Content.World;

namespace Paydirt.Content.Sounds;

/// <summary>Where the ground is bare earth, and the feet that feel it.</summary>
internal static class Footing
{
    // From the floor of the deepest pit to above the highest jump.
    private const float AreaHeight = 10;

    // Short enough to follow the track's bends.
    private const float StretchLength = 4;

    /// <summary>Lets the player's footsteps change with the ground.</summary>
    public static void AddTo(SceneObject player)
    {
        var feet = player.Child("Feet");
        feet.Layer = Layers.Sensor;
        var sole = new SphereCollider { Radius = 0.2f, IsTrigger = true, Detects = Layers.Surface, Enabled = false };
        feet.Add(new SurfaceHandler
        {
            _collider = feet.Add(sole),
            _stepSounds =
            [
                new SurfaceSound(SurfaceType.Ground, PlayerSounds.GrassSteps),
                new SurfaceSound(SurfaceType.Dirt, PlayerSounds.DirtSteps),
            ],
        });
    }

    /// <summary>The two ore areas and the track to the gulch.</summary>
    public static SceneObject DirtAreas()
    {
        var areas = new SceneObject("Dirt areas");
        foreach (var plot in (Plot[])[Map.CreekFlat, Map.RedGulch])
            MarkDirt(areas.Child("Ore area", plot.Center), plot.Size.X, plot.Size.Z);

        // The stretches overlap, so that no grass shows between them on the outside of a bend.
        for (float along = 0; along < Map.Track.Length; along += StretchLength)
            MarkDirt(areas.Adopt(Map.Track.At(along).Place("Track")), Map.TrackWidth, StretchLength * 1.5f);
        return areas;
    }

    private static void MarkDirt(SceneObject area, float width, float depth)
    {
        area.Layer = Layers.Surface;
        area.Add(new Surface { Type = SurfaceType.Dirt });
        area.Add(new BoxCollider { Size = new(width, AreaHeight, depth), IsTrigger = true, Detects = LayerMask.Of() });
    }
}
