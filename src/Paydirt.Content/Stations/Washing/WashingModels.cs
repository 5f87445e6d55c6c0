/*
 * Builds a washing station's meshes once and holds the places that WashingBench hangs its parts
 * on, in the station's own frame. The bench is a single mesh, put together by Trough, Gantry,
 * Rails, Flume and Axle, while the wheel, the water, the plate, the cradle and the pans are
 * separate so that they can move or have their own material. Static initialisers run from top to
 * bottom, so the places must stay above the meshes that read them: moved below Bench, s_flumeHead
 * would still be zero when Flume used it.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Washing;

/// <summary>The shapes of a washing station, and the places on them that its workings need.</summary>
internal static class WashingModels
{
    /// <summary>
    /// Radius of the plate's flat floor. The plate's collider and its component use it too, so the
    /// model and the physics agree.
    /// </summary>
    public const float PlateRadius = 0.36f;
    public const float TroughX = -0.5f;
    public const float FlumeX = -1.02f;

    private const float TableX = 1.25f;
    /// <summary>
    /// Shared by the trough and the table, so that the rails can run level from one to the other.
    /// </summary>
    private const float RimHeight = 0.72f;

    /// <summary>
    /// The rails' tops are at 0.72 + 0.03 + 0.02 = 0.77, and the plate's underside is 0.02 below
    /// its origin, so at 0.79 it sits on them.
    /// </summary>
    public static readonly Vector3 PlateUnderClump = new(TroughX, 0.79f, 0);
    /// <summary>
    /// Changing X alone keeps the run along the rails straight and level, 1.75 long.
    /// </summary>
    public static readonly Vector3 PlateOnTable = PlateUnderClump.WithX(TableX);
    public static readonly Vector3 ClumpCentre = new(TroughX, 1.16f, 0);
    /// <summary>
    /// The gantry's shelf has its top at 1.07, so the pan stands 1 cm above it.
    /// </summary>
    public static readonly Vector3 PanAtRest = new(0.02f, 1.08f, 0.62f);
    public static readonly Vector3 FlumeLip = new(FlumeX, 1.13f, 0.46f);
    public static readonly Vector3 SignCentre = new(TroughX, 2.25f, 0.72f);
    public static readonly Vector3 LanternFoot = new(1.62f, RimHeight, 0.62f);
    public static readonly Vector3 WheelHub = new(FlumeX + 0.3f, 0.72f, 4.5f);
    /// <summary>
    /// Lays the wheel's Y axis along the station's X. Within the tilted frame +X points up and -X
    /// down, which matters when reading Axle.
    /// </summary>
    public static readonly Vector3 WheelTilt = new(0, 0, 90);

    private static readonly Vector3 s_flumeHead = new(FlumeX, 1.45f, 4.1f);

    public static Mesh Bench { get; } = new MeshBuilder()
        .Deck(new Vector3(0.25f, 0, 0.1f), width: 3.5f, depth: 1.8f)
        .At(new Vector3(TroughX, 0, 0), Trough)
        .At(new Vector3(TroughX, 0, 0.8f), Gantry)
        .Table(new Vector3(TableX, 0, 0.12f), new Vector3(1.1f, RimHeight, 1.3f))
        .At(default, Rails)
        .At(default, Flume)
        .At(WheelHub, WheelTilt, Axle)
        .Sack(new Vector3(1.2f, 0.07f, 0.1f), height: 0.45f, yaw: 30)
        .Build();

    /// <summary>A bucket wheel that stands in the creek and lifts its water into the flume. It turns about Y.</summary>
    public static Mesh Wheel { get; } = new MeshBuilder()
        .Ring(new Vector3(0, 0.12f, 0), 0.95f, 0.07f, Palette.DarkWood, sides: 10)
        .Ring(new Vector3(0, -0.12f, 0), 0.95f, 0.07f, Palette.DarkWood, sides: 10)
        .Around(10, spoke => spoke
            .Beam(default, new Vector3(0, 0, 0.9f), 0.05f, Palette.Wood)
            .Box(new Vector3(0, 0, 0.98f), new Vector3(0.035f, 0.3f, 0.32f), Palette.PaleWood))
        .Build();

    /// <summary>
    /// The trough's water is 2 cm smaller each way than the trough's floor, and its surface at 0.62
    /// stays below the rim at 0.72. The flume's strip is 0.2 wide, which just fills the space
    /// between the gutter's walls.
    /// </summary>
    public static Mesh Water { get; } = new MeshBuilder()
        .Box(new Vector3(TroughX, 0.6f, 0), new Vector3(1.5f, 0.04f, 1.06f), Palette.Water)
        .Beam(FlumeLip, s_flumeHead, 0.2f, 0.02f, Palette.Shallows)
        .Build();

    /// <summary>Dark, as a prospector's pan is, so that gold stands out on it.</summary>
    public static Mesh Plate { get; } = new MeshBuilder()
        .Lathe(default,
            [
                new(0, -0.02f), new(PlateRadius + 0.02f, -0.02f), new(0.46f, 0.09f), new(0.445f, 0.09f),
                new(PlateRadius + 0.045f, 0.045f), new(PlateRadius + 0.03f, 0.045f), new(PlateRadius, 0), new(0, 0),
            ],
            Color.Hex(0x3D5B55), sides: 20)
        .Ring(new Vector3(0, 0.09f, 0), 0.455f, 0.026f, Palette.Steel, sides: 20)
        .Build();

    /// <summary>The iron fork that holds the clump over the plate.</summary>
    public static Mesh Cradle { get; } = new MeshBuilder().At(ClumpCentre + new Vector3(0, -0.125f, 0), cradle => cradle
            .Beam(new Vector3(-0.2f, 0, 0.3f), new Vector3(0.2f, 0, 0.3f), 0.022f, Palette.Iron)
            .Beam(new Vector3(0, 0, 0.3f), new Vector3(0, -0.06f, 0.6f), 0.03f, Palette.Iron)
            .BothSides(side => side.Tube(Tine(0.19f), 0.008f, Palette.Steel).Tube(Tine(0.063f), 0.008f, Palette.Steel)))
        .Build();

    /// <summary>The water leaves a pan at its origin.</summary>
    public static Mesh TinPan { get; } = Pan(radius: 0.115f, rose: 0.035f, Palette.Steel, Palette.Iron);

    /// <summary>
    /// Wider than the tin pan but with its outlet at the same origin, so the meshes can be
    /// exchanged without moving the pan or its water.
    /// </summary>
    public static Mesh CopperPan { get; } = Pan(radius: 0.135f, rose: 0.055f, Palette.Copper, Palette.Brass);

    /// <summary>
    /// A tine runs back under the clump and turns up 3.5 cm at its end. Mirroring 0.19 and 0.063
    /// gives four tines about 0.126 apart.
    /// </summary>
    private static Vector3[] Tine(float x) => [new(x, 0, 0.3f), new(x, 0, -0.2f), new(x, 0.035f, -0.25f)];

    /// <summary>
    /// Outlet, body, water and handle are all measured from the outlet at the origin. The water's
    /// disc at 0.108 reaches just past the body's inner lip, at radius - 0.012, so no gap shows
    /// round its edge.
    /// </summary>
    private static Mesh Pan(float radius, float rose, Color metal, Color trim) => new MeshBuilder()
        .Lathe(default, [new(0, 0), new(rose, 0), new(rose, 0.012f), new(0.02f, 0.04f)], trim)
        .Lathe(default,
            [new(0.02f, 0.035f), new(radius * 0.78f, 0.05f), new(radius, 0.125f), new(radius - 0.012f, 0.105f)],
            metal, sides: 14)
        .Lathe(default, [new(radius - 0.01f, 0.108f), new(0, 0.108f)], Color.Hex(0x58B4D6), sides: 14)
        .Ring(new Vector3(0, 0.125f, 0), radius, 0.014f, trim, sides: 14)
        .At(new Vector3(0, 0.105f, 0), new Vector3(0, -70, 0), handle => handle
            .Beam(new Vector3(0, 0, radius - 0.01f), new Vector3(0, 0.015f, radius + 0.07f), 0.026f, 0.01f, trim)
            .Frustum(new Vector3(0, 0.014f, radius + 0.06f), new Vector3(0, 0.04f, radius + 0.22f), 0.015f, 0.02f,
                Palette.DarkWood, sides: 7))
        .Build();

    /// <summary>
    /// One long wall, one short wall and their fittings are described, and Around(2) repeats them
    /// half a turn on to close the box. BothSides mirrors the posts within each half, which makes
    /// four.
    /// </summary>
    private static void Trough(MeshBuilder trough) => trough
        .Box(new Vector3(0, 0.34f, 0), new Vector3(1.52f, 0.06f, 1.08f), Palette.Mud)
        .Around(2, half => half
            .PlankWall(new Vector3(0, 0.3f, 0.55f), width: 1.6f, height: RimHeight - 0.3f)
            .PlankWall(new Vector3(0.77f, 0.3f, 0), width: 1.1f, height: RimHeight - 0.3f, yaw: 90)
            .Box(new Vector3(0, RimHeight, 0.56f), new Vector3(1.66f, 0.035f, 0.1f), Palette.PaleWood)
            .BothSides(side => side
                .Post(new Vector3(0.78f, 0, 0.56f), RimHeight + 0.05f)
                .Box(new Vector3(0.35f, 0.5f, 0.58f), new Vector3(0.06f, 0.42f, 0.012f), Palette.DarkIron)
                .Bolt(new Vector3(0.35f, 0.62f, 0.586f), Vector3.UnitZ)
                .Bolt(new Vector3(0.35f, 0.4f, 0.586f), Vector3.UnitZ)));

    /// <summary>The splashboard, the pan's shelf, and the frame that the sign hangs on.</summary>
    private static void Gantry(MeshBuilder gantry) => gantry
        .PlankWall(new Vector3(0.2f, 0.5f, -0.03f), width: 1.25f, height: 0.8f, Palette.WeatheredWood)
        .Box(new Vector3(0.2f, 1.05f, -0.17f), new Vector3(1.15f, 0.04f, 0.26f), Palette.PaleWood)
        .Beam(new Vector3(-1.05f, 2.52f, 0), new Vector3(1.05f, 2.52f, 0), 0.1f, Palette.Wood)
        .BothSides(side => side
            .Post(new Vector3(0.85f, 0, 0), 2.6f)
            .Beam(new Vector3(0.85f, 1.7f, 0), new Vector3(0.45f, 2.1f, 0), 0.06f, Palette.Wood));

    /// <summary>
    /// The pair lies 0.22 to each side of the plate's path and runs from x -1.28 to 1.82, which
    /// covers the plate's rim at both ends, from -0.96 to 1.71.
    /// </summary>
    private static void Rails(MeshBuilder rails) => rails.At(new Vector3(0.27f, RimHeight + 0.03f, 0), pair => pair
        .Around(2, rail => rail.Box(new Vector3(0, 0, 0.22f), new Vector3(3.1f, 0.04f, 0.04f), Palette.Iron)));

    /// <summary>A gutter on trestles that brings the creek to the trough.</summary>
    private static void Flume(MeshBuilder flume)
    {
        // X is cleared because the gutter is placed at FlumeX as a whole; kept, it would count
        // twice and put the flume at -2.04.
        var (lip, head) = (FlumeLip.WithX(0), s_flumeHead.WithX(0));
        var (floor, wall) = (new Vector3(0, -0.03f, 0), new Vector3(0.115f, 0.02f, 0));
        flume.At(new Vector3(FlumeX, 0, 0), gutter =>
        {
            gutter.Beam(lip + floor, head + floor, 0.24f, 0.03f, Palette.Wood)
                .BothSides(side => side.Beam(lip + wall, head + wall, 0.03f, 0.13f, Palette.PaleWood));
            foreach (float share in (float[])[0.25f, 0.6f, 0.92f])
            {
                // The crossbar's top lies 0.08 - 0.035 = 0.045 below the water line, which is
                // where the gutter's floor has its underside.
                var top = Vector3.Lerp(lip, head, share) + new Vector3(0, -0.08f, 0);
                // The legs spread from 0.12 to 0.3 and end at y -0.5, below the station's ground
                // level, so that they reach down to lower ground by the creek.
                gutter.Box(top, new Vector3(0.46f, 0.07f, 0.07f), Palette.DarkWood).BothSides(side => side
                    .Beam(top.WithX(0.12f), new Vector3(0.3f, -0.5f, top.Z), 0.07f, Palette.DarkWood));
            }
        });
    }

    /// <summary>
    /// Drawn in the wheel's tilted frame, so the two beams along -X are upright posts: from 0.1
    /// above the hub they go down 1.5, to y -0.78 in the station. They stand at either side of the
    /// wheel and carry the axle between them.
    /// </summary>
    private static void Axle(MeshBuilder axle) => axle
        .Cylinder(new Vector3(0, -0.3f, 0), new Vector3(0, 0.45f, 0), 0.07f, Palette.DarkIron, sides: 6)
        .Beam(new Vector3(0.1f, -0.26f, 0), new Vector3(-1.5f, -0.26f, 0), 0.12f, Palette.DarkWood)
        .Beam(new Vector3(0.1f, 0.4f, 0), new Vector3(-1.5f, 0.4f, 0), 0.12f, Palette.DarkWood);
}
