/*
 * Draws a wind pump in two parts that share one site: the tower goes into the landscape's fixed
 * geometry, while the fan is an object of its own so that it can spin. Draw hands Tower to the
 * landscape, and MountFan adds the fan to the valley. Both measure from Height, so axle and fan
 * stay together when it changes.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>The camp's landmark, whose fan turns in the breeze.</summary>
internal static class WindPump
{
    private const float Height = 7.5f, SecondsPerTurn = 9;

    private static readonly Site s_site = Map.SiteAt(21, 6, 70);

    private static readonly Mesh s_fan = new MeshBuilder().At(default, new Vector3(90, 0, 0), fan => fan
        .Ring(default, 0.9f, 0.04f, Palette.DarkIron, sides: 7)
        .Around(14, blade => blade.Extrude(
            default, [new(0, 0), new(-0.19f, 1.4f), new(0.19f, 1.4f)], 0.02f, Palette.Cream, new Vector3(90, 0, 0))))
        .Build();

    public static void Draw(Landscape land) => land.DrawSolid(s_site, new Vector3(2.2f, Height, 2.2f), Tower);

    public static void MountFan(SceneObject valley)
    {
        var fan = valley.Adopt(s_site.Place("Wind pump"))
            .Model("Fan", s_fan, position: new Vector3(0, Height + 0.1f, -0.7f));
        fan.Object.Spin(fan, Vector3.UnitZ, SecondsPerTurn);
    }

    private static void Tower(MeshBuilder mesh)
    {
        mesh.Around(4, side =>
        {
            side.Beam(Leg(1, -0.05f), Leg(1, 1), 0.12f, Palette.WeatheredWood);
            // Braces start at shares 0.1, 0.35 and 0.6; the last diagonal ends at 0.85, the height
            // of the planks.
            for (float share = 0.1f; share < 0.8f; share += 0.25f)
            {
                side.Beam(Leg(-1, share), Leg(1, share), 0.07f, Palette.WeatheredWood)
                    .Beam(Leg(-1, share), Leg(1, share + 0.25f), 0.05f, Palette.Wood);
            }
        });
        mesh.Planks(new Vector3(0, Height * 0.85f, 0), 1.2f, 1.2f)
            .Beam(new Vector3(0, Height + 0.1f, -0.7f), new Vector3(0, Height + 0.1f, 1.2f), 0.12f, Palette.DarkIron)
            .Extrude(new Vector3(0, Height + 0.1f, 1),
                [new(0, 0.15f), new(-1.2f, 0.5f), new(-0.95f, 0), new(-1.2f, -0.5f), new(0, -0.15f)],
                0.03f, Palette.RedPaint, new Vector3(0, 90, 0));

        // Share runs from 0 at the ground to 1 at the top. Lerp carries on past its ends, so -0.05
        // puts a leg's foot 0.375 below ground.
        static Vector3 Leg(float side, float share) =>
            new Vector3(side, 0, 1) * float.Lerp(1.05f, 0.15f, share) + Vector3.UnitY * Height * share;
    }
}
