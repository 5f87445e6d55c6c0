/*
 * Supplies the meshes of the weighing stall and its balance, with the anchor points that the code
 * assembling the station needs. The balance is split into a fixed stand, a beam modelled about its
 * pivot and two pans modelled about the point they hang from, so each part can be posed by its own
 * transform. Arm, BeamHeight and PanDrop feed both meshes and anchors and keep them in step.
 * Static initialisers run in textual order, so s_dial, s_enamel, CounterTop and SignCentre must
 * stay above the members that read them.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Weighing;

/// <summary>The shapes of the weighing station, and the places on them that its workings need.</summary>
internal static class WeighingModels
{
    /// <summary>
    /// The flat floor inside the pan, not its rim. The basin and the collecting trigger are sized
    /// from it, so they follow the drawn floor.
    /// </summary>
    public const float PanRadius = 0.22f;

    // Of the balance, from the middle of its foot.
    public const float Arm = 0.58f, BeamHeight = 0.98f;

    /// <summary>From the beam's end to the floor of its pan.</summary>
    public const float PanDrop = 0.85f;

    /// <summary>
    /// Wider than PanRadius by 0.09, which makes the pan's side slope outward. The chains start at
    /// this distance too.
    /// </summary>
    private const float RimRadius = 0.31f;

    /// <summary>
    /// Measured from the balance's foot. It places both the dial in Stand and, with CounterTop
    /// added, the Readout, so the lettering moves with the dial.
    /// </summary>
    private static readonly Vector3 s_dial = new(0, 0.56f, -0.09f);
    private static readonly Color s_enamel = Color.Hex(0x27493C);

    public static Vector3 CounterTop { get; } = new(0, 0.86f, 0);

    /// <summary>
    /// Holds for a level beam: x is 0.58 and y is 0.86 + 0.98 - 0.85 = 0.99, in the station's
    /// frame.
    /// </summary>
    public static Vector3 PanFloor { get; } = CounterTop + new Vector3(Arm, BeamHeight - PanDrop, 0);

    /// <summary>The middle of the dial's face.</summary>
    public static Vector3 Readout { get; } = CounterTop + s_dial + new Vector3(0, 0, -0.036f);

    public static Vector3 SignCentre { get; } = new(0, 2.78f, -0.66f);

    /// <summary>
    /// The table stops 0.01 short of CounterTop to leave room for the thin green sheet, so things
    /// placed at CounterTop rest on the sheet.
    /// </summary>
    public static Mesh Stall { get; } = new MeshBuilder()
        .Deck(new Vector3(0, 0, 0.15f), width: 3.2f, depth: 1.9f)
        .Table(default, new Vector3(2.4f, CounterTop.Y - 0.01f, 1))
        .PlankWall(new Vector3(0, 0.1f, -0.44f), width: 2.1f, height: 0.66f, Palette.DarkWood.Shaded(1.2f))
        .Box(CounterTop + new Vector3(0, -0.005f, 0), new Vector3(1.9f, 0.012f, 0.8f), Palette.GreenPaint)
        .PlankWall(new Vector3(0, 0.07f, 0.9f), width: 2.8f, height: 2.2f, Palette.WeatheredWood)
        .Awning(new Vector3(0, 0, 0.17f), new Vector3(2.8f, 2.5f, 1.6f), Palette.GreenPaint)
        .BothSides(side => side
            .Box(SignCentre + new Vector3(0.6f, -0.2f, 0.05f), new Vector3(0.06f, 0.6f, 0.04f), Palette.DarkWood))
        .At(new Vector3(0, 1.3f, 0.76f), Shelf)
        .At(CounterTop + new Vector3(1.03f, 0, -0.22f), new Vector3(0, 12, 0), ledger => ledger
            .Box(new Vector3(0, 0.02f, 0), new Vector3(0.2f, 0.05f, 0.28f), Palette.Leather)
            .Box(new Vector3(0.008f, 0.02f, 0), new Vector3(0.19f, 0.034f, 0.285f), Palette.Cream))
        .Crate(new Vector3(1.85f, 0, 0.55f), size: 0.55f, yaw: 14)
        .Sack(new Vector3(1.85f, 0.55f, 0.55f), height: 0.4f)
        .Sack(new Vector3(-1.8f, 0, 0.3f), yaw: 50)
        .Build();

    public static Mesh Stand { get; } = new MeshBuilder().At(default, Pillar).At(s_dial, Dial).Build();

    /// <summary>With its needle, around its pivot.</summary>
    public static Mesh Beam { get; } = new MeshBuilder()
        .BothSides(side => side.Extrude(default,
            [new(0, -0.035f), new(0, 0.035f), new(0.25f, 0.045f), new(Arm + 0.03f, 0.01f), new(Arm, -0.014f)],
            depth: 0.025f, Palette.Brass))
        .Cone(new Vector3(0, 0, -0.055f), new Vector3(0, -0.28f, -0.055f), 0.014f, Palette.RedPaint, sides: 5)
        .Build();

    /// <summary>It hangs from its origin.</summary>
    public static Mesh EmptyPan { get; } = new MeshBuilder().At(default, HangingPan).Build();

    /// <summary>
    /// The weights share the pan's hanging origin, so they are lowered by PanDrop to stand on its
    /// floor, and being part of the same mesh they move with it.
    /// </summary>
    public static Mesh WeightsPan { get; } = new MeshBuilder()
        .At(default, HangingPan)
        .At(new Vector3(0.05f, -PanDrop, 0.04f), Weight)
        .At(new Vector3(-0.09f, -PanDrop, -0.03f), default, new Vector3(0.7f), Weight)
        .At(new Vector3(0.04f, -PanDrop, -0.1f), default, new Vector3(0.45f), Weight)
        .Build();

    /// <summary>
    /// Profile points are radius, then height. The upper points are given relative to BeamHeight,
    /// as is the short cylinder along Z where the beam's pivot sits, so a change of that height
    /// stretches the column and leaves its head in shape.
    /// </summary>
    private static void Pillar(MeshBuilder pillar) => pillar
        .Lathe(default, [new(0.21f, 0), new(0.21f, 0.035f), new(0.16f, 0.06f), new(0.08f, 0.1f), new(0, 0.1f)],
            s_enamel)
        .Ring(new Vector3(0, 0.035f, 0), 0.205f, 0.022f, Palette.Brass)
        .Lathe(default,
            [
                new(0.06f, 0.1f), new(0.035f, 0.15f), new(0.065f, 0.23f), new(0.03f, 0.36f),
                new(0.024f, BeamHeight - 0.1f), new(0.045f, BeamHeight - 0.06f), new(0.02f, BeamHeight + 0.06f),
                new(0, BeamHeight + 0.16f),
            ],
            Palette.Brass)
        .Cylinder(new Vector3(0, BeamHeight, -0.04f), new Vector3(0, BeamHeight, 0.04f), 0.06f, s_enamel)
        .Sphere(new Vector3(0, BeamHeight, -0.04f), 0.025f, Palette.Brass);

    /// <summary>
    /// The front faces -Z. The brass ends at 0.07 / 2 = 0.035 and the dark window at 0.03 + 0.008 =
    /// 0.038, so the window stands just proud of the brass instead of being buried in it.
    /// </summary>
    private static void Dial(MeshBuilder dial) => dial
        .BevelledBox(default, new Vector3(0.6f, 0.25f, 0.07f), 0.02f, Palette.Brass)
        .Box(new Vector3(0, 0.022f, -0.03f), new Vector3(0.53f, 0.145f, 0.016f), Color.Hex(0x16120E))
        .BothSides(side => side.Bolt(new Vector3(0.24f, -0.083f, -0.035f), -Vector3.UnitZ, radius: 0.011f));

    /// <summary>
    /// The origin is the hook at the beam's end; the inner At moves down to the floor, so heights
    /// there count from the floor. The brass profile goes out to the rim and the enamel one comes
    /// back from the same point to the middle, which closes the bowl. The two chains end at PanDrop
    /// - 0.06, just under the hook.
    /// </summary>
    private static void HangingPan(MeshBuilder hook) => hook
        .Ring(new Vector3(0, -0.04f, 0), 0.028f, 0.012f, Palette.Brass, sides: 8, euler: new Vector3(0, 0, 90))
        .At(new Vector3(0, -PanDrop, 0), pan => pan
            .Lathe(default, [new(0, -0.02f), new(PanRadius + 0.02f, -0.02f), new(RimRadius, 0.07f)], Palette.Brass,
                sides: 18)
            .Lathe(default, [new(RimRadius, 0.07f), new(PanRadius, 0), new(0, 0)], s_enamel, sides: 18)
            .Ring(new Vector3(0, 0.07f, 0), RimRadius, 0.018f, Palette.Brass, sides: 18)
            .At(default, new Vector3(0, 20, 0), chains => chains.Around(2, chain => chain.Cylinder(
                new Vector3(0, 0.07f, RimRadius), new Vector3(0, PanDrop - 0.06f, 0), 0.0045f, Palette.DarkIron,
                sides: 4))));

    /// <summary>
    /// Its foot is at the origin, so it can be scaled in At and still stand on the surface it is
    /// placed on.
    /// </summary>
    private static void Weight(MeshBuilder weight) => weight
        .Lathe(default, [new(0.065f, 0), new(0.065f, 0.11f), new(0.018f, 0.13f), new(0.018f, 0.15f)], Palette.Brass)
        .Sphere(new Vector3(0, 0.165f, 0), 0.032f, Palette.Brass);

    private static void Shelf(MeshBuilder shelf)
    {
        // The board is 0.04 thick about its own middle, so what stands on it starts at 0.02.
        shelf.Box(default, new Vector3(2.5f, 0.04f, 0.22f), Palette.Wood)
            .Sack(new Vector3(-0.55f, 0.02f, 0), height: 0.24f)
            .Sack(new Vector3(-0.8f, 0.02f, 0), height: 0.2f, yaw: 40);
        // Each weight is 0.14 further along and 0.17 smaller in scale: x runs 1.12, 0.98, 0.84,
        // 0.70 and the scale 1, 0.83, 0.66, 0.49.
        for (int i = 0; i < 4; i++)
            shelf.At(new Vector3(1.12f - 0.14f * i, 0.02f, 0), default, new Vector3(1 - 0.17f * i), Weight);
    }
}
