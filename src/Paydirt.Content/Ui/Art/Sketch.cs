/*
 * Records a drawing as lists of shapes with paint functions, then turns them into pixels. Paint
 * runs the caller's drawing on a fresh sketch and rasterises it; Solid, Flat and Gradient append
 * coats, and With changes the placement under which a nested drawing appends its own. All
 * silhouettes are painted before all coats, so the wide outer ink of a late solid cannot run over
 * paint laid earlier.
 */
namespace Paydirt.Content.Ui.Art;

/// <summary>A drawing 100 units wide, from the top left, that is painted into a smooth-edged texture.</summary>
internal sealed class Sketch
{
    private const float Width = 100;
    /// <summary>
    /// Wider than InkWidth, so a solid's line is heavier against the empty background than where it
    /// crosses another solid.
    /// </summary>
    private const float SilhouetteWidth = 3.2f;
    private const float InkWidth = 1.8f;

    /// <summary>
    /// Up and to the left, since y runs down.
    /// </summary>
    private static readonly Vector2 s_towardsLight = new(-1.2f, -2f);

    private readonly List<(Shape Shape, Func<Vector2, Color> Paint, float Blur)> _silhouette = [];
    private readonly List<(Shape Shape, Func<Vector2, Color> Paint, float Blur)> _coats = [];
    private Matrix3x2 _placement = Matrix3x2.Identity;

    /// <summary>A square sprite that is drawn when it is first shown.</summary>
    public static Sprite Sprite(Action<Sketch> draw, int pixels = 192, float corner = 0) =>
        new(() => Paint(draw, pixels, pixels)) { Corner = corner };

    public static Texture Paint(Action<Sketch> draw, int pixelWidth, int pixelHeight)
    {
        var sketch = new Sketch();
        draw(sketch);
        return sketch.Rasterise(pixelWidth, pixelHeight);
    }

    /// <summary>A thing in the icons' style: inked all round and lit from the top left.</summary>
    public Sketch Solid(Shape shape, Color color)
    {
        // Ink and light are applied after placement, so a drawing that With shrinks or turns keeps
        // the same line width and is still lit from the top left.
        var placed = shape.Transformed(_placement);
        _silhouette.Add((placed.Grown(SilhouetteWidth), _ => Theme.Ink, 0));
        _coats.Add((placed.Grown(InkWidth), _ => Theme.Ink, 0));
        _coats.Add((placed, point => Lit(placed, point, color), 0));
        return this;
    }

    /// <summary>Plain paint, for facets, marks and shadows.</summary>
    public Sketch Flat(Shape shape, Color color, float blur = 0)
    {
        _coats.Add((shape.Transformed(_placement), _ => color, blur));
        return this;
    }

    public Sketch Gradient(Shape shape, Color top, Color bottom)
    {
        var placed = shape.Transformed(_placement);
        var (min, max) = placed.Bounds;
        _coats.Add((placed, point => Color.Lerp(top, bottom, Scalar.InverseLerp(min.Y, max.Y, point.Y)), 0));
        return this;
    }

    /// <summary>Draws another drawing with its middle at x, y, scaled and turned clockwise in degrees.</summary>
    public Sketch With(Action<Sketch> draw, float x = 50, float y = 50, float scale = 1, float turn = 0)
    {
        // Factors apply from left to right: the middle goes to the origin, is scaled and turned
        // there, then moved to x, y and on through the outer placement. Restoring that one
        // afterwards lets calls nest and chain.
        var outer = _placement;
        _placement = Matrix3x2.CreateTranslation(-Width / 2, -Width / 2)
            * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(x, y) * outer;
        draw(this);
        _placement = outer;
        return this;
    }

    private static Color Lit(Shape shape, Vector2 point, Color color)
    {
        float down = Scalar.InverseLerp(shape.Bounds.Min.Y, shape.Bounds.Max.Y, point.Y);
        // Probes the distance a little towards the light: 1 unit below a level top edge, the probe
        // lands 1 outside and the rim is full; 3 units below, it lands 1 inside and the rim is 0.
        float litRim = Scalar.Clamp01(shape.Distance(point + s_towardsLight) + 0.5f);
        float shadedRim = Scalar.Clamp01(shape.Distance(point - s_towardsLight * 1.4f) + 0.5f);
        var lit = Color.Lerp(color, Color.White, 0.14f * (1 - down) + 0.32f * litRim);
        return Color.Lerp(lit, color * new Color(0.62f, 0.5f, 0.46f), 0.3f * down + 0.45f * shadedRim);
    }

    private Texture Rasterise(int width, int height)
    {
        // Clear pixels take the colour of the edge beside them, so that filtering leaves no fringe.
        var edge = _silhouette.Count > 0 ? Theme.Ink : _coats[0].Paint(Vector2.Zero);
        var pixels = new PackedColor[width * height];
        Array.Fill(pixels, edge.WithAlpha(0));

        float pixelSize = Width / width;
        foreach (var (shape, paint, blur) in _silhouette.Concat(_coats))
        {
            // An edge fades over at least one pixel, which is what smooths it.
            float softness = MathF.Max(blur, pixelSize);
            var (min, max) = shape.Grown(softness).Bounds;
            for (int y = Math.Max(0, (int)(min.Y / pixelSize)); y < Math.Min(height, max.Y / pixelSize); y++)
            {
                for (int x = Math.Max(0, (int)(min.X / pixelSize)); x < Math.Min(width, max.X / pixelSize); x++)
                {
                    var point = new Vector2(x + 0.5f, y + 0.5f) * pixelSize;
                    float distance = shape.Distance(point);
                    // Cover is 1 at half the softness inside, 0.5 on the edge and 0 at half the
                    // softness outside.
                    if (distance < softness / 2)
                        Blend(ref pixels[y * width + x], paint(point), Scalar.SmoothStep(0.5f - distance / softness));
                    else
                        x += (int)((distance - softness / 2) / pixelSize / 2);
                }
            }
        }

        return new Texture(width, height, pixels);
    }

    private static void Blend(ref PackedColor pixel, Color paint, float cover)
    {
        // Paint lies over what is there: at half cover on a clear pixel, alpha becomes 0.5 and the
        // colour is wholly the paint's; on an opaque one, alpha stays 1 and the colours mix
        // evenly. Alpha 0 would divide by 0.
        var below = pixel.Unpacked;
        float above = paint.A * cover;
        float alpha = above + below.A * (1 - above);
        if (alpha > 0)
            pixel = Color.Lerp(below, paint, above / alpha).WithAlpha(alpha);
    }
}
