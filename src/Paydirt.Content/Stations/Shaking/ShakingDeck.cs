/*
 * Builds the table's top from one set of measures for two uses: Top makes the meshes that are
 * seen, and a plain slab, lips and rails serve as colliders. AddTo hangs the wooden mesh and the
 * colliders on one object and returns its renderer, so the look can change to Matted, which has
 * the same shape, while the colliders stay. The MeshBuilder extensions at the end give both uses
 * their shapes, with the bed's surface at y = 0. Static initializers run from top to bottom, so
 * s_outline has to stay above the meshes that extrude it.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>
/// The table's top, with its pivot in the middle of its surface. Stones leave over three gently rising lips;
/// at the front, two rails lead to the spout.
/// </summary>
internal static class ShakingDeck
{
    /// <summary>
    /// Back, Shoulder and Spout are Z positions measured from the pivot: the bed is 1.08 wide from
    /// -0.48 to 0.2, then narrows to 0.3 at 0.56.
    /// </summary>
    private const float HalfWidth = 0.54f, Back = -0.48f, Shoulder = 0.2f, Spout = 0.56f, SpoutHalfWidth = 0.15f;
    private const float Thickness = 0.04f, RailHeight = 0.085f, RailThickness = 0.03f;
    private const float LipWidth = 0.13f, LipRise = 0.012f;

    private static readonly PhysicsMaterial s_slick = new(Friction: 0);

    private static readonly Vector2[] s_outline =
    [
        new(-HalfWidth, Back), new(HalfWidth, Back), new(HalfWidth, Shoulder),
        new(SpoutHalfWidth, Spout), new(-SpoutHalfWidth, Spout), new(-HalfWidth, Shoulder),
    ];

    private static readonly Mesh s_slab = new MeshBuilder().Slab(Color.White).Build();

    private static readonly Mesh[] s_lips =
    [
        new MeshBuilder().SideLip(1, Color.White).Build(),
        new MeshBuilder().SideLip(-1, Color.White).Build(),
        new MeshBuilder().BackLip(Color.White).Build(),
    ];

    private static readonly Mesh[] s_rails =
        [new MeshBuilder().Rail(1, Color.White).Build(), new MeshBuilder().Rail(-1, Color.White).Build()];

    private static readonly Mesh s_wooden =
        Top(Palette.DarkWood.Shaded(0.72f), riffle: Palette.DarkWood, lip: Palette.Wood, rail: Palette.PaleWood);

    public static Mesh Matted { get; } =
        Top(Color.Hex(0x234A38), riffle: Color.Hex(0x3A6B52), lip: Palette.Copper, rail: Palette.Brass);

    /// <summary>
    /// A plain box, so it also takes in the two corners beside the spout that the outline cuts
    /// away.
    /// </summary>
    public static Bounds AirAbove { get; } =
        new(new Vector3(-HalfWidth, -0.01f, Back), new Vector3(HalfWidth, 0.8f, Spout));

    /// <summary>A sprung column with a ball joint, long enough to stay in the water wherever the table goes.</summary>
    public static Mesh Post { get; } = new MeshBuilder()
        .Sphere(new Vector3(0, -0.09f, 0), 0.06f, Palette.Brass)
        .Cylinder(new Vector3(0, -0.85f, 0), new Vector3(0, -0.1f, 0), 0.035f, Palette.Iron, sides: 8)
        .Tube([.. Enumerable.Range(0, 49).Select(Coil)], 0.011f, Palette.Steel, sides: 4)
        .Build();

    public static MeshRenderer AddTo(SceneObject holder)
    {
        var deck = holder.Model("Deck", s_wooden);
        deck.Object.Layer = Layers.Vessel;
        foreach (var shape in s_lips.Append(s_slab))
            deck.Object.Add(new MeshCollider { Mesh = shape });
        // Friction is set per collider, so the rails need meshes of their own: pieces slide along
        // them, while the slab and lips keep the default material.
        foreach (var shape in s_rails)
            deck.Object.Add(new MeshCollider { Mesh = shape, Material = s_slick });
        return deck;
    }

    private static Mesh Top(Color bed, Color riffle, Color lip, Color rail)
    {
        var top = new MeshBuilder().Slab(bed).BackLip(lip).BothSides(side =>
        {
            side.SideLip(1, lip).Rail(1, rail)
                .Box(new Vector3(0.3f, -0.06f, -0.1f), new Vector3(0.06f, 0.05f, 0.72f), Palette.DarkIron)
                .Bolt(new Vector3(HalfWidth - 0.035f, LipRise - 0.004f, Back + 0.035f), Vector3.UnitY, 0.012f)
                .Bolt(new Vector3(HalfWidth - 0.035f, LipRise - 0.004f, Shoulder - 0.06f), Vector3.UnitY, 0.012f)
                .BevelledBox(new Vector3(HalfWidth, 0.035f, Shoulder), new Vector3(0.05f, 0.14f, 0.05f), 0.008f, lip)
                .BevelledBox(new Vector3(SpoutHalfWidth + 0.012f, 0.035f, Spout), new Vector3(0.04f, 0.14f, 0.04f),
                    0.008f, lip);
            // Nine ribs, from z = -0.32 to 0.4. Mirrored by BothSides, each forms a V whose point
            // is 0.2 of its reach nearer the spout.
            for (float z = Back + 0.16f; z < Spout - 0.12f; z += 0.09f)
            {
                // The first bound, 0.39, stops a rib 0.02 short of the side lip; the second, 0.67
                // - z, follows the narrowing front. At z = 0.22 the reach is still 0.39, at 0.31
                // it is 0.36 and at 0.4 it is 0.27.
                float reach = MathF.Min(HalfWidth - LipWidth - 0.02f, SpoutHalfWidth + Spout - z - 0.04f);
                side.Beam(new Vector3(0, 0, z + 0.2f * reach), new Vector3(reach, 0, z), 0.016f, 0.005f, riffle);
            }
        });
        return top.Box(new Vector3(0, -0.06f, 0), new Vector3(0.6f, 0.05f, 0.08f), Palette.DarkIron).Build();
    }

    /// <summary>
    /// Eight steps make a turn, so the 49 points wind six times around the column, from y = -0.17
    /// down to -0.506.
    /// </summary>
    private static Vector3 Coil(int step)
    {
        var (sin, cos) = MathF.SinCos(step * MathF.PI / 4);
        return new Vector3(0.06f * cos, -0.17f - step * 0.007f, 0.06f * sin);
    }

    extension(MeshBuilder mesh)
    {
        // The quarter turn about X lays the outline flat, its Y becoming the deck's Z; sinking it
        // by half the thickness puts the upper face at y = 0.
        private MeshBuilder Slab(Color color) =>
            mesh.Extrude(new Vector3(0, -Thickness / 2, 0), s_outline, Thickness, color, new Vector3(90, 0, 0));

        // Yaw is 0 on the right and 180 on the left, so that the lip's profile, drawn with +X
        // outwards, faces away from the bed on both sides.
        private MeshBuilder SideLip(int side, Color color) => mesh.Lip(
            new Vector3(side * HalfWidth, 0, (Back + Shoulder) / 2), yaw: 90 - 90 * side, Shoulder - Back, color);

        private MeshBuilder BackLip(Color color) => mesh.Lip(new Vector3(0, 0, Back), yaw: 90, 2 * HalfWidth, color);

        // It begins below the bed, so that no piece stubs its toe on it.
        private MeshBuilder Lip(Vector3 edge, float yaw, float length, Color color) => mesh.Extrude(edge,
            [new(-LipWidth, -0.003f), new(0.004f, LipRise), new(0.004f, -Thickness - 0.004f)], length, color,
            new Vector3(0, yaw, 0));

        private MeshBuilder Rail(int side, Color color) => mesh.Beam(
            new Vector3(side * HalfWidth, 0.02f, Shoulder), new Vector3(side * (SpoutHalfWidth + 0.01f), 0.02f, Spout),
            RailThickness, RailHeight + Thickness, color);
    }
}
