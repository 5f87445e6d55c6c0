/*
 * Builds the water barrel with its pipe and the steam engine, each as a fixed mesh plus the parts
 * that move or emit particles. The barrel is modelled in the parent's coordinates, while the
 * boiler is modelled around its own foot and then placed. Emitters and the flywheel repeat
 * positions from the meshes, so a change to one needs the same change to the other.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>What the last two upgrades add to the shaking station.</summary>
internal static class ShakingMachinery
{
    /// <summary>
    /// The pipe runs above the trough's back wall, whose inner face is at z = -0.85; the nozzles
    /// lean 0.1 forward and so end over the water.
    /// </summary>
    private const float PipeHeight = 0.85f, PipeZ = -0.88f, SpoutX = 0.68f;

    private static readonly Vector3 s_tank = new(-1.38f, 0.07f, -0.5f);

    private static readonly Mesh s_sprinkler = new MeshBuilder()
        .Crate(s_tank, size: 0.56f)
        .Barrel(s_tank + new Vector3(0, 0.56f, 0), height: 0.8f)
        .Tube([s_tank.WithY(PipeHeight), new(-1.15f, PipeHeight, PipeZ), new(0.95f, PipeHeight, PipeZ),
            new(0.95f, 0.6f, PipeZ)], 0.028f, Palette.Copper)
        .Cylinder(new Vector3(0, PipeHeight, PipeZ), new Vector3(0, PipeHeight + 0.08f, PipeZ), 0.015f, Palette.Brass,
            sides: 6)
        .Ring(new Vector3(0, PipeHeight + 0.08f, PipeZ), 0.055f, 0.02f, Palette.RedPaint)
        .BothSides(side => side.Frustum(
            new Vector3(SpoutX, PipeHeight, PipeZ), new Vector3(SpoutX, PipeHeight - 0.08f, PipeZ + 0.1f), 0.02f,
            0.035f, Palette.Brass, sides: 8))
        .Build();

    /// <summary>
    /// The engine stands at (1.4, 0.07, -0.35), so the brass pipe comes down at x = 0.9 and ends at
    /// y = 0.47, inside the trough and just under its water level of 0.52. The chimney starts at
    /// 1.2, inside the dome, which leaves no gap between them.
    /// </summary>
    private static readonly Mesh s_boiler = new MeshBuilder()
        .BevelledBox(new Vector3(0, 0.17f, 0), new Vector3(0.52f, 0.34f, 0.62f), 0.03f, Palette.Brick)
        .Lathe(default, [new(0.23f, 0.34f), new(0.23f, 1.05f), new(0.16f, 1.18f), new(0.06f, 1.22f)],
            Palette.GreenPaint)
        .Lathe(default, [new(0.06f, 1.2f), new(0.06f, 1.75f), new(0.11f, 1.88f), new(0, 1.84f)], Palette.DarkIron,
            sides: 8)
        .Ring(new Vector3(0, 0.42f, 0), 0.235f, 0.035f, Palette.Brass)
        .Ring(new Vector3(0, 1.02f, 0), 0.235f, 0.035f, Palette.Brass)
        .Cylinder(new Vector3(0, 0.72f, 0.2f), new Vector3(0, 0.72f, 0.38f), 0.025f, Palette.Steel, sides: 6)
        .Tube([new(-0.2f, 0.85f, 0), new(-0.36f, 0.85f, 0), new(-0.5f, 0.7f, 0), new(-0.5f, 0.4f, 0)], 0.03f,
            Palette.Brass)
        .Build();

    private static readonly Mesh s_flywheel = new MeshBuilder()
        .Ring(default, 0.27f, 0.055f, Palette.RedPaint, sides: 14)
        .Around(6, spoke => spoke.Beam(default, new Vector3(0.26f, 0, 0), 0.025f, Palette.Brass))
        .Sphere(default, 0.055f, Palette.Brass)
        .Build();

    /// <summary>A barrel that keeps fresh water running into the trough.</summary>
    public static SceneObject Sprinkler(SceneObject parent)
    {
        var sprinkler = parent.Model("Sprinkler", s_sprinkler).Object;
        foreach (float x in new[] { -SpoutX, SpoutX })
        {
            // The tip of the nozzle drawn in s_sprinkler.
            sprinkler.Emit(Particles.WaterStream, new Vector3(x, PipeHeight - 0.08f, PipeZ + 0.1f),
                new Vector3(35, 0, 0),
                scale: 0.5f, playing: true);
        }

        return sprinkler;
    }

    public static SceneObject SteamEngine(SceneObject parent)
    {
        var engine = parent.Model("Steam engine", s_boiler, Materials.Metal, new Vector3(1.4f, 0.07f, -0.35f)).Object;
        // The wheel is modelled lying flat around Y. The tilt belongs to the axle, so the wheel
        // can still spin about its own Y while it stands upright on the boiler's shaft.
        var wheel = engine.Child("Axle", new Vector3(0, 0.72f, 0.35f), new Vector3(90, 0, 0))
            .Model("Flywheel", s_flywheel, Materials.Metal);
        engine.Spin(wheel, Vector3.UnitY, secondsPerTurn: 1.5f);
        engine.Emit(Particles.ExhaustSmoke, new Vector3(0, 1.88f, 0), playing: true);
        return engine;
    }
}
