/*
 * Holds the meshes of the sorting bench, its trays, its upgrades and its side furniture, together
 * with the points at which other things are set on them. Bench-mounted pieces such as ToolRack and
 * AssayersKit are drawn in the bench's own coordinates and fit its shelves without being moved,
 * while the trays, side table and cabinet are drawn around their own origins. Row and Rim return
 * unfinished builders that the mesh initializers go on with. The initializers run in textual
 * order, so s_gems and TrayReach must stay above the meshes that read them.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Stations.Sorting.SortingToolModels;

namespace Paydirt.Content.Stations.Sorting;

/// <summary>The sorter's bench with its back wall and tray, and what the upgrades add to them.</summary>
internal static class SortingFurniture
{
    /// <summary>
    /// ShelfHeight is the upper face of the two shelves, on which tins and jars stand. The shelves
    /// run from 0.45 to 1.11 on each side and leave the middle of the wall to the horseshoe.
    /// </summary>
    private const float TopHeight = 0.88f, WallZ = -0.62f, ShelfHeight = 1.3f;

    /// <summary>
    /// Its length also sets how many tins, jars, drawers and show stones are drawn. ToolRack
    /// indexes TreasureKinds.Gems by the same count, so that list needs at least as many entries.
    /// The spacings are made for four: tins go from x = 1.02 down to 0.54 on the right shelf, jars
    /// from -0.54 to -1.02 on the left, and a fifth of either would miss its shelf.
    /// </summary>
    private static readonly Color[] s_gems = [Palette.Ruby, Palette.Emerald, Palette.Sapphire, Palette.Diamond];

    /// <summary>From the middle of the tray to its rim, along X and Z.</summary>
    public static Vector2 TrayReach { get; } = new(0.45f, 0.25f);

    /// <summary>
    /// The trays are modelled with their floor at y = 0 and a rim that reaches 0.02 below it, so a
    /// tray placed here rests on the bench's top.
    /// </summary>
    public static Vector3 TrayFloor { get; } = new(0, TopHeight + 0.02f, -0.02f);

    public static Vector3 SignCenter { get; } = new(0, 2.28f, WallZ + 0.1f);

    public static Vector3 LanternFoot { get; } = new(-1.02f, TopHeight, -0.42f);

    /// <summary>
    /// An unturned SideTable, 0.95 wide, placed here begins at x = 1.375 and leaves 0.175 to the
    /// bench's edge at 1.2.
    /// </summary>
    public static Vector3 SideTableFoot { get; } = new(1.85f, 0, -0.15f);

    /// <summary>
    /// The plank wall ends at 0.88 + 1.1 = 1.98, just inside the lower beam, which hides its upper
    /// edge.
    /// </summary>
    public static Mesh Bench { get; } = new MeshBuilder()
        .Table(default, new Vector3(2.4f, TopHeight, 1.2f), Palette.PaleWood.Shaded(0.85f))
        .PlankWall(new Vector3(0, TopHeight, WallZ), 2.3f, 1.1f, Palette.GreenPaint.Shaded(0.9f))
        .BothSides(side => side
            .Post(new Vector3(1.18f, 0, WallZ), 2.56f)
            .Sphere(new Vector3(1.18f, 2.61f, WallZ), 0.065f, Palette.Wood, detail: 0)
            .Box(new Vector3(0.78f, ShelfHeight - 0.015f, WallZ + 0.1f), new Vector3(0.66f, 0.03f, 0.17f), Palette.Wood)
            .Box(new Vector3(0.55f, TopHeight - 0.13f, 0.55f), new Vector3(0.7f, 0.13f, 0.04f), Palette.Wood)
            .Sphere(new Vector3(0.55f, TopHeight - 0.13f, 0.585f), 0.022f, Palette.Brass, detail: 0))
        .Beam(new Vector3(-1.25f, 2.02f, WallZ), new Vector3(1.25f, 2.02f, WallZ), 0.09f, Palette.DarkWood)
        .Beam(new Vector3(-1.25f, 2.4f, WallZ), new Vector3(1.25f, 2.4f, WallZ), 0.07f, Palette.DarkWood)
        .Append(Horseshoe, new Vector3(0, 1.3f, WallZ + 0.09f), scale: 3.4f)
        .Sack(new Vector3(-0.6f, 0, 0.15f), height: 0.55f, yaw: 30)
        .Crate(new Vector3(0.6f, 0, 0.25f), size: 0.4f, yaw: 12)
        .Build();

    /// <summary>A spare pair of forceps on the wall, and a tin for each gem on the shelf.</summary>
    public static Mesh ToolRack { get; } = Row(s_gems.Length, (mesh, i) => mesh
            .Append(Tin(TreasureKinds.Gems[i]), new Vector3(1.02f - 0.16f * i, ShelfHeight + 0.02f, WallZ + 0.1f)))
        .Append(SteelForceps.Open, new Vector3(0.9f, 1.5f, WallZ + 0.05f), new Vector3(0, 0, 35), 1.4f)
        .Build();

    /// <summary>
    /// The rubber sheet lies under the planks and shows as a dark line wherever there is a gap
    /// between them.
    /// </summary>
    public static Mesh PlankTray { get; } = Rim(Palette.Wood, Palette.Iron)
        .Box(new Vector3(0, -0.012f, 0), new Vector3(2 * TrayReach.X, 0.01f, 2 * TrayReach.Y), Palette.Rubber)
        .Planks(default, 2 * TrayReach.X, 2 * TrayReach.Y, Palette.Mud.Shaded(0.8f))
        .Build();

    /// <summary>
    /// The brass strips run along the middle of the rim and stand 0.003 above its top of 0.035.
    /// Around repeats the front and right strips half a turn on, which gives the back and left
    /// ones.
    /// </summary>
    public static Mesh VelvetTray { get; } = Rim(Palette.Brick.Shaded(0.75f), Palette.Brass)
        .Box(new Vector3(0, -0.01f, 0), new Vector3(2 * TrayReach.X, 0.02f, 2 * TrayReach.Y), Color.Hex(0x2E2B3C))
        .Around(2, half => half
            .Box(new Vector3(0, 0.036f, TrayReach.Y + 0.02f), new Vector3(2 * TrayReach.X, 0.004f, 0.014f),
                Palette.Brass)
            .Box(new Vector3(TrayReach.X + 0.02f, 0.036f, 0), new Vector3(0.014f, 0.004f, 2 * TrayReach.Y),
                Palette.Brass))
        .Build();

    /// <summary>Jars of samples on the shelf, a big lens on a stand, and a ledger.</summary>
    public static Mesh AssayersKit { get; } = Row(s_gems.Length, (mesh, i) => mesh
            .At(new Vector3(-0.54f - 0.16f * i, ShelfHeight, WallZ + 0.1f), jar => jar
                .Lathe(default, [new(0.05f, 0), new(0.06f, 0.03f), new(0.06f, 0.15f), new(0.035f, 0.19f)], s_gems[i], 8)
                .Cylinder(new Vector3(0, 0.19f, 0), new Vector3(0, 0.23f, 0), 0.04f, Palette.Burlap, sides: 8)
                .Box(new Vector3(0, 0.09f, 0.058f), new Vector3(0.05f, 0.06f, 0.006f), Palette.Cream)))
        .At(new Vector3(-0.62f, TopHeight, -0.42f), lens => lens
            .Frustum(default, new Vector3(0, 0.03f, 0), 0.08f, 0.05f, Palette.DarkIron)
            .Tube([new(0, 0.03f, 0), new(-0.03f, 0.16f, 0), new(0.1f, 0.22f, 0.02f)], 0.011f, Palette.Brass)
            .At(new Vector3(0.2f, 0.22f, 0.03f), new Vector3(50, 0, 0), glass => glass
                .Ring(default, 0.1f, 0.022f, Palette.Brass, sides: 14)
                .Cylinder(new Vector3(0, -0.004f, 0), new Vector3(0, 0.004f, 0), 0.095f, Palette.Shallows, sides: 14)))
        .At(new Vector3(0.75f, TopHeight, -0.4f), new Vector3(0, 15, 0), ledger => ledger
            .Box(new Vector3(0, 0.008f, 0), new Vector3(0.38f, 0.016f, 0.25f), Palette.RedPaint)
            .BothSides(side => side.Box(new Vector3(0.088f, 0.024f, 0), new Vector3(0.17f, 0.02f, 0.22f),
                Palette.Cream, new Vector3(0, 0, -5))))
        .Build();

    /// <summary>
    /// Crate and sack stand at 0.68, the table's height; the three numbers have to change together.
    /// </summary>
    public static Mesh SideTable { get; } = new MeshBuilder()
        .Table(default, new Vector3(0.95f, 0.68f, 0.65f), Palette.WeatheredWood)
        .Crate(new Vector3(0.18f, 0.68f, -0.05f), size: 0.34f, yaw: 20)
        .Sack(new Vector3(-0.24f, 0.68f, 0.05f), height: 0.34f)
        .Build();

    /// <summary>A chest of shallow drawers, with the finest stone of each kind on show.</summary>
    public static Mesh GemCabinet { get; } = Row(s_gems.Length, (mesh, i) => mesh
            .Box(new Vector3(0, 0.25f + 0.22f * i, 0.29f), new Vector3(0.82f, 0.18f, 0.04f), Palette.Brick)
            .BothSides(side => side.Sphere(new Vector3(0.22f, 0.25f + 0.22f * i, 0.32f), 0.025f, Palette.Brass, 0))
            .At(new Vector3(0.33f - 0.22f * i, 1.11f, 0.05f), stand => stand
                .Frustum(default, new Vector3(0, 0.06f, 0), 0.07f, 0.03f, Palette.Brass, sides: 8)
                .Lathe(default, [new(0, 0.04f), new(0.095f, 0.17f), new(0.055f, 0.22f), new(0, 0.22f)], s_gems[i], 6)))
        .BevelledBox(new Vector3(0, 0.57f, 0), new Vector3(0.94f, 0.98f, 0.58f), 0.02f, Palette.Brick.Shaded(0.6f))
        .BevelledBox(new Vector3(0, 1.08f, 0), new Vector3(1.02f, 0.06f, 0.66f), 0.015f, Palette.Rubber)
        .BevelledBox(new Vector3(0, 0.05f, 0), new Vector3(1, 0.1f, 0.64f), 0.015f, Palette.Brass)
        .Build();

    /// <summary>
    /// Calls draw with 0 to count - 1 on one shared builder and adds no offset itself, so each
    /// callback spaces its items by the index. In GemCabinet, for example, the drawers sit at 0.25
    /// + 0.22 * i, which is 0.25, 0.47, 0.69 and 0.91, each 0.18 high with a gap of 0.04. A count
    /// of zero gives back an empty builder.
    /// </summary>
    private static MeshBuilder Row(int count, Action<MeshBuilder, int> draw)
    {
        var mesh = new MeshBuilder();
        for (int i = 0; i < count; i++)
            draw(mesh, i);
        return mesh;
    }

    /// <summary>
    /// Draws one long side, one short side and two corner blocks; the half turn supplies the other
    /// half of the frame.
    /// </summary>
    private static MeshBuilder Rim(Color wood, Color corners)
    {
        // With this middle, the rim spans from -0.02 to 0.035 around the tray's floor.
        const float Width = 0.04f, Height = 0.055f, Middle = 0.0075f;
        // The centre line of the rim, (0.47, 0.27). Half a width further out than TrayReach, it
        // leaves the inner faces exactly at the reach, so the usable floor is not narrowed. The
        // sides run from corner centre to corner centre, and the 0.06 blocks cover the joints.
        var (x, z) = (TrayReach.X + Width / 2, TrayReach.Y + Width / 2);
        return new MeshBuilder().Around(2, half => half
            .BevelledBox(new Vector3(0, Middle, z), new Vector3(2 * x, Height, Width), 0.006f, wood)
            .BevelledBox(new Vector3(x, Middle, 0), new Vector3(Width, Height, 2 * z), 0.006f, wood)
            .BothSides(side => side
                .BevelledBox(new Vector3(x, Middle, z), new Vector3(0.06f, Height + 0.012f, 0.06f), 0.008f, corners)
                .Bolt(new Vector3(x, 0.04f, z), Vector3.UnitY, radius: 0.01f)));
    }
}
