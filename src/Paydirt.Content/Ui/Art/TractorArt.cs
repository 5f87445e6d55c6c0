/*
 * Draws the tractor, its parts and its controls on a sketch 100 units wide and high, with Y
 * growing downwards. Each method paints shapes onto the Sketch it is given from back to front, so
 * the order of calls in a chain decides what hides what. Wheel is a complete picture of its own,
 * which Tractor and WheelAt place again at other sizes through With. The methods share nothing but
 * the fixed colours, so they can be called in any order.
 */
using Paydirt.Content.Kit;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Ui.Art;

/// <summary>Drawings of the tractor, its parts and its controls.</summary>
internal static class TractorArt
{
    private static readonly Color s_paint = Color.Hex(0xF0B634);
    private static readonly Color s_tyre = Color.Hex(0x5A5654);
    private static readonly Color s_steel = Color.Hex(0xB4BEC8);
    private static readonly Color s_glass = Color.Hex(0xA5DCEB);

    /// <summary>
    /// The wheels go on last, over the body. Their heights and scales are matched so that both
    /// stand on one ground line: the tyre's outer radius is 44, and 68 + 44 * 0.54 and 76 + 44 *
    /// 0.36 both come to about 91.8.
    /// </summary>
    public static void Tractor(Sketch s) => s
        .Solid(Line(6, 70, 46, 70, 22), s_steel)
        .Solid(Box(20, 18, 54, 62, 3) | Box(20, 44, 90, 70, 6), s_paint)
        .Flat(Box(26, 25, 48, 44, 3), s_glass)
        .Flat(Line(2.5f, 76, 51, 76, 58) | Line(2.5f, 82, 51, 82, 58), Theme.Ink)
        .Solid(Box(14, 13, 60, 20, 3), Theme.Cream)
        .With(Wheel, 30, 68, 0.54f).With(Wheel, 76, 76, 0.36f);

    /// <summary>
    /// Centred on 50, 50 and nearly full size, because callers shrink and move it with With.
    /// </summary>
    public static void Wheel(Sketch s)
    {
        s.Solid(Rosette(50, 50, 48, 44, 44, 39, 39), s_tyre).Solid(Circle(50, 50, 22), s_paint);
        s.Flat(Circle(50, 50, 7) | Ring(50, 50, 15, 2), Theme.Ink.WithAlpha(0.55f));
    }

    /// <summary>A wheel beside a plan of the tractor, nose up, on which its own corner is lit.</summary>
    public static void WheelAt(Sketch s, bool isFront, bool isLeft)
    {
        s.With(Wheel, 42, 44, isFront ? 0.74f : 0.88f).Solid(Box(59, 52, 94, 94, 7), Theme.Cream);
        s.Flat(Box(72, 58, 81, 88, 3), Theme.LightWalnut);
        foreach (var (front, left) in new[] { (true, true), (true, false), (false, true), (false, false) })
        {
            // The box as written is the front left wheel. Shifts of 20 and 19 keep the four even
            // inside the cream body: 4 units from either side, 5 from front and rear.
            var wheel = Box(63, 57, 70, 70, 2).Moved(left ? 0 : 20, front ? 0 : 19);
            // True for exactly one of the four pairs, so a single wheel is lit.
            bool isThis = front == isFront && left == isLeft;
            s.Flat(isThis ? wheel.Grown(1.5f) : wheel, isThis ? Palette.Ruby : Theme.Muted);
        }
    }

    public static void Scoop(Sketch s)
    {
        s.Solid(Line(9, 34, 36, 30, 17) | Line(9, 66, 36, 70, 17), s_steel);
        // Five teeth, at x = 16, 33, 50, 67 and 84. They are drawn before the bucket body so that
        // it covers their upper ends.
        for (float x = 16; x < 90; x += 17)
            s.Solid(Polygon(x - 6, 70, x + 6, 70, x + 3, 85, x - 3, 85), s_steel);
        s.Solid(Polygon(17, 31, 83, 31, 92, 72, 8, 72).Grown(2), s_paint)
            .Gradient(Polygon(23, 39, 77, 39, 84, 66, 16, 66), Palette.Mud, Palette.Brass);
    }

    /// <summary>
    /// Subtraction binds tighter than union, so the bite is cut from the circle alone and the tooth
    /// polygon joined afterwards stays whole.
    /// </summary>
    public static void Backhoe(Sketch s) => s
        .Solid(Line(4, 82, 66, 52, 36), s_steel)
        .Solid(Line(13, 86, 84, 64, 18) | Line(11, 64, 18, 22, 42), s_paint)
        .Solid(Circle(28, 60, 21) - Polygon(24, 36, 60, 36, 60, 84, 44, 74) | Polygon(36, 70, 56, 84, 28, 81), s_steel)
        .Flat(Circle(64, 19, 3.5f) | Circle(22, 46, 3), Theme.Ink);

    public static void Pipe(Sketch s) => s
        .Solid(Circle(68, 22, 11) | Circle(82, 17, 9) | Circle(80, 28, 8), Theme.Cream)
        .Solid(Line(12, 32, 86, 32, 30, 46, 20), s_steel)
        .Solid(Box(19, 42, 45, 78, 6), Color.Hex(0x78808C))
        .Flat(Line(2.5f, 26, 52, 38, 52) | Line(2.5f, 26, 60, 38, 60) | Line(2.5f, 26, 68, 38, 68), Theme.Ink);

    public static void Roof(Sketch s) => s
        .Solid(Polygon(24, 36, 76, 36, 83, 82, 17, 82).Grown(2), Color.Hex(0x78808C))
        .Flat(Polygon(29, 44, 47, 44, 47, 76, 24, 76) | Polygon(53, 44, 71, 44, 76, 76, 53, 76), s_glass)
        .Solid(Polygon(22, 21, 78, 21, 90, 36, 10, 36).Grown(3), s_paint);

    public static void Engine(Sketch s) => s
        .Solid(Line(7, 36, 20, 64, 20) | Line(9, 50, 22, 50, 36), s_steel)
        .Solid(Line(7, 9, 44, 9, 68) | Line(8, 10, 56, 24, 56), s_steel)
        .Solid(Box(76, 42, 93, 76, 4), s_steel)
        .Solid(Polygon(22, 40, 32, 32, 68, 32, 78, 42, 78, 82, 40, 82, 22, 68).Grown(1), Palette.RedPaint.Shaded(1.15f))
        .Flat(Polygon(56, 38, 38, 60, 49, 60, 45, 77, 64, 53, 53, 53), Palette.Gold);

    /// <summary>
    /// Drop needs a colour as well as a sketch, so a lambda fits it to what With accepts.
    /// </summary>
    public static void Tank(Sketch s) => s
        .Solid(Box(26, 15, 46, 30, 3), s_steel)
        .Solid(Box(8, 28, 92, 84, 18), Palette.RedPaint.Shaded(1.15f))
        .Flat(Box(20, 29, 25, 83, 0) | Box(75, 29, 80, 83, 0), Theme.Ink.WithAlpha(0.35f))
        .With(drop => ToolArt.Drop(drop, Palette.Gold), 50, 56, 0.44f);

    public static void SteeringWheel(Sketch s) => s
        .Solid(Ring(50, 50, 37, 11) | Line(9, 15, 47, 85, 47) | Line(9, 50, 50, 50, 85), Theme.Cream)
        .Solid(Circle(50, 50, 11), s_paint);
}
