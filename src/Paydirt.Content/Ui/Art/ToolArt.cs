/*
 * Draws tools and stations as layered shapes on a Sketch, from back to front, so the order of the
 * calls decides what hides what. Drawings build on one another through With: Smithy places Anvil
 * and Hammer, Washing places Drop, and several borrow gems and nuggets from TreasureArt. Details
 * are clipped to a body with &, which keeps bands, meshes and stripes from spilling over its edge.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Ui.Art;

/// <summary>Drawings of the tools and the stations.</summary>
internal static class ToolArt
{
    private static readonly Color s_steel = Color.Hex(0xB4BEC8);
    private static readonly Color s_iron = Color.Hex(0x78808C);
    private static readonly Color s_water = Color.Hex(0x5CC0E0);
    /// <summary>
    /// Translucent ink, which darkens any base colour without hiding it.
    /// </summary>
    private static readonly Color s_shade = Theme.Ink.WithAlpha(0.25f);

    /// <summary>
    /// The control box is drawn around (50, 50), the point With turns about, so it tilts in place
    /// before moving to its spot on the shaft.
    /// </summary>
    public static void Detector(Sketch s) => s
        .Solid(Ellipse(34, 78, 27, 14) - Ellipse(34, 77, 16, 6), Palette.YellowPaint.Shaded(1.1f))
        .Solid(Line(6, 34, 76, 72, 24), s_steel)
        .Solid(Line(10, 72, 24, 87, 12), s_iron)
        .With(box => box.Solid(Box(34, 38, 66, 62, 5), Palette.RedPaint).Flat(Box(40, 43, 60, 54), Color.Hex(0xC9F2A6)),
            x: 55, y: 34, turn: -22);

    /// <summary>
    /// Drawn upright and longer than the sketch, from -1 to 102; the turn lays it on the diagonal,
    /// with the grip's end near (84, 12) and the blade's tip near (15, 89).
    /// </summary>
    public static void Shovel(Sketch s) => s.With(
        shovel => shovel
            .Solid(Line(8, 50, 14, 50, 62), Palette.PaleWood)
            .Solid(Polygon(39, -1, 61, -1, 54, 15, 46, 15).Edge(6), Palette.RedPaint)
            .Solid(Polygon(33, 62, 67, 62, 66, 85, 50, 102, 34, 85).Grown(3), s_steel)
            .Flat(Polygon(50, 59, 70, 60, 69, 86, 50, 105), s_shade)
            .Solid(Polygon(46, 54, 54, 54, 53, 72, 50, 77, 47, 72), s_iron),
        turn: 42);

    /// <param name="load">Draws what it holds, heaped above its rim.</param>
    public static void Bucket(Sketch s, Action<Sketch>? load = null)
    {
        var body = Polygon(18, 42, 82, 42, 73, 84, 27, 84) | Ellipse(50, 83, 23, 9);
        // The back comes first: handle, rim and dark inside. They must precede the load, which
        // would otherwise be covered by them.
        s.Solid(Arc(50, 42, 33, -90, 90, 3.5f), s_iron)
            .Solid(Ellipse(50, 42, 33, 11), s_steel)
            .Flat(Ellipse(50, 43, 29, 8), Palette.DarkIron);
        // The load draws in the bucket's own coordinates; null leaves the bucket empty.
        load?.Invoke(s);
        // The front wall hides the foot of the load, while the ellipse cut from it keeps the
        // opening clear. The box limits the hoop to its lower, front half.
        s.Solid(body - Ellipse(50, 41, 32, 11), s_steel)
            .Flat(body & Ellipse(50, 60, 32, 11).Edge(3) & Box(0, 62, 100, 100), s_shade)
            .Flat(Line(4, 30, 58, 34, 80), Color.White.WithAlpha(0.4f));
    }

    /// <summary>
    /// The spout goes first so the can covers its foot, and the box cut from the can leaves the
    /// hole under the grip.
    /// </summary>
    public static void Canister(Sketch s) => s
        .Solid(Line(12, 29, 26, 21, 15), Palette.YellowPaint)
        .Solid(Polygon(23, 36, 42, 15, 78, 15, 78, 87, 23, 87).Grown(4) - Box(47, 20, 73, 30, 5), Color.Hex(0xD24B36))
        .Flat(Line(5, 33, 46, 68, 78) | Line(5, 68, 46, 33, 78), s_shade)
        .Flat(Box(42, 54, 59, 70, 4), Color.Hex(0xE97A5F));

    /// <summary>
    /// The triangle's base, 26 to 74 at height 48, matches the circle's width there (about 24 to
    /// either side), so the sides join without a step.
    /// </summary>
    public static void Drop(Sketch s, Color color) => s
        .Solid(Circle(50, 62, 28) | Polygon(50, 8, 74, 48, 26, 48), color)
        .Flat(Arc(50, 62, 17, 200, 270, 5), Color.White.WithAlpha(0.7f));

    public static void Washing(Sketch s) => s
        .Solid(Polygon(8, 60, 92, 60, 77, 84, 23, 84) | Ellipse(50, 83, 27, 7), s_iron)
        .Solid(Ellipse(50, 60, 43, 17), s_steel)
        .Flat(Ellipse(50, 61, 37, 12.5f), s_water)
        .With(TreasureArt.GoldNugget, 39, 60, 0.25f).With(TreasureArt.GoldNugget, 61, 62, 0.19f)
        .With(drop => Drop(drop, s_water), 42, 22, 0.36f).With(drop => Drop(drop, s_water), 67, 28, 0.24f);

    public static void Shaking(Sketch s)
    {
        var mesh = Polygon(29, 41, 71, 41, 79, 61, 21, 61);
        s.Solid(Line(7, 26, 70, 22, 88) | Line(7, 74, 70, 78, 88), Palette.DarkWood)
            .Solid(Polygon(25, 36, 75, 36, 88, 65, 88, 74, 12, 74, 12, 65), Palette.PaleWood)
            .Flat(Box(12, 66, 88, 74, 0), s_shade)
            .Flat(mesh, Palette.DarkIron);
        // The upright wires spread from 8 apart at the top to 11 at the bottom, following the
        // tray's slant. The level ones at 39 and 63 miss the mesh, which spans 41 to 61, so three
        // remain.
        for (int i = -2; i <= 2; i++)
        {
            s.Flat(mesh & Line(1.2f, 50 + i * 8, 41, 50 + i * 11, 61), s_steel)
                .Flat(mesh & Line(1.2f, 0, 51 + i * 6, 100, 51 + i * 6), s_steel);
        }

        s.With(TreasureArt.GoldNugget, 41, 48, 0.24f).With(TreasureArt.GoldNugget, 58, 22, 0.27f, turn: 30)
            .Solid(Arc(30, 44, 22, 275, 325, 4) | Arc(70, 44, 22, 35, 85, 4), Theme.Cream);
    }

    /// <summary>
    /// The ruby goes first, so the arms drawn after it pass in front where they overlap.
    /// </summary>
    public static void Sorting(Sketch s) => s
        .With(TreasureArt.Ruby, 33, 68, 0.5f, turn: 45)
        .Solid(Line(7, 86, 12, 44, 26, 20, 50) | Line(7, 86, 12, 74, 54, 52, 80), s_steel)
        .Solid(Line(11, 87, 11, 80, 19), s_iron);

    public static void Scales(Sketch s)
    {
        s.Solid(Line(7, 50, 16, 50, 84), Palette.Brass).Solid(Box(30, 81, 70, 91, 4), Palette.Wood);
        // The pans hang 28 to either side of the post at x = 50. The box keeps the ellipse's lower
        // half, flat at 58, where the strings end.
        foreach (float x in new[] { 22f, 78f })
        {
            s.Solid(Line(1.5f, x - 13, 58, x, 26, x + 13, 58), Theme.Cream)
                .Solid(Ellipse(x, 58, 17, 12) & Box(0, 58, 100, 100, 0), Palette.Gold);
        }

        // Drawn last to cover the tops of the strings, which meet at the beam's height of 26.
        s.Solid(Line(6, 20, 26, 80, 26) | Circle(50, 22, 8), Palette.Gold);
    }

    public static void Anvil(Sketch s) => s
        .Solid(Polygon(7, 34, 91, 30, 91, 46, 70, 53, 67, 66, 82, 76, 82, 84, 28, 84, 28, 76, 43, 66, 40, 53, 22, 48),
            s_iron)
        .Flat(Polygon(10, 35, 90, 31, 90, 38, 16, 41), Color.White.WithAlpha(0.4f));

    /// <summary>
    /// Drawn upright, then turned. Smithy's own turn of -30 adds to this one, which leaves its
    /// hammer 70 degrees anticlockwise.
    /// </summary>
    public static void Hammer(Sketch s) => s.With(
        hammer => hammer.Solid(Line(11, 50, 24, 50, 94), Palette.PaleWood).Solid(Box(24, 10, 76, 38, 5), s_steel),
        turn: -40);

    public static void Smithy(Sketch s) => s.With(Anvil, 50, 60, 0.96f)
        .Solid(Box(34, 33, 62, 41), Palette.Flame).With(Hammer, 68, 22, 0.44f, turn: -30);

    /// <summary>
    /// Both flames join a polygon to a circle where their widths agree: at height 58 the outer
    /// circle reaches about 27 from the middle, as the polygon does.
    /// </summary>
    public static void Flame(Sketch s) => s
        .Solid(Circle(50, 64, 28) | Polygon(52, 7, 68, 32, 77, 58, 23, 58, 26, 30, 38, 41), Palette.Ember)
        .Flat(Circle(50, 73, 15) | Polygon(51, 42, 64, 68, 36, 68), Palette.Gold);

    public static void Stall(Sketch s)
    {
        s.Solid(Line(6, 20, 40, 20, 80) | Line(6, 80, 40, 80, 80), Palette.DarkWood)
            .Solid(Box(13, 66, 87, 89, 3), Palette.Wood).Flat(Line(1.5f, 15, 78, 85, 78), s_shade);
        var awning = Polygon(20, 13, 80, 13, 92, 40, 8, 40);
        // Five scallops, each 16.8 wide and set 16.8 apart, just touch and run from 8 to 92, the
        // full width of the awning's lower edge.
        for (int i = -2; i <= 2; i++)
            awning |= Circle(50 + i * 16.8f, 40, 8.4f);
        // The stripes run on to 50, below the scallops, and are trimmed by the awning. At height
        // 40 they are as wide as the second and fourth scallops, so the colours change where
        // scallops meet.
        s.Solid(awning, Palette.RedPaint.Shaded(1.15f))
            .Flat(awning & (Polygon(32, 13, 44, 13, 41, 50, 22, 50) | Polygon(56, 13, 68, 13, 78, 50, 59, 50)),
                Theme.Cream);
    }
}
