/*
 * Builds the blacksmith's meshes once, when the class is first used, and keeps them in static
 * properties that Smithy places in the scene. The public points are shared anchors: the meshes are
 * shaped around them, and Smithy hangs moving parts, fire, smoke and sparks on the same points, so
 * moving one shifts both. Forge, Heat and Anvil are modelled in floor space, while Hammer, Wheel
 * and Bellows are modelled about their own origin so that they can turn or stretch in place.
 * Static initializers run from top to bottom, so the points and outlines must stay above the
 * meshes that read them.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Blacksmith;

/// <summary>The forge, its bellows and the trip hammer, measured from the middle of the shed's floor.</summary>
internal static class ForgeModels
{
    public static readonly Vector3 Hearth = new(-0.8f, 0.84f, 0.2f);
    public static readonly Vector3 ChimneyTop = new(-0.8f, 4.7f, 0.45f);
    public static readonly Vector3 AnvilFace = new(0.35f, 0.88f, -0.55f);
    /// <summary>
    /// The hammer's head lies 0.85 to the left of this pivot, so 1.2 - 0.85 = 0.35 puts it over
    /// AnvilFace.X, and both share Z -0.55. Move the pivot and the anvil together, or the blow
    /// lands beside the work.
    /// </summary>
    public static readonly Vector3 HammerPivot = new(1.2f, 1.2f, -0.55f);
    public static readonly Vector3 WheelHub = new(1.45f, 0.72f, -0.3f);
    public static readonly Vector3 BellowsHinge = new(-0.1f, 1.34f, 0.55f);

    /// <summary>
    /// Height of one row of bricks with its joint. The forge's levels are sums of it: five courses
    /// reach 0.7, just where the stone slab begins.
    /// </summary>
    private const float Course = 0.14f;

    private static readonly Color s_soot = Color.Hex(0x2A2422);
    private static readonly Vector3 s_upright = new(90, 0, 0);
    /// <summary>
    /// Shared by Forge and Heat, so that the glowing gold stays inside the pot's mouth.
    /// </summary>
    private static readonly Vector3 s_crucible = Hearth + new Vector3(0, 0.04f, 0.05f);

    /// <summary>
    /// Outline seen from above, from the hinge at X 0 to the handle's end at X 1.05. Pleats tells
    /// the handle by X &gt;= 1, so the body must stay short of 1.
    /// </summary>
    private static readonly Vector2[] s_bellowsBoard =
    [
        new(0, -0.06f), new(0.5f, -0.27f), new(0.72f, -0.22f), new(0.82f, -0.04f), new(1.05f, -0.03f),
        new(1.05f, 0.03f), new(0.82f, 0.04f), new(0.72f, 0.22f), new(0.5f, 0.27f), new(0, 0.06f),
    ];

    /// <summary>
    /// The parts stack by height: the base ends at 0.7, the slab at 0.82, the side walls at 0.82 +
    /// 6 * 0.14 = 1.66, just inside the iron plate that starts at 1.65. The chimney starts at 2.19,
    /// inside the hood, and its 17 courses end at 4.57, within the cap hung from ChimneyTop.
    /// Changing a course count opens a gap unless the part above moves too.
    /// </summary>
    public static Mesh Forge { get; } = new MeshBuilder()
        .At(Hearth.WithY(0), forge => forge
            .Brickwork(new Vector3(0, 0, 0.1f), width: 1.2f, depth: 1.1f, courses: 5)
            .BevelledBox(new Vector3(0, 0.76f, 0.08f), new Vector3(1.34f, 0.12f, 1.24f), 0.025f, Palette.Rock)
            .Extrude(new Vector3(0, 0.04f, -0.46f), Arch(0.24f, 0.46f), 0.04f, s_soot)
            .Box(new Vector3(0, 1.25f, 0.55f), new Vector3(1, 0.9f, 0.16f), s_soot)
            .BothSides(side => side.Brickwork(new Vector3(0.5f, 0.82f, 0.28f), width: 0.2f, depth: 0.74f, courses: 6))
            .Box(new Vector3(0, 1.7f, 0.18f), new Vector3(1.32f, 0.1f, 1.1f), Palette.DarkIron)
            .At(new Vector3(0, 1.75f, 0.18f), default, new Vector3(1, 1, 0.84f), hood => hood
                .Lathe(default, [new(0.9f, 0), new(0.45f, 0.6f)], Palette.Copper, sides: 4))
            .Brickwork(new Vector3(0, 2.19f, 0.25f), width: 0.56f, depth: 0.52f, courses: 17))
        .BevelledBox(ChimneyTop - new Vector3(0, 0.08f, 0), new Vector3(0.72f, 0.13f, 0.68f), 0.02f, Palette.Rock)
        .Coals(0.075f, s_soot, Palette.DarkIron)
        .Lathe(s_crucible, [new(0.08f, 0), new(0.14f, 0.12f), new(0.15f, 0.27f), new(0.12f, 0.27f), new(0, 0.1f)],
            Palette.DarkRock, sides: 8)
        .Extrude(BellowsHinge - new Vector3(0, 0.03f, 0), s_bellowsBoard, 0.04f, Palette.DarkWood, s_upright)
        .Cone(BellowsHinge + new Vector3(0.1f, 0, 0), BellowsHinge - new Vector3(0.25f, 0, 0), 0.07f, Palette.Brass)
        .Post(BellowsHinge.WithY(0) + new Vector3(0.6f, 0, 0), BellowsHinge.Y - 0.04f)
        .Build();

    /// <summary>What shines while the forge burns.</summary>
    public static Mesh Heat { get; } = new MeshBuilder()
        .Coals(0.082f, Palette.Ember, Palette.Flame)
        .Cylinder(s_crucible + new Vector3(0, 0.2f, 0), s_crucible + new Vector3(0, 0.28f, 0), 0.115f, Palette.Gold, 8)
        .Extrude(Hearth.WithY(0.06f) - new Vector3(0, 0, 0.47f), Arch(0.19f, 0.38f), 0.04f, Palette.Ember)
        .Extrude(Hearth + new Vector3(0, 0, 0.46f), Arch(0.38f, 0.7f), 0.02f, Palette.Ember.Shaded(0.55f))
        .BevelledBox(AnvilFace + new Vector3(0, 0.025f, 0), new Vector3(0.3f, 0.05f, 0.13f), 0.012f, Palette.Flame)
        .Build();

    /// <summary>The anvil on its stump, and the frame that carries the hammer and its wheel.</summary>
    public static Mesh Anvil { get; } = new MeshBuilder()
        .At(AnvilFace.WithY(0), anvil => anvil
            .Lathe(default, [new(0.36f, 0), new(0.3f, 0.12f), new(0.29f, 0.48f)], Palette.Bark, sides: 9)
            .Lathe(default, [new(0.29f, 0.48f), new(0, 0.48f)], Palette.PaleWood, sides: 9)
            .Ring(new Vector3(0, 0.36f, 0), 0.295f, 0.035f, Palette.DarkIron, sides: 9)
            .Extrude(new Vector3(0, 0.48f, 0),
                [
                    new(-0.22f, 0), new(0.22f, 0), new(0.2f, 0.07f), new(0.09f, 0.13f), new(0.1f, 0.23f),
                    new(0.32f, 0.32f), new(0.32f, 0.38f), new(-0.2f, 0.38f), new(-0.2f, 0.26f), new(-0.1f, 0.22f),
                    new(-0.09f, 0.13f), new(-0.2f, 0.07f),
                ],
                0.2f, Palette.Iron)
            .Box(new Vector3(0.06f, 0.87f, 0), new Vector3(0.53f, 0.025f, 0.21f), Palette.Steel)
            .Cone(new Vector3(-0.19f, 0.79f, 0), new Vector3(-0.52f, 0.85f, 0), 0.08f, Palette.Iron, sides: 8))
        .At(HammerPivot.WithY(0), frame => frame
            .Around(2, side => side.Post(new Vector3(0, 0, 0.14f), HammerPivot.Y + 0.16f, thickness: 0.13f))
            .Box(new Vector3(0.1f, 0.08f, 0.08f), new Vector3(0.7f, 0.12f, 0.66f), Palette.DarkWood))
        .Cylinder(HammerPivot - 0.24f * Vector3.UnitZ, HammerPivot + 0.24f * Vector3.UnitZ, 0.04f, Palette.Brass)
        .Post(WheelHub.WithY(0) + new Vector3(0, 0, 0.11f), WheelHub.Y + 0.08f)
        .Build();

    /// <summary>About its pivot, with the head resting on the anvil.</summary>
    public static Mesh Hammer { get; } = new MeshBuilder()
        .BevelledBox(new Vector3(-0.3f, 0, 0), new Vector3(1.4f, 0.11f, 0.11f), 0.015f, Palette.PaleWood)
        .Box(new Vector3(-0.6f, 0, 0), new Vector3(0.05f, 0.125f, 0.125f), Palette.DarkIron)
        .Box(new Vector3(0.33f, 0, 0), new Vector3(0.1f, 0.125f, 0.125f), Palette.DarkIron)
        .BevelledBox(new Vector3(-0.85f, -0.03f, 0), new Vector3(0.23f, 0.34f, 0.21f), 0.035f, Palette.Iron)
        .BevelledBox(new Vector3(-0.85f, -0.23f, 0), new Vector3(0.17f, 0.09f, 0.16f), 0.015f, Palette.Steel)
        .Build();

    /// <summary>About its hub. Each of its three cams lifts the hammer once.</summary>
    public static Mesh Wheel { get; } = new MeshBuilder()
        .At(default, s_upright, wheel => wheel
            .Ring(default, 0.36f, 0.07f, Palette.RedPaint, sides: 12)
            .Cylinder(new Vector3(0, -0.08f, 0), new Vector3(0, 0.12f, 0), 0.06f, Palette.Brass, sides: 6)
            .Around(6, spoke => spoke.Beam(default, new Vector3(0, 0, 0.35f), 0.04f, Palette.RedPaint))
            .Around(3, cam => cam.Box(new Vector3(0, -0.08f, 0.39f), new Vector3(0.07f, 0.24f, 0.07f), Palette.Steel)))
        .Build();

    /// <summary>The upper board and the leather under it, about the hinge. Squashed along Y, it blows.</summary>
    public static Mesh Bellows { get; } = new MeshBuilder().Pleats(count: 6).Build();

    private static MeshBuilder Pleats(this MeshBuilder mesh, int count)
    {
        // Drops the two corners at X 1.05, which leaves the leather a blunt end and only the top
        // board a handle.
        Vector2[] withoutHandle = [.. s_bellowsBoard.Where(corner => corner.X < 1)];
        // Runs to count inclusive: six pleats give folds 0 to 5 in leather and fold 6 as the
        // wooden board.
        for (int fold = 0; fold <= count; fold++)
        {
            var outline = fold == count ? s_bellowsBoard : withoutHandle;
            var color = fold == count ? Palette.PaleWood : Palette.Leather.Shaded(1 + fold % 2 * 0.3f);
            // Each leaf turns 4 degrees further about the hinge, so the board ends at 6 * 4 = 24
            // degrees. The hinge is the mesh's origin, which is why scaling Y closes the fan
            // without moving its tip.
            mesh.At(default, new Vector3(0, 0, 4 * fold),
                leaf => leaf.Extrude(default, outline, 0.055f, color, s_upright));
        }

        return mesh;
    }

    private static MeshBuilder Brickwork(this MeshBuilder mesh, Vector3 foot, float width, float depth, int courses)
    {
        const float BrickLength = 0.3f, Joint = 0.018f;
        // The mortar is one solid core, 0.02 inside the bricks' front and back faces, so the
        // joints show as grooves.
        mesh.Box(foot + new Vector3(0, courses * Course / 2, 0),
            new Vector3(width - 0.04f, courses * Course, depth - 0.04f), Palette.Sand.Shaded(0.8f));
        for (int course = 0; course < courses; course++)
        {
            // Odd courses start half a brick, 0.15, further left, so that upright joints do not
            // line up.
            float stagger = course % 2 * BrickLength / 2;
            // Stopping a joint's width short of the end keeps the last brick's length, less its
            // joint, above zero. For width 1.2, even courses get four whole bricks, odd ones three
            // whole bricks between two halves.
            for (float start = -width / 2 - stagger; start < width / 2 - Joint; start += BrickLength)
            {
                var (left, right) = (MathF.Max(start, -width / 2), MathF.Min(start + BrickLength, width / 2));
                // The triangle count grows with each brick and so gives each its own noise input.
                // It also ties the shades to what the builder already holds: geometry added
                // earlier can recolour the wall.
                mesh.Box(foot + new Vector3((left + right) / 2, (course + 0.5f) * Course, 0),
                    new Vector3(right - left - Joint, Course - Joint, depth),
                    Palette.Brick.Shaded(1.05f + 0.15f * Noise.Signed(course, mesh.TriangleCount)));
            }
        }

        return mesh;
    }

    /// <summary>
    /// Called with the same places and seeds for Forge and Heat. Only the radius differs, 0.075
    /// against 0.082, so the glowing coals enclose the dark ones and hide them while Heat is shown.
    /// </summary>
    private static MeshBuilder Coals(this MeshBuilder mesh, float radius, Color color, Color otherColor)
    {
        for (int i = 0; i < 15; i++)
        {
            // Five columns by three rows, by remainder and whole division: i = 7 gives column 2
            // and row 1, hence X 0 and Z -0.075 from the hearth.
            var place = new Vector3((i % 5 - 2) * 0.14f, 0.02f * Noise.Signed(i, 1), (i / 5 - 1.5f) * 0.15f);
            mesh.Blob(Hearth + place, new Vector3(radius), i % 3 == 0 ? otherColor : color, seed: i);
        }

        return mesh;
    }

    /// <summary>
    /// Corners run counterclockwise from the lower left, with the origin in the middle of the base.
    /// Arch(0.24, 0.46) has straight sides up to 0.276 and its peak at 0.46. Heat uses a smaller
    /// arch than the soot opening behind it, which leaves a dark rim around the glow.
    /// </summary>
    private static Vector2[] Arch(float halfWidth, float height) =>
    [
        new(-halfWidth, 0), new(halfWidth, 0), new(halfWidth, 0.6f * height), new(0.55f * halfWidth, 0.92f * height),
        new(0, height), new(-0.55f * halfWidth, 0.92f * height), new(-halfWidth, 0.6f * height),
    ];
}
