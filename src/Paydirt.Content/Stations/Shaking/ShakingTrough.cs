/*
 * Makes the tub in two looks, the water's surface in two colours, and the colliders that hold and
 * catch pieces. Sides lists the four walls once, and both Tub and AddTo read it, so the seen walls
 * and the unseen fences stay in line. AddTo builds a solid bed, a trigger that fills the water,
 * and solid fences, then returns the catcher component for the station to use.
 */
using Paydirt.Content.Effects;
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>The tub of water that the table stands in.</summary>
internal static class ShakingTrough
{
    /// <summary>
    /// Width and Depth are measured between the inner faces; the walls are added outside them. The
    /// water ends 0.08 below the nominal height, and 0.19 above the bed.
    /// </summary>
    public const float Width = 1.9f, Depth = 1.7f, Height = 0.6f, WaterLevel = 0.52f;

    private const float BedLevel = 0.33f, Wall = 0.06f;

    // Unseen walls over the rim turn back whatever a wild shake flings, so that it lands in the water.
    private const float FenceHeight = 3;

    private static readonly PhysicsMaterial s_slick = new(Friction: 0);

    public static Mesh Wooden { get; } = Tub(Palette.Sand.Shaded(0.7f), (side, length) => side
        .PlankWall(new Vector3(0, 0, Wall / 2), length + Wall, Height - 0.03f)
        .Rim(length, Palette.PaleWood)
        .BothSides(end => end
            .Post(new Vector3(length / 2 + 0.02f, 0, 0.035f), Height + 0.05f)
            .Box(new Vector3(length / 5, Height / 2, Wall), new Vector3(0.06f, Height - 0.06f, 0.015f),
                Palette.DarkIron)
            .Bolt(new Vector3(length / 5, 0.14f, Wall + 0.006f), Vector3.UnitZ)
            .Bolt(new Vector3(length / 5, 0.45f, Wall + 0.006f), Vector3.UnitZ)));

    public static Mesh Riveted { get; } = Tub(Palette.Sand, (side, length) =>
    {
        side.Box(new Vector3(0, Height / 2 - 0.01f, Wall / 2), new Vector3(length + Wall, Height - 0.02f, Wall),
            Palette.BluePaint)
            .Rim(length, Palette.Steel)
            .Box(new Vector3(0, 0.11f, Wall), new Vector3(length, 0.09f, 0.02f), Palette.Iron)
            .BothSides(end => end.Cylinder(new Vector3(length / 2 + 0.02f, 0, 0.02f),
                new Vector3(length / 2 + 0.02f, Height + 0.04f, 0.02f), 0.075f, Palette.Brass, sides: 8));
        // Seven rivets at eighths of the length, ending at 3/8 from the middle, so that they stay
        // clear of the corner posts at 1/2.
        for (int i = -3; i <= 3; i++)
            side.Sphere(new Vector3(i * length / 8, Height - 0.12f, Wall), 0.018f, Palette.Brass, detail: 0);
    });

    public static Mesh MurkyWater { get; } = Ripples(Color.Hex(0x3F8582));

    public static Mesh ClearWater { get; } = Ripples(Color.Hex(0x3AA6CC));

    public static ShakingPiecesCatcher AddTo(SceneObject rig)
    {
        var bed = rig.Child("Trough's bed");
        bed.Layer = Layers.Vessel;
        // The box is centred on the floor, so its doubled height puts the upper face exactly at
        // BedLevel.
        bed.Add(new BoxCollider { Size = new Vector3(Width + 2 * Wall, 2 * BedLevel, Depth + 2 * Wall) });

        var catcher = rig.Child("Catcher");
        catcher.Layer = Layers.Vessel;
        catcher.Add(new BoxCollider
        {
            Center = new Vector3(0, WaterLevel / 2, 0),
            Size = new Vector3(Width, WaterLevel, Depth),
            IsTrigger = true,
            Detects = Layers.Piece,
        });
        foreach (var (yaw, distance, length) in Sides())
        {
            var fence = catcher.Child("Fence", eulerAngles: new Vector3(0, yaw, 0));
            fence.Layer = Layers.Vessel;
            // The inner face lies flush with the wall's, since the centre is one Wall out and the
            // box two thick. The added 4 * Wall carries each end to the neighbour's outer face and
            // closes the corners: for the front, 1.07 to each side, which is 0.95 + 0.12. Without
            // friction, a piece slides down instead of sticking.
            fence.Add(new BoxCollider
            {
                Center = new Vector3(0, FenceHeight / 2, distance + Wall),
                Size = new Vector3(length + 4 * Wall, FenceHeight, 2 * Wall),
                Material = s_slick,
            });
        }

        return catcher.Add(new ShakingPiecesCatcher
        {
            _splashFx = Particles.WaterSplash,
            _heightPoint = catcher.Child("Surface", new Vector3(0, WaterLevel, 0)).Transform,
        });
    }

    /// <summary>
    /// Even sides face along Z and odd ones along X, so distance and length trade places: the first
    /// is (0, 0.85, 1.9), the second (90, 0.95, 1.7).
    /// </summary>
    private static IEnumerable<(float Yaw, float Distance, float Length)> Sides() => Enumerable.Range(0, 4)
        .Select(side => side % 2 == 0 ? (90f * side, Depth / 2, Width) : (90f * side, Width / 2, Depth));

    /// <param name="drawSide">Draws a wall of the given length, with its inner face at the origin.</param>
    private static Mesh Tub(Color silt, Action<MeshBuilder, float> drawSide)
    {
        var tub = new MeshBuilder()
            .Box(new Vector3(0, BedLevel / 2, 0), new Vector3(Width, BedLevel, Depth), silt)
            .BothSides(side => side.Box(new Vector3(0.07f, BedLevel, 0), new Vector3(0.035f, 0.04f, Depth),
                Palette.Iron));
        foreach (var (yaw, distance, length) in Sides())
        {
            // Turning comes first and the push outwards second, so that the push follows the
            // turned Z. This lets drawSide draw each wall as if it were the front one.
            tub.At(default, new Vector3(0, yaw, 0),
                turned => turned.At(new Vector3(0, 0, distance), side => drawSide(side, length)));
        }

        return tub.Build();
    }

    private static MeshBuilder Rim(this MeshBuilder side, float length, Color color) => side.BevelledBox(
        new Vector3(0, Height - 0.02f, 0.04f), new Vector3(length + 0.06f, 0.045f, 0.1f), 0.01f, color);

    private static Mesh Ripples(Color color)
    {
        const int Cells = 9;
        var water = new MeshBuilder(variation: 0.05f);
        for (int x = 0; x < Cells; x++)
        {
            for (int z = 0; z < Cells; z++)
            {
                // Both triangles wind the same way, facing up.
                water.Triangle(Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), color)
                    .Triangle(Corner(x, z), Corner(x + 1, z + 1), Corner(x + 1, z), color);
            }
        }

        return water.Build();

        // Height depends on the grid indices alone, so cells that share a corner meet without a
        // crack. The cast keeps the division from being cut to a whole number; indices 0 and 9
        // land on the opposite inner walls.
        static Vector3 Corner(int x, int z) => new(
            Width * ((float)x / Cells - 0.5f), WaterLevel + 0.006f * Noise.Signed(x, z),
            Depth * ((float)z / Cells - 0.5f));
    }
}
