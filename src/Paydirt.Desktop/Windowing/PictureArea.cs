namespace Paydirt.Desktop.Windowing;

/// <summary>
/// The part of a window that shows the game. That is all of it, unless it is too narrow for the interface: then the
/// picture keeps its narrowest shape, between black bars.
/// </summary>
internal readonly record struct PictureArea(PixelSize Size, int BarHeight)
{
    private const float NarrowestAspect = 4f / 3;

    public static PictureArea Within(PixelSize window)
    {
        int height = Math.Clamp((int)MathF.Round(window.Width / NarrowestAspect), 1, Math.Max(1, window.Height));
        return new PictureArea(window with { Height = height }, (window.Height - height) / 2);
    }

    /// <param name="inWindow">From the window's top left corner.</param>
    public Vector2 ToLogicalScreen(Vector2 inWindow) =>
        new Vector2(inWindow.X, BarHeight + Size.Height - inWindow.Y) * Screen.Height / Size.Height;
}
