/*
 * Paints the game's name as a sprite: three planks, then the letters, then a few sparkles. Later
 * calls cover earlier ones, so the order in Draw is the stacking order. Each letter is a shape in
 * its own coordinates, joined from strokes, Stem, Bowl and Serif with | and cut with -, and is
 * moved along X only when drawn.
 */
using Paydirt.Content.Kit;
using Paydirt.Content.Ui;
using Paydirt.Content.Ui.Art;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Title;

/// <summary>The game's name in gold slab letters, nailed up on three planks.</summary>
internal static class Logo
{
    /// <summary>
    /// Y grows downward, so Top is the smaller number. The letters share Top and Foot, which keeps
    /// them on the same lines.
    /// </summary>
    private const float Top = 8;
    private const float Foot = 18.5f;
    private const float Stroke = 2.9f;

    public static Sprite Sprite { get; } = new(() => Sketch.Paint(Draw, 1000, 280));

    private static void Draw(Sketch s)
    {
        Plank(s, Box(3, 1, 96, 9.4f, 1.2f), shade: 1.06f);
        Plank(s, Box(1, 9.4f, 99, 18, 1.2f), shade: 0.94f);
        Plank(s, Box(4, 18, 97.5f, 26.6f, 1.2f), shade: 1);
        foreach (var (letter, x) in Letters())
        {
            // Three layers from back to front: an ink outline grown by 0.75, a dark gold copy 0.5
            // lower that reads as thickness, and the bright face.
            var placed = letter.Moved(x, 0);
            s.Flat(placed.Grown(0.75f).Moved(0.2f, 0.6f), Theme.Ink)
                .Flat(placed.Moved(0, 0.5f), Color.Hex(0xA8650F))
                .Gradient(placed, Color.Hex(0xFFF0A6), Color.Hex(0xF2A51E));
        }

        TreasureArt.Sparkle(s, 10, 7.2f, 3);
        TreasureArt.Sparkle(s, 51, 18, 2.2f);
        TreasureArt.Sparkle(s, 90.5f, 7.4f, 2.6f);
    }

    private static void Plank(Sketch s, Shape plank, float shade)
    {
        var (min, max) = plank.Bounds;
        var wood = Palette.DarkWood.Shaded(shade);
        s.Flat(plank.Grown(0.45f), Theme.Ink)
            .Gradient(plank.Grown(-0.2f), wood.Shaded(1.15f), wood.Shaded(0.8f));
        // The nails sit 2.4 in from each end, so they follow planks of different lengths.
        foreach (float x in new[] { min.X + 2.4f, max.X - 2.4f })
        {
            s.Flat(Circle(x, plank.Bounds.Centre.Y + 0.15f, 0.9f), Theme.Ink)
                .Gradient(Circle(x, plank.Bounds.Centre.Y, 0.65f), Palette.Cream, Palette.Brass.Shaded(0.7f));
        }
    }

    /// <summary>
    /// X is where the letter's own zero goes, not always its left edge: the T's bar reaches 5.6 to
    /// both sides, so at 83.4 it covers 77.8 to 89.
    /// </summary>
    private static (Shape Letter, float X)[] Letters() =>
        [(P, 11.5f), (A, 21.6f), (Y, 33.2f), (D, 47.4f), (Stem, 60.2f), (R, 66.8f), (T, 83.4f)];

    private static Shape P => Stem | Bowl(bottom: 14, reach: 7);

    private static Shape A => Line(Stroke, 0.6f, Foot, 4.2f, Top, 7.8f, Foot) | Line(2, 2, 15.4f, 6.4f, 15.4f)
        | Serif(0.5f, Foot) | Serif(7.9f, Foot);

    private static Shape Y => Line(Stroke, 0.3f, Top, 4, 14, 7.7f, Top) | Line(Stroke, 4, 14, 4, Foot)
        | Serif(0.3f, Top) | Serif(7.7f, Top) | Serif(4, Foot);

    private static Shape D => Stem | Bowl(bottom: Foot, reach: 7.4f);

    private static Shape R =>
        Stem | Bowl(bottom: 13.5f, reach: 6.6f) | Line(Stroke, 3.8f, 14, 6.6f, Foot) | Serif(7, Foot);

    /// <summary>
    /// Cutting the smaller box out of the bar leaves a crosspiece 2.65 thick with a 2.2 wide tip
    /// hanging at each end. The brackets keep the cut from removing the stem.
    /// </summary>
    private static Shape T => Line(Stroke, 0, Top, 0, Foot) | Serif(0, Foot)
        | (Box(-5.6f, Top - 1.45f, 5.6f, Top + 3.6f, 0.4f) - Box(-3.4f, Top + 1.2f, 3.4f, Foot, 0.4f));

    private static Shape Stem => Line(Stroke, 0, Top, 0, Foot) | Serif(0, Top) | Serif(0, Foot);

    /// <summary>
    /// Outlines a rounded box that starts far left, then cuts off what lies left of zero, so only
    /// the curve joining the stem remains. The corner radius follows the height: for D it is 10.5 *
    /// 0.45 = 4.725.
    /// </summary>
    private static Shape Bowl(float bottom, float reach) =>
        Box(-9, Top, reach, bottom, (bottom - Top) * 0.45f).Edge(Stroke) - Box(-20, 0, 0, 30);

    /// <summary>
    /// Moves the slab 0.4 outward, up at Top and down otherwise. The exact comparison works because
    /// callers pass the Top constant itself.
    /// </summary>
    private static Shape Serif(float x, float y) =>
        Box(-2.6f, -1.05f, 2.6f, 1.05f, 0.4f).Moved(x, y + (y == Top ? -0.4f : 0.4f));
}
