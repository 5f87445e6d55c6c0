/*
 * Turns an image into textured quads, tinted by its colour. The public Draw picks the texture and
 * blending, and runs the private Draw once, or twice for colours brighter than white. That one
 * settles the place and the part of the texture, then hands over to the pie, the frame or a single
 * quad.
 */
using Paydirt.Desktop.Drawing;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Paydirt.Desktop.Ui;

/// <summary>Draws images: whole, as a frame, or filled part of the way.</summary>
internal sealed class ImagePainter(GpuCache<Texture, GpuTexture> textures)
{
    private static readonly Rect s_wholeTexture = new(Anchor.TopLeft, Anchor.BottomRight);

    public void Draw(Image image, Matrix4x4 localToTarget, Color color)
    {
        // Without a sprite, the library's plain white texture leaves just the colour.
        uint texture = image.Sprite is { } sprite ? textures[sprite.Texture].Handle.Id : Rlgl.GetTextureIdDefault();
        Draw(image, new QuadBrush(localToTarget, texture, color));
        if (color is { R: <= 1, G: <= 1, B: <= 1 })
            return;

        // A vertex colour cannot brighten, so what lies beyond white is added in a second coat.
        Rlgl.SetBlendMode(BlendMode.Additive);
        // A red of 1.5 leaves 0.5 for this coat.
        Draw(image, new QuadBrush(localToTarget, texture, new Color(color.R - 1, color.G - 1, color.B - 1, color.A)));
        // Later drawing relies on ordinary blending, so it has to be restored.
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Draw(Image image, in QuadBrush brush)
    {
        var place = image.RectTransform.Rect;
        if (place.Width <= 0 || place.Height <= 0 || image.FillAmount == 0)
            return;

        var source = s_wholeTexture;
        if (image.Sprite is { Stretches: true, Texture: var stretched })
        {
            // Sampling stops at the centres of the outermost texels, so filtering does not reach
            // past the edge. The y part is negative because the texture's y runs downwards.
            var halfTexel = new Vector2(0.5f / stretched.Width, -0.5f / stretched.Height);
            source = new Rect(source.Min + halfTexel, source.Max - halfTexel);
        }
        else if (image.Sprite is { Corner: 0, Texture: var picture })
        {
            var shape = new Vector2(picture.Width, picture.Height);
            // Keeps the proportions: a 64x32 picture in a 100x100 place is scaled by 1.5625 to
            // 100x50, and centred.
            var reach = shape * MathF.Min(place.Width / shape.X, place.Height / shape.Y) / 2;
            place = new Rect(place.Centre - reach, place.Centre + reach);
        }

        // Cuts place and texture by the same share from the left, so a plain image is cropped, not
        // squeezed. A frame is instead rebuilt at the narrower width.
        var filled = new Vector2(image.FillAmount, 1);
        if (image is { FillMethod: FillMethod.Radial, FillAmount: < 1 })
            DrawPie(brush, place, source, image.FillAmount);
        else if (image.Sprite is { Corner: > 0 } frame)
            DrawFrame(brush, place with { Max = place.At(filled) }, frame.Corner);
        else
            brush.Quad(place with { Max = place.At(filled) }, source with { Max = source.At(filled) });
    }

    private static void DrawFrame(in QuadBrush brush, Rect place, float corner)
    {
        // Opposite corners may meet but not overlap: a corner of 16 in a place 20 wide becomes 10.
        var inset = new Vector2(MathF.Min(corner, MathF.Min(place.Width, place.Height) / 2));
        ReadOnlySpan<Vector2> cuts = [place.Min, place.Min + inset, place.Max - inset, place.Max];
        // The repeated centre stretches one point of the texture across the middle cells, while
        // each corner cell shows a quarter of it.
        ReadOnlySpan<Vector2> texels = [s_wholeTexture.Min, Anchor.Centre, Anchor.Centre, s_wholeTexture.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                brush.Quad(Cell(cuts, x, y), Cell(texels, x, y));
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    // In eighths, so that no slice cuts a corner of the rectangle off.
    private static void DrawPie(in QuadBrush brush, Rect place, Rect source, float amount)
    {
        const float Slice = 1f / 8;
        // An amount of 0.3 gives slices ending at 0.125, 0.25 and 0.3. Each is a triangle whose
        // centre is repeated to make up four corners.
        for (float from = 0; from < amount; from += Slice)
            brush.Quad(place, source, Anchor.Centre, Rim(from), Rim(MathF.Min(from + Slice, amount)), Anchor.Centre);

        static Vector2 Rim(float turns)
        {
            // Sine comes first, so turns run clockwise from the top: 0 gives (0.5, 1) and 1/8
            // gives the corner (1, 1).
            var (x, y) = MathF.SinCos(turns * MathF.Tau);
            return Anchor.Centre + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
