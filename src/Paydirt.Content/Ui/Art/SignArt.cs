/*
 * Holds drawing functions that add inked shapes and flat marks to a Sketch, in a space 100 units
 * square with y running down. Later shapes cover earlier ones, and parts joined with | before one
 * Solid share a single outline. Most of the functions fit Action<Sketch> as they are; Arrow also
 * needs a colour, so Jump and Door wrap it in a lambda.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Ui.Art;

/// <summary>Drawings of the signs on buttons and notices.</summary>
internal static class SignArt
{
    /// <summary>
    /// Half transparent, so it darkens whatever colour lies beneath.
    /// </summary>
    private static readonly Color s_crease = Theme.Ink.WithAlpha(0.5f);

    public static void Arrow(Sketch s, Color color) =>
        s.Solid(Polygon(50, 12, 85, 50, 63, 50, 63, 86, 37, 86, 37, 50, 15, 50).Grown(3), color);

    public static void Chevron(Sketch s) => s.Solid(Line(18, 20, 65, 50, 35, 80, 65), Theme.Cream);

    /// <summary>
    /// The arrow's foot comes down to about 71 after scaling, clear of the bar's top edge at 84.
    /// </summary>
    public static void Jump(Sketch s) => s
        .Solid(Line(8, 24, 88, 76, 88), Theme.Gold).With(arrow => Arrow(arrow, Theme.Cream), 50, 40, 0.8f);

    public static void Runner(Sketch s) => s.Solid(
        Circle(65, 17, 10) | Line(15, 56, 36, 45, 57) | Line(9, 24, 42, 36, 31, 56, 35, 66, 50, 82, 48)
        | Line(11, 46, 57, 62, 70, 56, 88) | Line(11, 45, 58, 35, 73, 16, 74),
        Theme.Cream);

    public static void Hand(Sketch s) => s.Solid(
        Box(30, 48, 78, 90, 19) | Line(11, 35.5f, 58, 33, 22) | Line(11, 48, 54, 48, 14) | Line(11, 60.5f, 54, 63, 18)
        | Line(10, 72.5f, 62, 78, 32) | Line(12, 38, 78, 15, 54),
        Theme.Cream);

    /// <summary>
    /// Joined fingers get no ink between them, so creases mark where they touch: the first two
    /// strokes meet at 42 + 7.5 = 49.5, which is the x of the first crease.
    /// </summary>
    public static void Finger(Sketch s) => s
        .Solid(
            Box(34, 48, 86, 92, 18) | Line(15, 42, 60, 42, 13) | Line(13, 56, 56, 56, 43) | Line(13, 68, 58, 68, 46)
            | Line(12, 80, 64, 80, 51) | Line(14, 42, 80, 19, 58),
            Color.White)
        .Flat(Line(2, 49.5f, 42, 49.5f, 56) | Line(2, 62, 44, 62, 57) | Line(2, 74, 48, 74, 59), s_crease);

    /// <summary>
    /// The shackle is a whole rounded loop down to 66; the body, drawn after it from 44 down, hides
    /// the lower part.
    /// </summary>
    public static void Lock(Sketch s) => s
        .Solid(Box(33, 13, 67, 66, 17).Edge(10), Palette.Silver)
        .Solid(Box(18, 44, 82, 90, 9), Theme.Gold)
        .Flat(Circle(50, 62, 7) | Line(6, 50, 64, 50, 77), Theme.Ink);

    public static void Attention(Sketch s) => s
        .Solid(Circle(50, 50, 42), Color.Hex(0xE5533C))
        .Flat(Line(12, 50, 27, 50, 54) | Circle(50, 73, 7), Color.White);

    /// <summary>
    /// The arc runs clockwise over the top and ends at 150 degrees, about (59, 48.6), where the
    /// tail's first point (59, 49) takes over.
    /// </summary>
    public static void Question(Sketch s) =>
        s.Solid(Arc(50, 33, 18, -80, 150, 14) | Line(14, 59, 49, 50, 55, 50, 61) | Circle(50, 84, 8.5f), Theme.Cream);

    public static void Clock(Sketch s) => s
        .Solid(Circle(50, 50, 42), Theme.Gold).Solid(Circle(50, 50, 32), Theme.Cream)
        .Flat(Line(6, 50, 28, 50, 51, 65, 60), Theme.Ink);

    /// <summary>
    /// Turned by 90 the upright arrow points right, and its tip lands at 65 + 38 * 0.68, about 91,
    /// beyond the open side of the frame.
    /// </summary>
    public static void Door(Sketch s) => s
        .Solid(Line(10, 52, 15, 17, 15, 17, 85, 52, 85), Theme.Cream)
        .With(arrow => Arrow(arrow, Theme.Gold), 65, 50, 0.68f, turn: 90);

    public static void Speaker(Sketch s) => s
        .Solid(Polygon(11, 39, 27, 39, 48, 20, 48, 80, 27, 61, 11, 61).Grown(3), Theme.Cream)
        .Solid(Arc(48, 50, 20, 55, 125, 7) | Arc(48, 50, 38, 48, 132, 7), Theme.Gold);

    public static void Vibration(Sketch s) => s
        .Solid(Box(32, 13, 68, 87, 8), Theme.Cream).Flat(Box(38, 22, 62, 72, 2), Theme.Walnut)
        .Solid(Line(5, 19, 30, 10, 43, 19, 57, 10, 70) | Line(5, 81, 30, 90, 43, 81, 57, 90, 70), Theme.Gold);

    /// <summary>
    /// Overlapping the body with a plain box gives a button that keeps the body's rounded outline.
    /// </summary>
    public static void Mouse(Sketch s) => s
        .Solid(Box(25, 10, 75, 90, 25), Theme.Cream)
        .Flat(Box(25, 10, 75, 90, 25) & Box(0, 0, 50, 46, 0), Theme.Gold)
        .Flat(Line(3, 50, 10, 50, 46) | Line(3, 25, 46, 75, 46), Theme.Ink);

    public static void Mail(Sketch s) =>
        s.Solid(Box(9, 22, 91, 78, 7), Theme.Cream).Flat(Line(4, 14, 27, 50, 56, 86, 27), s_crease);

    /// <summary>
    /// Ten corners alternate between 41 and 19, giving five points. The centre at 54 balances the
    /// height: the top point is at 13 and the lowest two at about 87.
    /// </summary>
    public static void Star(Sketch s) => s.Solid(Rosette(50, 54, 10, 41, 19).Grown(3), Theme.Gold);

    public static void Disk(Sketch s) => s
        .Solid(Polygon(17, 17, 70, 17, 83, 30, 83, 83, 17, 83).Grown(4), Color.Hex(0x5B95C4))
        .Flat(Box(29, 14, 65, 38, 3) - Box(53, 19, 60, 33, 1), Palette.Silver)
        .Flat(Box(26, 52, 74, 84, 4), Theme.Cream)
        .Flat(Line(3, 34, 63, 66, 63) | Line(3, 34, 73, 66, 73), s_crease);

    public static void Lifebuoy(Sketch s) => s
        .Solid(Ring(50, 50, 30, 23), Theme.Cream)
        .Flat(Ring(50, 50, 30, 23) & (Line(22, 0, 0, 100, 100) | Line(22, 100, 0, 0, 100)), Color.Hex(0xE5533C));

    /// <summary>
    /// Sweeps 290 degrees, past the top to 30, where the triangle forms the arrow's head.
    /// </summary>
    public static void Refresh(Sketch s) =>
        s.Solid(Arc(50, 52, 31, 100, 390, 13) | Polygon(86, 42, 54, 40, 76, 11).Grown(1), Theme.Cream);

    /// <summary>
    /// The cut follows the join, so it opens the jaw through head and handle alike.
    /// </summary>
    public static void Spanner(Sketch s) => s.Solid(
        (Circle(68, 32, 23) | Line(17, 62, 38, 19, 81)) - Line(17, 70, 30, 96, 4), Color.Hex(0xB4BEC8));
}
