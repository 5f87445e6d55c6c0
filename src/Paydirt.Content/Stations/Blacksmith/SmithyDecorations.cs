/*
 * Holds one mesh for each of the five upgrades that Smithy adds, hidden, under the shed's
 * fittings. All are modelled in the shed's own space, with the front towards negative Z, and take
 * their places from SmithyShed's dimensions, so they follow the building when it is resized.
 * Smithy needs no offsets for them. Horseshoe is shared by the rack and the lucky horseshoes, and
 * Pennants hangs half of the bunting for BothSides to mirror.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Stations.Blacksmith.SmithyShed;

namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>What a thriving smith adds to the shed, in the order in which it is earned.</summary>
internal static class SmithyDecorations
{
    /// <summary>
    /// Hangs just inside the back wall. The two iron bars of each crossing pair differ by 0.01 in
    /// depth, so their surfaces do not coincide where they cross.
    /// </summary>
    public static Mesh ToolRack { get; } = new MeshBuilder()
        .At(new Vector3(0.8f, 2, HalfDepth - 0.08f), rack => rack
            .Box(default, new Vector3(1.5f, 0.1f, 0.05f), Palette.DarkWood)
            .BothSides(side => side
                .Beam(new Vector3(0.52f, 0, -0.04f), new Vector3(0.64f, -0.6f, -0.04f), 0.025f, Palette.DarkIron)
                .Beam(new Vector3(0.6f, 0, -0.05f), new Vector3(0.5f, -0.6f, -0.05f), 0.025f, Palette.DarkIron)
                .Beam(new Vector3(0.28f, 0, -0.05f), new Vector3(0.28f, -0.45f, -0.05f), 0.035f, Palette.PaleWood)
                .Box(new Vector3(0.28f, 0.02f, -0.07f), new Vector3(0.2f, 0.09f, 0.09f), Palette.Steel))
            .Horseshoe(new Vector3(0, -0.12f, -0.05f), 0.09f, Palette.Steel))
        .Build();

    /// <summary>
    /// Stands outside the front right corner, turned by 20 degrees. The stone's lowest point is
    /// 0.62 - 0.3 = 0.32, just below the trough's top at 0.33. One leg is written out; mirroring
    /// and half a turn make it four.
    /// </summary>
    public static Mesh Grindstone { get; } = new MeshBuilder()
        .At(new Vector3(HalfWidth + 0.2f, 0, -HalfDepth - 0.55f), new Vector3(0, 20, 0), stand => stand
            .Cylinder(new Vector3(0, 0.62f, -0.06f), new Vector3(0, 0.62f, 0.06f), 0.3f, Palette.Sand, sides: 14)
            .Tube([new(0, 0.62f, 0.17f), new(0, 0.62f, -0.2f), new(0.1f, 0.76f, -0.2f), new(0.1f, 0.76f, -0.34f)],
                0.02f, Palette.DarkIron)
            .Around(2, half => half.BothSides(leg =>
                leg.Beam(new Vector3(0.3f, 0, 0.17f), new Vector3(0, 0.66f, 0.11f), 0.06f, Palette.Wood)))
            .Box(new Vector3(0, 0.26f, 0), new Vector3(0.56f, 0.14f, 0.24f), Palette.DarkWood))
        .Build();

    /// <summary>
    /// The middle one hangs 0.3 under the ridge and the pairs on the corner posts. Z keeps the
    /// latter at 1.2, in front of the posts' faces at 1.18.
    /// </summary>
    public static Mesh LuckyHorseshoes { get; } = new MeshBuilder()
        .Horseshoe(new Vector3(0, Ridge - 0.3f, -HalfDepth - 0.06f), 0.13f, Palette.Gold)
        .BothSides(side => side
            .Horseshoe(new Vector3(HalfWidth, 1.6f, -HalfDepth - 0.1f), 0.08f, Palette.Brass)
            .Horseshoe(new Vector3(HalfWidth, 1.3f, -HalfDepth - 0.1f), 0.08f, Palette.Brass))
        .Build();

    public static Mesh Bunting { get; } = new MeshBuilder().BothSides(Pennants).Build();

    /// <summary>
    /// The foot is sunk into the ridge beam. The upper figure starts at 0.52, below the pole's end
    /// at 0.55, so that the two join without a gap.
    /// </summary>
    public static Mesh Weathervane { get; } = new MeshBuilder()
        .At(new Vector3(0, Ridge + 0.15f, -HalfDepth - 0.1f), vane => vane
            .Cylinder(default, new Vector3(0, 0.55f, 0), 0.02f, Palette.DarkIron, sides: 6)
            .Sphere(new Vector3(0, 0.18f, 0), 0.07f, Palette.Gold, detail: 1)
            .Extrude(new Vector3(0, 0.38f, 0),
                [
                    new(-0.5f, 0), new(-0.32f, 0.09f), new(-0.32f, 0.02f), new(0.3f, 0.02f), new(0.48f, 0.1f),
                    new(0.42f, 0), new(0.48f, -0.1f), new(0.3f, -0.02f), new(-0.32f, -0.02f), new(-0.32f, -0.09f),
                ],
                0.03f, Palette.Gold)
            .Extrude(new Vector3(0, 0.52f, 0),
                [
                    new(-0.16f, 0), new(0.16f, 0), new(0.07f, 0.1f), new(0.08f, 0.17f), new(0.25f, 0.24f),
                    new(0.25f, 0.3f), new(-0.36f, 0.3f), new(-0.2f, 0.2f), new(-0.08f, 0.17f), new(-0.07f, 0.1f),
                ],
                0.05f, Palette.Gold))
        .Build();

    /// <summary>
    /// Nine points at -2.4 to 2.4 radians, with zero at the bottom, so the gap is at the top. A
    /// radius of 0.1 puts the bend 0.115 below the center and the ends about 0.074 above it,
    /// because 1.15 * cos 2.4 is about -0.85 of the radius, less than a full ring would reach.
    /// </summary>
    private static MeshBuilder Horseshoe(this MeshBuilder mesh, Vector3 center, float radius, Color metal) => mesh.Tube(
        [
            .. Enumerable.Range(-4, 9).Select(step => MathF.SinCos(step * 0.6f))
                .Select(turn => center + radius * new Vector3(turn.Sin, -1.15f * turn.Cos, 0)),
        ],
        radius * 0.24f, metal, sides: 4);

    /// <summary>
    /// Covers only the right half, from the middle to the corner post; mirrored, the six flags
    /// become twelve.
    /// </summary>
    private static void Pennants(MeshBuilder mesh)
    {
        const float Sag = 0.12f;
        const int Count = 6;
        Color[] colors = [Palette.RedPaint, Palette.Cream, Palette.BluePaint];
        var start = new Vector3(0, Eaves - 0.04f, -HalfDepth - 0.12f);
        var end = start with { X = HalfWidth };
        mesh.Rope(start, end, Sag);
        for (int i = 0; i < Count; i++)
        {
            // Slack gets the same ends and sag as the rope, or the flags would leave it. The half
            // step puts them at 1/12, 3/12 and so on to 11/12, so none sits on the middle, where
            // its mirror image would cover it.
            mesh.Extrude(Props.Slack(start, end, Sag, (i + 0.5f) / Count),
                [new(-0.1f, 0), new(0.1f, 0), new(0, -0.22f)], 0.01f, colors[i % colors.Length]);
        }
    }
}
