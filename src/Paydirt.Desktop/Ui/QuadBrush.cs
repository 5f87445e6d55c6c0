using Raylib_cs;

namespace Paydirt.Desktop.Ui;

/// <summary>Draws textured pieces of one graphic, given in the graphic's own space.</summary>
internal readonly struct QuadBrush(Matrix4x4 localToTarget, uint textureId, PackedColor color)
{
    /// <param name="source">The texture coordinates at the bottom left and the top right of the place.</param>
    public void Quad(Rect place, Rect source) =>
        Quad(place, source, Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft);

    /// <summary>Four corners within a place, each from 0 to 1 both ways.</summary>
    public void Quad(Rect place, Rect source, params ReadOnlySpan<Vector2> corners)
    {
        Rlgl.SetTexture(textureId);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var corner in corners)
        {
            var texel = source.At(corner);
            var position = Vector3.Transform(new Vector3(place.At(corner), 0), localToTarget);
            Rlgl.TexCoord2f(texel.X, texel.Y);
            Rlgl.Vertex3f(position.X, position.Y, position.Z);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }
}
