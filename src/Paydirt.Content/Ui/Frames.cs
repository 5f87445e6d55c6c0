using Paydirt.Content.Ui.Art;
using static Paydirt.Content.Ui.Art.Shape;

namespace Paydirt.Content.Ui;

/// <summary>The sprites that panels and buttons are made of. The white ones are meant to be tinted.</summary>
internal static class Frames
{
    private const int Pixels = 128;
    private const float RaisedCorner = 32;

    private static readonly Color s_shadow = Color.Black.WithAlpha(0.4f);

    /// <summary>A window: walnut, with a pale rim and a brass nail in each corner.</summary>
    public static Sprite Panel { get; } = Sketch.Sprite(DrawPanel, pixels: 192, corner: 56);

    /// <summary>A small, slightly see-through panel that lies on the view.</summary>
    public static Sprite Plate { get; } = Sketch.Sprite(
        s => s.Flat(Box(1, 1, 99, 99, 44), Theme.DarkWalnut.WithAlpha(0.88f))
            .Flat(Box(4, 4, 96, 96, 41).Edge(5), Theme.LightWalnut),
        Pixels, corner: 24);

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Inset { get; } = Sketch.Sprite(
        s => s.Flat(Box(1, 1, 99, 99, 42), Theme.LightWalnut.Shaded(0.75f))
            .Flat(Box(1, 1, 99, 94, 42), Theme.Ink.Shaded(0.75f))
            .Flat(Box(4, 11, 96, 94, 39), Theme.DarkWalnut),
        Pixels, corner: 22);

    /// <summary>A raised tile in a panel.</summary>
    public static Sprite Card { get; } = Sketch.Sprite(
        s => s.Flat(Box(1, 1, 99, 99, 40), Theme.Ink)
            .Flat(Box(4, 4, 96, 91, 37), Color.Hex(0x73502F))
            .Flat(Box(4, 9, 96, 91, 37), Color.Hex(0x583A24)),
        Pixels, corner: 24);

    public static Sprite GoldButton { get; } = Raised(Theme.Gold);

    public static Sprite WoodButton { get; } = Raised(Theme.LightWalnut);

    public static Sprite GoldRoundButton { get; } = Round(Theme.Gold);

    public static Sprite WoodRoundButton { get; } = Round(Color.Hex(0x5E3E27));

    public static Sprite Rounded { get; } = White(Box(1, 1, 99, 99, 46), corner: 20);

    /// <summary>Its short sides are half circles at any size.</summary>
    public static Sprite Pill { get; } = White(Circle(50, 50, 49), corner: 200);

    /// <summary>The edge of a rounded rectangle, to mark what is chosen.</summary>
    public static Sprite Outline { get; } = White(Box(10, 10, 90, 90, 36).Edge(18), corner: 26);

    public static Sprite Disc { get; } = Sketch.Sprite(s => s.Flat(Circle(50, 50, 49), Color.White), pixels: 256);

    public static Sprite Hoop { get; } = Sketch.Sprite(s => s.Flat(Ring(50, 50, 45, 8), Color.White), pixels: 256);

    public static Sprite Glow { get; } = Sketch.Sprite(s => s.Flat(Circle(50, 50, 25), Color.White, blur: 50), Pixels);

    /// <summary>Opaque at the bottom and clear at the top.</summary>
    public static Sprite Fade { get; } = new(() => Sketch.Paint(
        s => s.Gradient(Box(-50, 0, 150, 1600, 0), Color.White.WithAlpha(0), Color.White), 8, 128))
    { Stretches = true };

    private static Sprite White(Shape shape, float corner) =>
        Sketch.Sprite(s => s.Flat(shape, Color.White), Pixels, corner);

    private static Sprite Raised(Color color) => Sketch.Sprite(
        s => s.Flat(Box(1, 1, 99, 99, 36), Theme.Ink)
            .Flat(Box(6, 6, 94, 94, 31), color * new Color(0.72f, 0.6f, 0.52f))
            .Flat(Box(6, 6, 94, 82, 31), Color.Lerp(color, Theme.Cream, 0.4f))
            .Flat(Box(6, 11, 94, 82, 31), color),
        Pixels, RaisedCorner);

    private static Sprite Round(Color color) => Sketch.Sprite(
        s => s.Flat(Circle(50, 50, 49), Theme.Ink)
            .Gradient(Circle(50, 50, 46.5f), Color.Lerp(color, Color.Hex(0xFFE2A8), 0.5f), color.Shaded(0.7f))
            .Gradient(Circle(50, 50, 42.5f), color.Shaded(1.06f), color * new Color(0.88f, 0.8f, 0.72f)),
        pixels: 256);

    private static void DrawPanel(Sketch s)
    {
        s.Flat(Box(4, 7, 96, 97, 30), s_shadow, blur: 6)
            .Flat(Box(3, 2, 97, 95, 29), Theme.Ink)
            .Gradient(Box(5.5f, 4.5f, 94.5f, 92.5f, 26.5f), Color.Hex(0xA87848), Color.Hex(0x7A5233))
            .Flat(Box(10, 9, 90, 88, 22), Theme.DarkWalnut)
            .Flat(Box(12, 11, 88, 86, 20), Theme.Walnut);
        foreach (var (x, y) in new[] { (26, 25), (74, 25), (26, 72), (74, 72) })
        {
            s.Flat(Circle(x, y + 0.8f, 4.6f), Theme.Ink)
                .Gradient(Circle(x, y, 3.6f), Color.Hex(0xE9C673), Color.Hex(0x96692A));
        }
    }
}
