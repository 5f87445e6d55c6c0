/*
 * Places the camp's scenery on the landscape and models it from primitives. Draw pairs each site
 * with a private method that builds the model around its own origin, so a model can be moved or
 * reused by changing its site alone. LightFire is a separate step that attaches the flames to a
 * scene object, and it meets the drawn fire pit only through the shared hearth site. Stores, Stake
 * and SpokedWheel are open to other scenery as well.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>Where the prospector lives: the tent and its fire, the wagon and the staked claim.</summary>
internal static class Campsite
{
    /// <summary>
    /// Both the pit and the flames are placed from this, so they move together.
    /// </summary>
    private static readonly Site s_hearth = Map.SiteAt(14.5f, 15.5f);

    public static void Draw(Landscape land)
    {
        land.DrawSolid(Map.SiteAt(18.5f, 19, 50), new Vector3(3.2f, 2.3f, 3.6f), Tent);
        land.DrawSolid(s_hearth, new Vector3(1.2f, 1.2f, 1.2f), FirePit);
        land.DrawSolid(Map.SiteAt(13, 17.8f, -25), new Vector3(1.9f, 0.4f, 0.45f), LogSeat);
        land.DrawSolid(Map.SiteAt(17, 14, 115), new Vector3(1.9f, 0.4f, 0.45f), LogSeat);
        land.DrawSolid(Map.SiteAt(21, 14, 100), new Vector3(2, 1, 1), Woodpile);
        land.DrawSolid(Map.SiteAt(-15, 16.3f, 75), new Vector3(1.9f, 1.5f, 3), Wagon);
        land.DrawSolid(Map.SiteAt(19.5f, -2.5f, 95), new Vector3(2.2f, 1.1f, 1.4f), Stores);
        land.DrawSolid(Map.SiteAt(8, -19.5f, 160), new Vector3(2.2f, 1.1f, 1.4f), Stores);
        land.Draw(Map.SiteAt(15, 22, 10), WashingLine);
        // The creek's line runs on into the rock. 7.2 back from its end is about X = -67, close to
        // the rim, and the yaw of -90 turns the cave's +Z side west into the cliff whatever way
        // the creek is heading there.
        land.Draw(new Site(Map.Creek.At(Map.Creek.Length - 7.2f).Position, Yaw: -90), Cave);
        Stake(land, Map.CreekFlat);
    }

    /// <summary>
    /// A world position is assigned as a local one, so the valley has to stand unrotated and
    /// unscaled at the origin for the flames to sit in the pit.
    /// </summary>
    public static void LightFire(SceneObject valley) =>
        valley.Adopt(Particles.Campfire().Object).Transform.LocalPosition = s_hearth.ToWorld(new Vector3(0, 0.15f, 0));

    /// <summary>
    /// The second crate starts at 0.75, the height of the first, and so stands on top of it.
    /// Resizing the lower one means moving the upper.
    /// </summary>
    public static void Stores(MeshBuilder mesh) => mesh
        .Crate(new Vector3(-0.65f, 0, 0.1f), 0.75f, yaw: 8).Crate(new Vector3(-0.6f, 0.75f, 0.12f), 0.5f, yaw: 35)
        .Barrel(new Vector3(0.25f, 0, 0.25f), 1).Sack(new Vector3(0.85f, 0, -0.2f), 0.7f)
        .Sack(new Vector3(0.15f, 0, -0.45f), 0.55f, yaw: 120);

    /// <summary>Marks out a claim with ribboned pegs, too slight to be in anyone's way.</summary>
    public static void Stake(Landscape land, Plot claim)
    {
        // Four pegs on each of four sides make sixteen, and none stands on a corner.
        const int PegsToASide = 4;
        for (int peg = 0; peg < 4 * PegsToASide; peg++)
        {
            // Runs along one side at -0.75, -0.25, 0.25 and 0.75 of the half width, 0.3 outside
            // the claim. For a claim 32 wide that is 4.075 and 12.225 either way from the middle,
            // 16.3 out. Only Size.X is read, so the claim has to be square.
            var offset =
                new Vector3((2 * (peg % PegsToASide) + 1f) / PegsToASide - 1, 0, 1) * (claim.Size.X / 2 + 0.3f);
            // The integer division gives 0, 90, 180 and 270 degrees, turning the one side into all
            // four.
            var foot = claim.Center + Rotations.Euler(0, peg / PegsToASide * 90, 0).Rotate(offset);
            land.Raised(foot).At(foot, new Vector3(5 * Noise.Signed(peg), 25 * Noise.Signed(peg, 1), 0), mesh => mesh
                .Beam(new Vector3(0, -0.1f, 0), new Vector3(0, 0.85f, 0), 0.05f, Palette.PaleWood)
                .Extrude(new Vector3(0, 0.72f, 0), [new(0, 0.1f), new(0.34f, -0.03f), new(0, -0.1f)], 0.01f,
                    Palette.RedPaint));
        }
    }

    /// <summary>
    /// The wheel is modelled lying flat and then tipped by 90 degrees, so its axle runs along X.
    /// Each spoke box spans the whole diameter, and five, being odd, give ten evenly spread spokes
    /// where an even number would lie on top of each other. A radius of 0.63 puts their ends at
    /// 0.57, just inside the rim, which begins at 0.56.
    /// </summary>
    public static MeshBuilder SpokedWheel(this MeshBuilder mesh, Vector3 hub, float radius) =>
        mesh.At(hub, new Vector3(0, 0, 90), wheel => wheel
            .Lathe(default,
                [new(radius - 0.07f, -0.04f), new(radius, -0.04f), new(radius, 0.04f), new(radius - 0.07f, 0.04f),
                    new(radius - 0.07f, -0.04f)],
                Palette.DarkWood, sides: 10)
            .Cylinder(new Vector3(0, -0.09f, 0), new Vector3(0, 0.09f, 0), 0.08f, Palette.DarkIron, sides: 5)
            .Around(5, spoke => spoke.Box(default, new Vector3(0.04f, 0.04f, 2 * radius - 0.12f), Palette.RedPaint)));

    // The creek leaves the valley through it.
    private static void Cave(MeshBuilder mesh)
    {
        // A dark lump set behind the stones stands in for the depth of the cave.
        mesh.Blob(new Vector3(0, 0.6f, 0.6f), new Vector3(2.7f, 2.5f, 1.3f), Palette.Rubber.Shaded(0.5f), seed: 1,
            0.05f, detail: 1);
        for (int stone = 0; stone < 7; stone++)
        {
            // Dividing by 6 for seven stones puts the first and last at 0 and 180 degrees, so the
            // arch has a foot on both sides and its top at 3.4.
            var (sin, cos) = MathF.SinCos(MathF.PI * stone / 6);
            mesh.Blob(new Vector3(3 * cos, 0.6f + 2.8f * sin, 0), new Vector3(1.1f), Palette.Cliff, stone);
        }
    }

    /// <summary>
    /// The entrance faces -Z. Its dark triangle is centred on the front of the canvas, so half its
    /// thickness shows, and the two flaps stand a little further out to cover its edges.
    /// </summary>
    private static void Tent(MeshBuilder mesh) => mesh
        .Extrude(default, [new(-1.5f, 0), new(-1.45f, 0.7f), new(0, 2.2f), new(1.45f, 0.7f), new(1.5f, 0)], 3.2f,
            Palette.Canvas.Shaded(0.9f))
        .Extrude(new Vector3(0, 0, -1.6f), [new(-0.6f, 0), new(0, 1.9f), new(0.6f, 0)], 0.03f, Palette.Mud.Shaded(0.6f))
        .Beam(new Vector3(0, 2.24f, -2), new Vector3(0, 2.24f, 1.9f), 0.08f, Palette.DarkWood)
        .Post(new Vector3(0, 0, -1.85f), 2.45f, 0.07f)
        .BothSides(side => side
            .Beam(new Vector3(0, 2.26f, 0), new Vector3(1.68f, 0.58f, 0), 3.6f, 0.03f, Palette.Canvas)
            .Beam(new Vector3(1.4f, 0.87f, 0), new Vector3(1.55f, 0.72f, 0), 3.62f, 0.04f, Palette.RedPaint)
            .Extrude(new Vector3(0, 0, -1.66f), [new(0, 1.9f), new(0.95f, 0.55f), new(0.62f, 0), new(0.55f, 0.6f)],
                0.06f, Palette.Canvas)
            .Rope(new Vector3(1.65f, 0.6f, -1.7f), new Vector3(2.4f, 0, -2), sag: 0.02f)
            .Rope(new Vector3(1.65f, 0.6f, 1.7f), new Vector3(2.4f, 0, 2), sag: 0.02f));

    /// <summary>
    /// The triangle count grows as stones are added, which gives each stone of the ring a different
    /// seed. The rod from the tripod ends at 0.9, inside the pot, whose top is at 0.95.
    /// </summary>
    private static void FirePit(MeshBuilder mesh) => mesh
        .Cylinder(default, new Vector3(0, 0.03f, 0), 0.6f, Palette.Rubber, sides: 8)
        .Around(9, ring => ring.Blob(new Vector3(0, 0.07f, 0.62f), new Vector3(0.22f, 0.15f, 0.15f), Palette.Rock,
            ring.TriangleCount))
        .Around(4, log =>
            log.Cylinder(new Vector3(0.05f, 0.05f, 0.42f), new Vector3(0, 0.3f, 0), 0.06f, Palette.Bark, sides: 5))
        .Around(3, leg => leg.Beam(new Vector3(0, 0, 0.85f), new Vector3(0, 1.6f, -0.08f), 0.04f, Palette.DarkWood))
        .Beam(new Vector3(0, 1.45f, 0), new Vector3(0, 0.9f, 0), 0.015f, Palette.DarkIron)
        .Lathe(new Vector3(0, 0.66f, 0),
            [new(0, 0), new(0.15f, 0.02f), new(0.2f, 0.13f), new(0.15f, 0.25f), new(0, 0.29f)],
            Palette.DarkIron, sides: 8);

    private static void LogSeat(MeshBuilder mesh) =>
        Log(mesh, new Vector3(0, 0.2f, 0), new Vector3(0.95f, 0, 0), 0.23f);

    private static void Woodpile(MeshBuilder mesh)
    {
        // Rows of five, four and three. Each starts half a log further in, which needs the float
        // division, and rises 0.29 rather than the full 0.34 diameter, because round logs settle
        // into the grooves below.
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 5 - row; i++)
            {
                Log(mesh, new Vector3((i - 2 + row / 2f) * 0.34f, 0.15f + row * 0.29f, 0.06f * Noise.Signed(i, row)),
                    new Vector3(0, 0, 0.45f), 0.17f);
            }
        }
    }

    /// <summary>
    /// The pale core is thinner but 2% longer than the bark, so it shows only at the ends, as sawn
    /// wood.
    /// </summary>
    private static void Log(MeshBuilder mesh, Vector3 middle, Vector3 half, float radius) => mesh
        .Cylinder(middle - half, middle + half, radius, Palette.Bark, sides: 6)
        .Cylinder(middle - half * 1.02f, middle + half * 1.02f, radius * 0.8f, Palette.PaleWood, sides: 6);

    private static void Wagon(MeshBuilder mesh)
    {
        Vector2[] hood =
        [
            new(-0.72f, 0), new(-0.85f, 0.6f), new(-0.5f, 1.15f), new(0, 1.3f),
            new(0.5f, 1.15f), new(0.85f, 0.6f), new(0.72f, 0),
        ];
        // The hood starts at 1.2, where the 0.5 high side walls end. The smaller mud-coloured
        // shape inside it is 0.02 longer than the canvas, so it just breaks through at both ends
        // and reads as the dark interior.
        mesh.Box(new Vector3(0, 0.68f, 0), new Vector3(1.4f, 0.08f, 2.9f), Palette.DarkWood)
            .PlankWall(new Vector3(0, 0.7f, -1.42f), 1.4f, 0.5f, Palette.BluePaint)
            .PlankWall(new Vector3(0, 0.7f, 1.42f), 1.4f, 0.5f, Palette.BluePaint)
            .Extrude(new Vector3(0, 1.2f, -0.2f), hood, 2.3f, Palette.Canvas)
            .Extrude(new Vector3(0, 1.2f, -0.2f), [.. hood.Select(point => point * new Vector2(0.6f, 0.8f))], 2.32f,
                Palette.Mud)
            .Planks(new Vector3(0, 1.3f, 1.2f), 1.4f, 0.4f)
            .Beam(new Vector3(0, 0.6f, 1.3f), new Vector3(0, 0.05f, 3.1f), 0.08f, Palette.Wood)
            .BothSides(side => side
                .PlankWall(new Vector3(0.7f, 0.7f, 0), 2.9f, 0.5f, Palette.BluePaint, yaw: 90)
                .SpokedWheel(new Vector3(0.85f, 0.6f, -0.85f), 0.63f)
                .SpokedWheel(new Vector3(0.85f, 0.48f, 0.95f), 0.5f));
        // Ribs at -1.25, -0.55, 0.15 and 0.85 stay within the canvas, which runs from -1.35 to
        // 0.95; their outline is 3% larger, so they stand out from it.
        for (int rib = 0; rib < 4; rib++)
        {
            mesh.Extrude(new Vector3(0, 1.2f, -1.25f + rib * 0.7f), [.. hood.Select(point => point * 1.03f)], 0.06f,
                Palette.Burlap);
        }
    }

    private static void WashingLine(MeshBuilder mesh)
    {
        var (from, to) = (new Vector3(-1.6f, 1.9f, 0), new Vector3(1.6f, 1.9f, 0));
        Vector2[] shirt =
        [
            new(-0.42f, 0), new(0.42f, 0), new(0.42f, -0.2f), new(0.22f, -0.2f),
            new(0.22f, -0.65f), new(-0.22f, -0.65f), new(-0.22f, -0.2f), new(-0.42f, -0.2f),
        ];
        Vector2[] trousers =
            [new(-0.2f, 0), new(0.2f, 0), new(0.25f, -0.9f), new(0.07f, -0.9f), new(0, -0.3f), new(-0.07f, -0.9f),
                new(-0.25f, -0.9f)];
        // The posts start 0.2 below ground and end 0.1 above the line. The garments' outlines run
        // downwards from Y = 0, so each hangs from its point on the slack line.
        mesh.Post(from.WithY(-0.2f), 2.2f, 0.07f).Post(to.WithY(-0.2f), 2.2f, 0.07f).Rope(from, to)
            .Extrude(Props.Slack(from, to, 0.1f, 0.25f), shirt, 0.02f, Palette.RedPaint)
            .Extrude(Props.Slack(from, to, 0.1f, 0.5f), trousers, 0.02f, Palette.BluePaint)
            .Extrude(Props.Slack(from, to, 0.1f, 0.76f), shirt, 0.02f, Palette.Cream);
    }
}
