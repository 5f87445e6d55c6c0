/*
 * Draws money, ore, metals and gems on a sketch 100 units wide and high, Y growing downwards, with
 * later shapes covering earlier ones. Most pictures lay down one solid outline and then tint
 * facets of it with translucent light and shade. Small pictures are reused inside larger ones
 * through With, as Gems and Banknotes do, so each must make sense in the full 100 unit square
 * before it is shrunk. CutGem, Banknote and Dollar hold what several pictures have in common.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Ui.Art;

/// <summary>Drawings of what a prospector finds, makes and earns.</summary>
internal static class TreasureArt
{
    /// <summary>
    /// Both tints are translucent so that the colour beneath shows through, which lets the same
    /// pair model gold, silver and gems alike.
    /// </summary>
    private static readonly Color s_light = Color.White.WithAlpha(0.45f);
    private static readonly Color s_shade = Theme.Ink.WithAlpha(0.22f);

    /// <summary>
    /// The eight points alternate between the two radii, giving a four-pointed star: size 11 has
    /// tips at 11 and notches at about 2.9. Callers draw it last so that nothing covers it.
    /// </summary>
    public static void Sparkle(Sketch s, float x, float y, float size) =>
        s.Flat(Rosette(x, y, 8, size, size * 0.26f), Color.White);

    public static void Banknotes(Sketch s)
    {
        // Turns are clockwise, so negative ones tip the notes anticlockwise. The darker note comes
        // first and lies behind.
        s.With(note => Banknote(note, Color.Hex(0x4E9447)), 50, 43, 0.92f, turn: -20);
        s.With(note => Banknote(note, Color.Hex(0x76BE5C)), 51, 57, 0.98f, turn: -4);
    }

    public static void Coin(Sketch s)
    {
        s.Solid(Circle(50, 50, 42), Palette.Gold).Flat(Ring(50, 50, 32, 3), Color.Hex(0xC98A1C));
        s.Flat(Dollar(50, 50, 9, 6.5f), Color.Hex(0x9A6212));
    }

    public static void MoneyBag(Sketch s)
    {
        s.Solid(Polygon(33, 12, 44, 16, 52, 10, 60, 16, 69, 12, 59, 34, 42, 34).Grown(2), Palette.Burlap)
            .Solid(Ellipse(50, 66, 35, 26) | Polygon(42, 33, 58, 33, 80, 56, 20, 56), Palette.Burlap.Shaded(1.1f))
            .Solid(Line(6, 39, 33, 61, 33), Palette.RedPaint)
            .Flat(Dollar(50, 65, 7.5f, 5.5f), Palette.DarkWood);
    }

    public static void GoldNugget(Sketch s) => s
        .Solid(Polygon(12, 58, 22, 30, 46, 17, 70, 22, 89, 46, 83, 72, 58, 84, 26, 80).Grown(2), Palette.Gold)
        .Flat(Polygon(24, 33, 46, 20, 67, 24, 60, 44, 34, 50), s_light)
        .Flat(Polygon(60, 44, 89, 47, 83, 72, 58, 84, 52, 66), s_shade);

    public static void SilverShard(Sketch s) => s
        .Solid(Polygon(10, 70, 24, 36, 40, 40, 60, 12, 88, 44, 80, 80, 42, 86).Grown(1), Color.Hex(0xC2CEDC))
        .Flat(Polygon(25, 38, 40, 42, 60, 15, 56, 54, 30, 62), s_light)
        .Flat(Polygon(56, 54, 88, 44, 80, 80, 44, 86), s_shade);

    /// <summary>
    /// The piece is drawn three times, each at its own place, size and turn, so it should fill the
    /// sketch by itself. The sparkle is added outside With and keeps its size.
    /// </summary>
    public static void Pieces(Sketch s, Action<Sketch> piece)
    {
        s.With(piece, 56, 35, 0.62f, turn: 12).With(piece, 29, 64, 0.54f, turn: -18).With(piece, 70, 70, 0.5f);
        Sparkle(s, 40, 22, 11);
    }

    /// <summary>Weighed metal: a heap of grains in a dish.</summary>
    public static void Grams(Sketch s, Color metal)
    {
        s.Solid(Polygon(20, 62, 33, 38, 50, 22, 67, 38, 80, 62).Grown(4), metal)
            .Flat(Polygon(52, 21, 69, 36, 83, 62, 60, 62), s_shade);
        foreach (var (x, y) in new[] { (46, 34), (37, 46), (52, 47), (29, 56), (44, 56), (64, 52) })
            s.Flat(Circle(x, y, 2.4f), Color.White.WithAlpha(0.7f));
        // The intersection keeps only the lower half of the ellipse, from y = 62 down. The rim
        // runs from 8 to 92, which is 50 plus or minus the ellipse's 42. Drawn after the heap, the
        // dish hides the heap's bottom edge, which Grown pushes below 62.
        s.Solid(Ellipse(50, 62, 42, 24) & Box(0, 62, 100, 100), Palette.Copper)
            .Solid(Line(5, 8, 63, 92, 63), Palette.Copper);
        Sparkle(s, 66, 27, 11);
    }

    public static void Bar(Sketch s, Color metal)
    {
        // The light top and the shaded end meet at 34, 52. The long front face gets no tint and
        // shows the plain metal, so moving a corner means moving it in each polygon that shares
        // it.
        s.Solid(Polygon(7, 58, 16, 39, 66, 22, 85, 31, 94, 53, 34, 80), metal)
            .Flat(Polygon(17, 39, 66, 23, 84, 31, 34, 52), s_light)
            .Flat(Polygon(7, 58, 16, 39, 34, 52, 34, 80), s_shade)
            .Flat(Line(3, 38, 41, 63, 32), s_shade);
        Sparkle(s, 76, 40, 11);
    }

    public static void Diamond(Sketch s)
    {
        s.Solid(Polygon(8, 40, 27, 17, 73, 17, 92, 40, 50, 89), Color.Hex(0xA9E4F7))
            .Flat(Polygon(27, 17, 50, 17, 33, 40) | Polygon(50, 17, 73, 17, 67, 40), Color.White.WithAlpha(0.75f))
            .Flat(Polygon(33, 40, 67, 40, 50, 89), s_light)
            .Flat(Polygon(67, 40, 92, 40, 50, 89), Palette.BluePaint.WithAlpha(0.35f));
        Sparkle(s, 24, 36, 11);
    }

    public static void Emerald(Sketch s) =>
        CutGem(s, Polygon(34, 9, 66, 9, 79, 23, 79, 77, 66, 91, 34, 91, 21, 77, 21, 23), Palette.Emerald);

    public static void Sapphire(Sketch s) =>
        CutGem(s, Polygon(50, 7, 72, 36, 82, 62, 72, 83, 50, 92, 28, 83, 18, 62, 28, 36), Color.Hex(0x3B74F0));

    public static void Ruby(Sketch s) =>
        CutGem(s, Polygon(7, 50, 28, 14, 72, 14, 93, 50, 72, 86, 28, 86), Palette.Ruby);

    public static void Gems(Sketch s) =>
        s.With(Emerald, 27, 42, 0.56f, turn: -18).With(Ruby, 70, 36, 0.52f, turn: 12).With(Diamond, 52, 68, 0.62f);

    public static void Ore(Sketch s) => s
        .Solid(Polygon(10, 60, 20, 28, 48, 15, 76, 24, 91, 54, 78, 82, 30, 85).Grown(2), Color.Hex(0x8F6038))
        .Flat(Polygon(58, 52, 91, 54, 78, 82, 42, 85), s_shade)
        .Flat(Rosette(36, 42, 5, 10) | Rosette(66, 38, 5, 7) | Rosette(54, 66, 5, 8), Palette.Gold);

    /// <summary>
    /// The facets are fixed areas of the sketch clipped to the outline, so any outline around the
    /// middle gets the same lighting: bright at upper left, dark at lower right. The flat table is
    /// the outline shrunk by 13 on each side and painted over the facets, leaving them as a bevel.
    /// A gem therefore has to be wider than 26; the emerald, 58 wide, keeps a table of 32.
    /// </summary>
    private static void CutGem(Sketch s, Shape outline, Color color)
    {
        s.Solid(outline, color)
            .Flat(outline & Polygon(0, 0, 100, 0, 50, 52, 0, 52), Color.White.WithAlpha(0.22f))
            .Flat(outline & Polygon(100, 52, 100, 100, 10, 100, 50, 52), s_shade)
            .Gradient(outline.Grown(-13), Color.Lerp(color, Color.White, 0.55f), color);
        Sparkle(s, 38, 34, 12);
    }

    private static void Banknote(Sketch s, Color green) => s
        .Solid(Box(8, 27, 92, 73, 4), green)
        .Flat(Box(15, 34, 85, 66, 5).Edge(2) | Circle(24, 50, 3.5f) | Circle(76, 50, 3.5f), green.Shaded(0.62f))
        .Flat(Circle(50, 50, 18), Color.Hex(0xE3F5CF))
        .Flat(Dollar(50, 50, 5, 3.8f), green.Shaded(0.5f));

    /// <summary>
    /// Two arcs of 240 degrees form the S, their circles touching at x, y. Angles run clockwise
    /// from the top: the upper arc goes from its bottom round the left to the upper right, ending
    /// at 420 rather than 60 so that the end exceeds the start. The bar reaches 2.7 bowls each way,
    /// past the S: for the coin's bowl of 9 that is 24.3 against 18 plus half the stroke.
    /// </summary>
    private static Shape Dollar(float x, float y, float bowl, float width) =>
        Arc(x, y - bowl, bowl, 180, 420, width) | Arc(x, y + bowl, bowl, 0, 240, width)
        | Line(width * 0.6f, x, y - bowl * 2.7f, x, y + bowl * 2.7f);
}
