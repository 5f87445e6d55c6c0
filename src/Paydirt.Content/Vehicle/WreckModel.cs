using Paydirt.Content.Kit;

namespace Paydirt.Content.Vehicle;

/// <summary>What stands in for each of the tractor's parts until it is repaired, in the chassis's frame.</summary>
internal static class WreckModel
{
    /// <summary>
    /// Has to stay above the meshes: static initialisers run in textual order, and those below read
    /// this colour.
    /// </summary>
    private static readonly Color s_darkRust = Palette.Rust.Shaded(0.72f);

    public static Mesh FrontLeftWheel { get; } = BareRim(TractorRig.FrontHub, side: -1);

    public static Mesh FrontRightWheel { get; } = BareRim(TractorRig.FrontHub, side: 1);

    public static Mesh RearLeftWheel { get; } = BareRim(TractorRig.RearHub, side: -1);

    public static Mesh RearRightWheel { get; } = BareRim(TractorRig.RearHub, side: 1);

    /// <summary>
    /// The right arm still reaches down to the bucket, while the left one breaks off at Z = 1 and a
    /// loose beam lies near the ground beside it.
    /// </summary>
    public static Mesh Scoop { get; } = new MeshBuilder(variation: 0.12f)
        .At(new(0.1f, 0.06f, 1.72f), new(8, 11, -4), scoop => scoop.Bucket(width: 1.8f, Palette.Rust, teeth: 3))
        .Beam(new(0.53f, 1.15f, 0.5f), new(0.55f, 0.3f, 1.66f), 0.1f, 0.15f, s_darkRust)
        .Beam(new(-0.53f, 1.15f, 0.5f), new(-0.56f, 1.02f, 1), 0.1f, 0.15f, s_darkRust)
        .Beam(new(-1.35f, 0.05f, 1.3f), new(-0.95f, 0.1f, 2), 0.1f, 0.13f, Palette.Rust)
        .Build();

    public static Mesh Backhoe { get; } = new MeshBuilder(variation: 0.12f)
        .Beam(TractorModel.BackhoeMount, new(0.12f, 1.3f, -1.85f), 0.18f, 0.15f, Palette.Rust)
        .Beam(new(0.14f, 1.3f, -1.88f), new(0.45f, 0.1f, -2.05f), 0.13f, s_darkRust)
        .At(new(0.9f, 0.28f, -2.3f), new(0, 40, 88), new Vector3(0.75f), bucket =>
            bucket.Bucket(0.75f, Palette.Rust, 2))
        .Build();

    /// <summary>
    /// Only the tube is placed from PipeFoot. The blob has chassis coordinates of its own, so
    /// moving the foot leaves it behind.
    /// </summary>
    public static Mesh Pipe { get; } = new MeshBuilder(variation: 0.12f)
        .At(TractorModel.PipeFoot, pipe => pipe
            .Tube([default, new(0, 0.32f, 0), new(0.12f, 0.45f, 0.05f), new(0.36f, 0.36f, 0.12f)], 0.05f, s_darkRust))
        .Blob(new(0.22f, 1.47f, 0.9f), new(0.2f, 0.045f, 0.3f), Palette.Rust, seed: 3)
        .Build();

    /// <summary>
    /// Three posts, the front right one broken off at 1.85, under a sheet rolled by 30 degrees.
    /// </summary>
    public static Mesh Roof { get; } = new MeshBuilder(variation: 0.12f)
        .Beam(new(-0.48f, 1.45f, -0.08f), new(-0.62f, 2.42f, -0.14f), 0.06f, s_darkRust)
        .Beam(new(-0.62f, 1.55f, -1.27f), new(-0.56f, 2.3f, -1.3f), 0.06f, s_darkRust)
        .Beam(new(0.48f, 1.45f, -0.08f), new(0.6f, 1.85f, 0), 0.06f, s_darkRust)
        .At(new(0.04f, 2.06f, -0.8f), new(-7, 6, -30), sheet =>
        {
            // Seven strips, 0.18 apart and tilted 18 degrees to alternate sides, pass for
            // corrugated iron. Each is 0.2 wide, which tilting narrows to 0.19, so neighbours
            // still meet.
            for (int strip = -3; strip <= 3; strip++)
            {
                float length = 1.15f + 0.25f * Noise.Signed(strip);
                sheet.Box(new(0, 0, strip * 0.18f), new(length + 0.25f, 0.025f, 0.2f),
                    strip % 3 == 0 ? Palette.Steel.Shaded(0.8f) : Palette.Rust, new(strip % 2 == 0 ? 18 : -18, 0, 0));
            }
        })
        .Build();

    /// <summary>A buckled rim with no tyre, and the stack of timber that holds the axle up.</summary>
    private static Mesh BareRim(Vector3 hub, int side)
    {
        var mesh = new MeshBuilder(variation: 0.12f);
        float radius = hub.Y * 0.6f;
        mesh.At(hub.WithX(hub.X * side), new(20, 9 * side, 90 + 14 * side), rim => rim
            .Ring(default, radius, 0.07f, Palette.Rust, sides: 9)
            .Cylinder(new(0, -0.07f, 0), new(0, 0.07f, 0), 0.1f, s_darkRust, sides: 7)
            .Around(5, spoke => spoke.Beam(default, new(0, 0, radius), 0.04f, s_darkRust)));
        // A layer is 0.15 thick and is added only while its top stays more than 0.05 below the
        // hub: a hub at 0.6 gets three, ending at 0.45.
        for (int layer = 0; layer * 0.15f + 0.2f < hub.Y; layer++)
        {
            mesh.BevelledBox(new(0.52f * side, 0.075f + layer * 0.15f, hub.Z), new(0.34f, 0.15f, 0.6f - layer * 0.07f),
                0.015f, layer % 2 == 0 ? Palette.WeatheredWood : Palette.Wood,
                new(0, 14 * Noise.Signed(layer, side), 0));
        }

        return mesh.Build();
    }
}
