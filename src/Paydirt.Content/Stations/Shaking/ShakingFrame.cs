/*
 * Makes the scenery around the trough in two looks and holds the points where the sign and the can
 * belong. Timber and Iron both start from Frame, which returns an unfinished builder, so Iron can
 * add its crest and knobs before building. Frame reads SignCenter, CanRest and CanStand, which
 * therefore have to be initialized above the two meshes; below them they would still be zero,
 * without any error.
 */
using Paydirt.Content.Kit;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>What stands around the trough: the floor, the gantry with the sign, and the places for the can.</summary>
internal static class ShakingFrame
{
    public const float GantryZ = -1.02f, GantryHalfWidth = 1.1f, GantryHeight = 2.35f;

    public static Vector3 SignCenter { get; } = new(0, 2, GantryZ + 0.03f);

    /// <summary>
    /// The height is also that of the side table which Frame draws beneath this point, so moving
    /// the point moves the table and resizes its legs.
    /// </summary>
    public static Vector3 CanRest { get; } = new(-1.36f, 0.72f, 0.9f);

    /// <summary>
    /// The top of the low round pedestal. With the table level at its pour point, the spout's edge
    /// is at z = 0.68 + 0.56 = 1.24, just about over it.
    /// </summary>
    public static Vector3 CanStand { get; } = new(0, 0.16f, 1.22f);

    public static Mesh Timber { get; } = Frame(Palette.DarkWood, trim: Palette.Wood).Build();

    public static Mesh Iron { get; } = Frame(Palette.RedPaint, trim: Palette.Brass)
        .BothSides(side => side.Sphere(new Vector3(GantryHalfWidth, GantryHeight + 0.17f, GantryZ), 0.09f,
            Palette.Brass))
        .Extrude(new Vector3(0, GantryHeight + 0.05f, GantryZ),
            [new(-0.8f, 0), new(-0.3f, 0.2f), new(0, 0.32f), new(0.3f, 0.2f), new(0.8f, 0)], 0.05f, Palette.RedPaint)
        .Blob(new Vector3(0, GantryHeight + 0.19f, GantryZ + 0.04f), new Vector3(0.12f, 0.09f, 0.05f), Palette.Gold,
            seed: 3)
        .Build();

    /// <summary>
    /// The trim disc rises 0.004 above the pedestal's top, so that the two faces do not flicker
    /// through each other.
    /// </summary>
    private static MeshBuilder Frame(Color beam, Color trim) => new MeshBuilder()
        .Deck(new Vector3(0, 0, 0.2f), 3.4f, 2.8f)
        .Cylinder(CanStand.WithY(0), CanStand, 0.22f, beam, sides: 9)
        .Cylinder(CanStand.WithY(0), CanStand + new Vector3(0, 0.004f, 0), 0.19f, trim, sides: 9)
        .Table(CanRest.WithY(0), new Vector3(0.6f, CanRest.Y, 0.7f), trim)
        .BevelledBox(new Vector3(0, GantryHeight, GantryZ), new Vector3(2 * GantryHalfWidth + 0.4f, 0.13f, 0.1f),
            0.015f, beam)
        .BothSides(side => side
            .BevelledBox(new Vector3(GantryHalfWidth, GantryHeight / 2 + 0.05f, GantryZ),
                new Vector3(0.13f, GantryHeight + 0.1f, 0.13f), 0.02f, beam)
            .Beam(new Vector3(GantryHalfWidth, 1.2f, GantryZ), new Vector3(GantryHalfWidth, 0.05f, GantryZ + 0.7f),
                0.07f, beam)
            .Box(new Vector3(GantryHalfWidth, 1.2f, GantryZ), new Vector3(0.15f, 0.1f, 0.15f), trim)
            .Bolt(new Vector3(GantryHalfWidth, GantryHeight, GantryZ + 0.065f), Vector3.UnitZ, 0.024f)
            .Cylinder(new Vector3(0.6f, GantryHeight, GantryZ), SignCenter.WithX(0.6f), 0.012f, Palette.DarkIron,
                sides: 4))
        .Sack(new Vector3(1.36f, 0.07f, 0.62f), yaw: 30)
        .Blob(new Vector3(1.42f, 0.1f, 1.08f), new Vector3(0.13f, 0.09f, 0.11f), Palette.Rock, seed: 1)
        .Blob(new Vector3(1.24f, 0.1f, 1.16f), new Vector3(0.08f, 0.06f, 0.07f), Palette.DarkRock, seed: 2);
}
