/*
 * Walks the canvases in the world or on the screen and passes their images and texts to the two
 * painters. Both routes meet in Draw, which differs for them just in the matrix and the pixel
 * scale. The list of collected graphics is shared between canvases and refilled for each.
 */
using Paydirt.Desktop.Drawing;

namespace Paydirt.Desktop.Ui;

/// <summary>Draws the canvases, in whatever space the frame's painter has set.</summary>
internal sealed class InterfacePainter(GpuCache<Texture, GpuTexture> textures)
{
    private readonly List<DrawnGraphic> _drawn = [];
    private readonly ImagePainter _images = new(textures);
    private readonly TextPainter _texts = new();

    /// <summary>Those in the viewer's hands or those that are not, each from its front only.</summary>
    public void DrawWorld(in Viewpoint view, bool isHeld)
    {
        var canvases = Roster<Canvas>.Members;
        for (int i = 0; i < canvases.Count; i++)
        {
            var place = canvases[i].RectTransform;
            // A canvas faces the viewer when its forward axis points away from the eye. No canvas
            // passes for both values of isHeld.
            if (canvases[i].IsInWorld && Vector3.Dot(place.Position - view.Eye, place.Forward) > 0
                && view.Sees(place.Position, new Vector3(place.Size.Length() * place.WorldScale.X))
                && HeldView.Holds(place) == isHeld)
            {
                Draw(canvases[i], Matrix4x4.Identity, pixelsPerUnit: null);
            }
        }
    }

    /// <summary>In pixels, from the top left corner.</summary>
    public void DrawScreen(PixelSize size)
    {
        // Flips y, as canvases count upwards and pixels downwards: y = 0 lands on size.Height, and
        // y = Screen.Height on 0.
        var toPixels = Matrix4x4.CreateScale(size.Width / Screen.Width, -size.Height / Screen.Height, 0)
            * Matrix4x4.CreateTranslation(0, size.Height, 0);
        var canvases = Canvas.OnScreen;
        for (int i = 0; i < canvases.Count; i++)
            Draw(canvases[i], toPixels, size.Height / Canvas.Height);
    }

    private void Draw(Canvas canvas, Matrix4x4 worldToTarget, float? pixelsPerUnit)
    {
        _drawn.Clear();
        canvas.Collect(_drawn);
        // Drawn in the order collected, so later graphics cover earlier ones.
        foreach (var (graphic, localToWorld, color) in _drawn)
        {
            if (graphic is Image image)
                _images.Draw(image, localToWorld * worldToTarget, color);
            else if (graphic is Text text)
                _texts.Draw(text, localToWorld * worldToTarget, color, pixelsPerUnit);
        }
    }
}
