/*
 * Builds the meshes of the sorting tools and tins once, when the class is first used, and hands
 * out the same ones afterwards. Bow gives both magnets their horseshoe, Forceps gives each pair a
 * shut and an open mesh, and MakeTin fills the table that Tin reads. The sizes that colliders must
 * match, TinFloor and TinRadius, are shared with SortingTools.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Sorting;

/// <summary>The shapes of the sorting tools. Each has its working end at the origin, and rises along Y.</summary>
internal static class SortingToolModels
{
    /// <summary>
    /// Height of the tin's inner floor. The collider inside the can is placed by the same number,
    /// so pieces rest on the floor that is seen.
    /// </summary>
    public const float TinFloor = 0.012f;

    private const float PoleX = 0.048f, LegLength = 0.1f;

    private static readonly Dictionary<TreasureKind, Mesh> s_tins =
        TreasureKinds.Treasures.ToDictionary(kind => kind, MakeTin);

    public static Mesh Horseshoe { get; } = Bow(Palette.RedPaint).Build();

    public static Mesh Electromagnet { get; } = new MeshBuilder()
        .Append(Bow(Palette.BluePaint).Build(), scale: 1.12f)
        .BothSides(side =>
        {
            // Six coils climb each leg from 0.048 to 0.108, just short of the scaled leg's top at
            // 0.112. The bow is scaled as it is appended but the coils are not, hence the 1.12 on
            // PoleX.
            for (int turn = 0; turn < 6; turn++)
                side.Ring(new Vector3(PoleX * 1.12f, 0.048f + 0.012f * turn, 0), 0.032f, 0.013f, Palette.Copper, 8);
        })
        .Cylinder(new Vector3(0, 0.17f, 0), new Vector3(0, 0.2f, 0), 0.016f, Palette.Brass, sides: 6)
        .Ring(new Vector3(0, 0.225f, 0), 0.026f, 0.011f, Palette.Brass, sides: 8, new Vector3(90, 0, 0))
        .Build();

    public static (Mesh Shut, Mesh Open) SteelForceps { get; } = Forceps(Palette.Steel, Palette.Iron);

    public static (Mesh Shut, Mesh Open) GiltForceps { get; } = Forceps(Palette.Brass, Palette.Cream);

    /// <summary>
    /// The outer radius is 1, so a scale of r gives a ring of radius r.
    /// </summary>
    public static Mesh AimRing { get; } =
        new MeshBuilder(variation: 0).Lathe(default, [new(1, 0), new(0.88f, 0)], Color.White, sides: 28).Build();

    public static Mesh Tin(TreasureKind kind) => s_tins[kind];

    /// <summary>
    /// Gem tins stand 0.2 apart in front of the tray: at 0.07 they leave 6 cm between them, while
    /// at 0.11 they would overlap.
    /// </summary>
    public static float TinRadius(TreasureKind kind) => TreasureKinds.Gems.Contains(kind) ? 0.07f : 0.11f;

    private static MeshBuilder Bow(Color paint) => new MeshBuilder().BothSides(side =>
    {
        const int Segments = 4;
        const float Half = 0.02f;
        side.BevelledBox(new Vector3(PoleX, 0.018f, 0), new Vector3(0.043f, 0.036f, 0.043f), 0.004f, Palette.Silver)
            .Box(new Vector3(PoleX, (LegLength + 0.03f) / 2, 0), new Vector3(0.04f, LegLength - 0.03f, 0.04f), paint);
        for (int i = 0; i < Segments; i++)
        {
            // Each segment turns 22.5 degrees, from the leg's top at +X to the crown at +Y, and
            // the mirrored side completes the arch. PoleX is also the arch's middle radius, so it
            // meets the legs flush.
            var (from, to) = (Spoke(i), Spoke(i + 1));
            side.Extrude(new Vector3(0, LegLength, 0),
                [from * (PoleX - Half), to * (PoleX - Half), to * (PoleX + Half), from * (PoleX + Half)], 0.04f, paint);
        }

        static Vector2 Spoke(int index) =>
            new(MathF.Cos(index * MathF.PI / 2 / Segments), MathF.Sin(index * MathF.PI / 2 / Segments));
    });

    private static (Mesh, Mesh) Forceps(Color metal, Color grip) =>
        (Forceps(metal, grip, gap: 0.004f), Forceps(metal, grip, gap: 0.056f));

    /// <param name="gap">From the middle to each tip.</param>
    private static Mesh Forceps(Color metal, Color grip, float gap)
    {
        // The knee and thumb move by a share of the gap and the heel not at all, so the arms swing
        // from the top. The knee goes from x 0.015 when shut to 0.054 when open.
        var (tip, knee) = (new Vector3(gap, -0.012f, 0), new Vector3(0.012f + gap * 0.75f, 0.07f, 0));
        var (thumb, heel) = (new Vector3(0.014f + gap * 0.4f, 0.17f, 0), new Vector3(0.005f, 0.29f, 0));
        return new MeshBuilder()
            .BothSides(arm => arm
                .Frustum(tip, knee, 0.003f, 0.009f, metal, sides: 4)
                .Frustum(knee, thumb, 0.009f, 0.013f, metal, sides: 4)
                .Frustum(thumb, heel, 0.013f, 0.008f, metal, sides: 4)
                .Cylinder(Vector3.Lerp(knee, thumb, 0.55f), thumb, 0.015f, grip, sides: 6))
            .BevelledBox(new Vector3(0, 0.3f, 0), new Vector3(0.03f, 0.05f, 0.022f), 0.006f, grip)
            .Build();
    }

    private static Mesh MakeTin(TreasureKind kind)
    {
        const float Wall = 0.006f;
        var (radius, height) = (TinRadius(kind), TinRadius(kind) * 0.8f);
        var color = kind switch
        {
            TreasureKind.Gold => Palette.Brass,
            TreasureKind.Silver => Palette.Steel,
            TreasureKind.Diamond => Palette.Diamond,
            TreasureKind.Emerald => Palette.Emerald,
            TreasureKind.Sapphire => Palette.Sapphire,
            _ => Palette.Ruby,
        };
        // An outer skin and an inner one stand 6 mm apart, and the rim's ring covers the slit
        // between them. The outer skin goes 2 cm below the origin, so the tin has no gap under it
        // where it stands.
        return new MeshBuilder()
            .Lathe(default, [new(radius, -0.02f), new(radius, height)], color.Shaded(0.8f), sides: 14)
            .Lathe(default, [new(radius - Wall, height), new(radius - Wall, TinFloor), new(0, TinFloor)],
                Palette.DarkIron, sides: 14)
            .Ring(new Vector3(0, height, 0), radius - Wall / 2, 0.015f, color, sides: 14)
            .Ring(new Vector3(0, -0.01f, 0), radius, 0.01f, Palette.Iron, sides: 14)
            .Build();
    }
}
