/*
 * Places the fixed landmarks of the gulch in a Landscape: a mine mouth with its cart, stores, a
 * water tower, a gate, rock spires, two trees and a stake. The private methods model their object
 * about the origin, and Landscape moves the result into the frame of a site. DrawSolid and Plant
 * also record obstacles, which Wilds consults when it looks for room, so this has to be drawn
 * before Wilds for its scatter to keep clear. HangSign works on a scene instead of the Landscape
 * and shares only the gate's site with Draw.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.World.Scenery;

/// <summary>What earlier miners left in the gulch, and the gate that they raised over the track to it.</summary>
internal static class OldMine
{
    private static readonly Color s_darkness = Color.Hex(0x1C1412);
    /// <summary>
    /// Used by both Draw and HangSign, so that the sign stays with the gate when the barrier moves.
    /// </summary>
    private static readonly Site s_gate = Map.Track.At(Map.BarrierStart - 4);

    public static void Draw(Landscape land)
    {
        land.DrawSolid(Map.SiteAt(81.2f, -68, 90), new Vector3(3.6f, 3.2f, 1.6f), Adit);
        // The cart shares the adit's z and yaw and stands 2.6 away from it, on the rails that
        // reach 4.4 out of the adit.
        land.DrawSolid(Map.SiteAt(78.6f, -68, 90), new Vector3(1, 1.1f, 1.5f), OreCart);
        land.DrawSolid(Map.SiteAt(54, -42, -25), new Vector3(2.2f, 1.1f, 1.4f), Campsite.Stores);
        land.DrawSolid(Map.SiteAt(74.5f, -44.5f, 45), new Vector3(2.3f, 6, 2.3f), WaterTower);
        land.Draw(s_gate, Gate);
        Cliffs.DrawSpire(land, Map.SiteAt(79.8f, -78, 10), radius: 2.3f, height: 12);
        Cliffs.DrawSpire(land, Map.SiteAt(79.5f, -82.5f, 50), radius: 1.6f, height: 7);
        Cliffs.DrawSpire(land, Map.SiteAt(58, -92, 80), radius: 2.2f, height: 10);
        Cliffs.DrawSpire(land, Map.SiteAt(44, -85, 130), radius: 1.8f, height: 7.5f);
        Cliffs.DrawSpire(land, Map.SiteAt(67, -39, 200), radius: 1.7f, height: 9);
        Oasis(land);
        Campsite.Stake(land, Map.RedGulch);
    }

    /// <summary>
    /// The height has to agree with Gate, whose hangers drop from 7.2 to 6.6 at 1.2 either side of
    /// the middle, within the sign's width of 3.4.
    /// </summary>
    public static void HangSign(SceneObject valley) =>
        valley.Signboard("Place_RedGulch", s_gate.ToWorld(new Vector3(0, 6.35f, 0)), width: 3.4f, height: 0.75f,
            s_gate.Yaw);

    /// <summary>
    /// Plant scales the widths given here: the oak's crown becomes a ball of radius 6 / 2 * 0.95 =
    /// 2.85, and its trunk blocks a width of 0.57.
    /// </summary>
    private static void Oasis(Landscape land)
    {
        land.Plant(Map.SiteAt(78.5f, -46.5f, 20), scale: 1.1f, trunk: 0.35f, crown: 2.6f, mesh =>
            mesh.Aspen(seed: 3, Palette.Autumn));
        land.Plant(Map.SiteAt(80, -58, 70), scale: 0.95f, trunk: 0.6f, crown: 6, mesh =>
            mesh.Oak(seed: 5, Palette.Oak));
    }

    private static void Adit(MeshBuilder mesh)
    {
        // No hole is cut in the rock. A dark box stands in front of it, its face at z = -0.3 set
        // back from the frame's at -0.55, and the crossed boards at -0.6 lie just before both.
        mesh.Blob(new Vector3(0, 1.4f, 2.4f), new Vector3(3.8f, 3.6f, 2.4f), Palette.Cliff, seed: 4, 0.08f, detail: 1)
            .Box(new Vector3(0, 1.35f, 0.6f), new Vector3(2.6f, 2.7f, 1.8f), s_darkness)
            .BevelledBox(new Vector3(0, 2.85f, 0.4f), new Vector3(3.6f, 0.36f, 1.9f), 0.04f, Palette.WeatheredWood)
            .Beam(new Vector3(-1.5f, 0.8f, -0.6f), new Vector3(1.5f, 1.3f, -0.6f), 0.04f, 0.22f, Palette.Wood)
            .Beam(new Vector3(-1.5f, 2, -0.6f), new Vector3(1.5f, 1.7f, -0.6f), 0.04f, 0.22f, Palette.PaleWood)
            .BothSides(side => side
                .BevelledBox(new Vector3(1.4f, 1.35f, 0.4f), new Vector3(0.32f, 2.7f, 1.9f), 0.04f,
                    Palette.WeatheredWood)
                .Beam(new Vector3(0.35f, 0.1f, -4.4f), new Vector3(0.35f, 0.1f, 0), 0.06f, Palette.Rust));
        // Seven sleepers, from -4.1 to -0.5. The limit lies 0.1 past the last one, so rounding in
        // the repeated sum cannot change their number. Their tops at 0.07 carry the undersides of
        // the rails.
        for (float z = -4.1f; z < -0.4f; z += 0.6f)
            mesh.Box(new Vector3(0, 0.03f, z), new Vector3(1.15f, 0.08f, 0.18f), Palette.DarkWood);
    }

    /// <summary>
    /// Four sides make the lathe a square tub, which the scale stretches along the rails. Its
    /// profile folds over the rim and ends at 0.5 inside, so the ore centred at that height (0.35 +
    /// 0.5) has to cover the open middle. One wheel becomes four by mirroring and a half turn.
    /// </summary>
    private static void OreCart(MeshBuilder mesh) => mesh
        .At(new Vector3(0, 0.35f, 0), default, new Vector3(1, 1, 1.45f), tub => tub
            .Lathe(default, [new(0, 0), new(0.5f, 0), new(0.66f, 0.65f), new(0.6f, 0.65f), new(0.57f, 0.5f)],
                Palette.Rust, sides: 4))
        .Blob(new Vector3(0, 0.85f, 0), new Vector3(0.45f, 0.32f, 0.66f), Palette.DarkRock, seed: 2, detail: 1)
        .Around(2, half => half.BothSides(side =>
            side.Cylinder(new Vector3(0.3f, 0.3f, 0.35f), new Vector3(0.42f, 0.3f, 0.35f), 0.18f, Palette.DarkIron,
                sides: 8)));

    /// <summary>
    /// One leg and one brace are repeated around four sides, the mirrored brace making a cross on
    /// each. The hoops follow the tank's taper: at 4.1 the wall's radius is about 1.127 and the
    /// hoop's 1.13, so a change to the tank needs new hoops.
    /// </summary>
    private static void WaterTower(MeshBuilder mesh) => mesh
        .Around(4, side => side
            .Beam(new Vector3(1.1f, -0.1f, 1.1f), new Vector3(0.8f, 3.6f, 0.8f), 0.16f, Palette.DarkWood)
            .BothSides(brace => brace.Beam(new Vector3(1.05f, 0.5f, 1.05f), new Vector3(-0.85f, 3.2f, 0.85f), 0.07f,
                Palette.WeatheredWood)))
        .Planks(new Vector3(0, 3.65f, 0), 2.6f, 2.6f, Palette.WeatheredWood)
        .Frustum(new Vector3(0, 3.65f, 0), new Vector3(0, 5.6f, 0), 1.15f, 1.05f, Palette.Wood, sides: 12)
        .Ring(new Vector3(0, 4.1f, 0), 1.13f, 0.07f, Palette.DarkIron)
        .Ring(new Vector3(0, 5.1f, 0), 1.08f, 0.07f, Palette.DarkIron)
        .Cone(new Vector3(0, 5.6f, 0), new Vector3(0, 6.4f, 0), 1.35f, Palette.GreenPaint, sides: 12);

    // Its posts stand inside the canyon's walls, so nothing can catch on them; the driver's view passes below.
    private static void Gate(MeshBuilder mesh) => mesh
        .Cylinder(new Vector3(-5.2f, 7.2f, 0), new Vector3(5.2f, 7.2f, 0), 0.22f, Palette.Wood, sides: 7)
        .BothSides(side => side
            .Cylinder(new Vector3(4.05f, -0.2f, 0), new Vector3(4.05f, 7.8f, 0), 0.24f, Palette.Wood, sides: 7)
            .Beam(new Vector3(4, 5.9f, 0), new Vector3(2.8f, 7.2f, 0), 0.16f, Palette.DarkWood)
            .Beam(new Vector3(1.2f, 7.2f, 0), new Vector3(1.2f, 6.6f, 0), 0.04f, Palette.DarkIron));
}
