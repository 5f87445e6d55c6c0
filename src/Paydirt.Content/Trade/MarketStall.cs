/*
 * Supplies the geometry that the traders' booths share. Booth, Shelf and Keeper add shapes to a
 * mesh still being built and return the builder, so their calls can be chained. Dress,
 * CounterView, BoothTarget and LabelOverAwning then work on the stall once it is a scene object.
 * Both groups measure from the booth's own origin, with the customer on the negative z side and
 * the back wall on the positive one, so mesh, camera and colliders agree only while they keep to
 * the same constants.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Stations;

namespace Paydirt.Content.Trade;

/// <summary>The booth that both traders keep: a counter under an awning, a wall behind it, and the keeper.</summary>
internal static class MarketStall
{
    /// <summary>
    /// The keeper's hands don't follow this value: they lie at 0.07 + 0.99 = 1.06, just above the
    /// counter. A new counter height means moving them too.
    /// </summary>
    public const float CounterTop = 1.02f;
    public const float CounterZ = -0.35f;
    public const float WallZ = 1.5f;

    private const float Width = 3.2f;
    private const float EavesHeight = 2.6f;

    private static readonly Color s_skin = Color.Hex(0xE0A87C);

    /// <summary>The middle of the booth, for the blocks that stop the player and catch their look.</summary>
    public static Vector3 Middle => new(0, 1.4f, 0.45f);

    /// <summary>
    /// Around Middle this box reaches from 0 to 2.8 in height and from -0.7 to 1.6 in depth, which
    /// takes in the back wall at WallZ.
    /// </summary>
    public static Vector3 Size => new(Width + 0.1f, 2.8f, 2.3f);

    /// <summary>
    /// The walls start at 0.07, the same height at which the keeper's feet are set. The dark trim
    /// lies at CounterZ - 0.31, a little nearer the customer than the painted boards at CounterZ -
    /// 0.27, so that it isn't buried in them. BothSides is given the parts for positive x only.
    /// </summary>
    public static MeshBuilder Booth(this MeshBuilder mesh, Color paint) => mesh
        .Deck(new Vector3(0, 0, 0.45f), Width + 0.3f, 2.6f)
        .Awning(new Vector3(0, 0, 0.42f), new Vector3(Width, EavesHeight, 2.4f), paint)
        .PlankWall(new Vector3(0, 0.07f, WallZ), Width, 2.9f, Palette.PaleWood)
        .PlankWall(new Vector3(0, 0.07f, CounterZ - 0.27f), Width - 0.1f, CounterTop - 0.12f, paint)
        .Planks(new Vector3(0, CounterTop, CounterZ), Width - 0.06f, 0.76f, Palette.PaleWood)
        .Box(new Vector3(0, 0.13f, CounterZ - 0.31f), new Vector3(Width - 0.1f, 0.12f, 0.04f), Palette.DarkWood)
        .BothSides(side => side
            .PlankWall(new Vector3(Width / 2, 0.07f, 0.42f), 2.1f, CounterTop - 0.08f, Palette.Wood, yaw: 90)
            .Box(new Vector3(0.62f, 0.52f, CounterZ - 0.31f), new Vector3(0.08f, 0.9f, 0.04f), Palette.DarkWood)
            .Post(new Vector3(0.85f, EavesHeight, -0.62f), 0.6f, thickness: 0.07f));

    /// <summary>
    /// The brackets sit 0.1 in from the ends, so a shelf 1 wide has them 0.4 from its middle.
    /// </summary>
    public static MeshBuilder Shelf(this MeshBuilder mesh, Vector3 top, float width) =>
        mesh.At(top, shelf => shelf.Planks(default, width, 0.32f, Palette.DarkWood).BothSides(side => side.Beam(
            new Vector3(width / 2 - 0.1f, -0.05f, -0.1f), new Vector3(width / 2 - 0.1f, -0.26f, 0.15f), 0.04f,
            Palette.DarkWood)));

    /// <summary>Stands behind the counter, leaning on it with both hands.</summary>
    public static MeshBuilder Keeper(this MeshBuilder mesh, float x, Color shirt, Color vest, Color hair, Color hat) =>
        mesh.At(new Vector3(x, 0.07f, 0.35f), keeper => keeper
            .BevelledBox(new Vector3(0, 1.13f, 0), new Vector3(0.46f, 0.6f, 0.27f), 0.07f, shirt)
            .Cylinder(new Vector3(0, 1.4f, 0), new Vector3(0, 1.5f, 0), 0.06f, s_skin)
            .BevelledBox(new Vector3(0, 1.59f, 0), new Vector3(0.24f, 0.27f, 0.24f), 0.05f, s_skin)
            .BevelledBox(new Vector3(0, 1.585f, -0.13f), new Vector3(0.045f, 0.06f, 0.05f), 0.012f, s_skin.Shaded(0.9f))
            .BevelledBox(new Vector3(0, 1.62f, 0.04f), new Vector3(0.265f, 0.2f, 0.2f), 0.04f, hair)
            .Lathe(new Vector3(0, 1.7f, 0),
                [new(0, 0), new(0.23f, 0), new(0.25f, 0.03f), new(0.135f, 0.03f), new(0.115f, 0.15f), new(0, 0.17f)],
                hat, sides: 10, new Vector3(8, 0, 0))
            .BothSides(side => side
                .Box(new Vector3(0.11f, 0.44f, 0), new Vector3(0.19f, 0.88f, 0.22f), Palette.DarkIron)
                .BevelledBox(new Vector3(0.145f, 1.12f, 0), new Vector3(0.19f, 0.6f, 0.3f), 0.05f, vest)
                .Tube([new(0.24f, 1.35f, 0), new(0.34f, 1.08f, -0.1f), new(0.27f, 1f, -0.36f)], 0.06f, shirt)
                .Blob(new Vector3(0.26f, 0.99f, -0.42f), new Vector3(0.055f, 0.04f, 0.07f), s_skin, seed: 1)
                .Box(new Vector3(0.055f, 1.63f, -0.12f), new Vector3(0.024f, 0.03f, 0.01f), Palette.Rubber)
                .Beam(new Vector3(0, 1.545f, -0.13f), new Vector3(0.1f, 1.52f, -0.125f), 0.036f, hair)));

    /// <summary>Hangs the signboard over the awning and a lantern under it.</summary>
    public static void Dress(SceneObject stall, string signKey)
    {
        stall.Signboard(signKey, new Vector3(0, EavesHeight + 0.36f, -0.7f), width: 2.3f, height: 0.56f);
        stall.Lantern(new Vector3(-1.3f, CounterTop, CounterZ));
    }

    /// <summary>
    /// The view looks slightly down, from 1.7 to 1.5, towards the keeper at z = 0.35.
    /// </summary>
    public static VirtualCamera CounterView(SceneObject stall) =>
        stall.View(from: new Vector3(0, 1.7f, -2.4f), at: new Vector3(0, 1.5f, 0.4f));

    /// <summary>
    /// The extra 0.2 on each axis gives a target of 3.5 by 3 by 2.5, which stands 0.1 beyond each
    /// face of the Size box.
    /// </summary>
    public static Collider BoothTarget(SceneObject stall) => stall.LookTarget(Middle, Size + new Vector3(0.2f));

    /// <summary>
    /// This height is fixed, while the signboard's follows EavesHeight, so raising the eaves means
    /// raising the label by hand.
    /// </summary>
    public static OpenStationUI LabelOverAwning(SceneObject stall) => stall.PriceLabel(new Vector3(0, 3.8f, -0.7f));
}
