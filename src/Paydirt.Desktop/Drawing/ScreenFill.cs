using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>The passes that cover the whole picture: the sky behind the world, and a camera's grade over it.</summary>
internal sealed class ScreenFill
{
    private const int GlZero = 0;
    private const int GlOne = 1;
    private const int GlDestinationColor = 0x0306;
    private const int GlAdd = 0x8006;
    private const int GlReverseSubtract = 0x800B;

    private readonly ShaderProgram _sky = new("screen.vert", "sky.frag");
    private readonly ShaderProgram _plain = new("screen.vert", "plain.frag");
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    /// <summary>Fills whatever nothing has been drawn on.</summary>
    public void DrawSky(in Viewpoint view)
    {
        _sky.Use();
        _sky.Set("forward", view.Forward);
        _sky.Set("toRightEdge", view.Right * view.Spread.X);
        _sky.Set("toTopEdge", view.Up * view.Spread.Y);
        _sky.Set("toSun", Sky.ToSun);
        _sky.SetRgb("horizon", Sky.Horizon);
        _sky.SetRgb("zenith", Sky.Zenith);
        Fill();
    }

    /// <summary>
    /// Done by blending, which needs no copy of the picture. Each blend clips to black and white, so they run in the
    /// order in which only the final result would have been clipped.
    /// </summary>
    public void Apply(PictureGrade grade)
    {
        var (gain, offset) = (grade.Gain, grade.Offset);
        if (offset < 0 && gain > 0)
            Blend(-offset / gain, GlOne, GlOne, GlReverseSubtract);
        if (gain > 1)
            Blend(gain - 1, GlDestinationColor, GlOne, GlAdd);
        else
            Blend(gain, GlDestinationColor, GlZero, GlAdd);
        if (offset > 0)
            Blend(offset, GlOne, GlOne, GlAdd);
    }

    private void Blend(float grey, int sourceFactor, int destinationFactor, int equation)
    {
        Rlgl.SetBlendFactorsSeparate(sourceFactor, destinationFactor, GlZero, GlOne, equation, GlAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        _plain.Use();
        _plain.SetRgba("color", new Color(grey, grey, grey));
        Fill();
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private void Fill()
    {
        Culling.KeepBoth();
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }
}
