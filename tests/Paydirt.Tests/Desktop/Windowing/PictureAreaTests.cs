/*
 * Checks how window pixels map onto a logical screen of fixed height whose width follows the
 * window's shape, within limits.
 */
using Paydirt.Desktop;
using Paydirt.Desktop.Windowing;

namespace Paydirt.Tests.Desktop.Windowing;

public sealed class PictureAreaTests
{
    [Theory]
    [InlineData(1280, 720, 0, 1344)]
    [InlineData(2520, 1080, 0, 1764)]
    [InlineData(400, 900, 300, 1008)]
    public void The_pictures_corners_are_the_logical_screens(int width, int height, int bar, float logicalWidth)
    {
        var area = PictureArea.Within(new PixelSize(width, height));

        // Window y runs down and logical y up. A 400 by 900 window keeps a 4:3 picture between
        // 300-pixel bars.
        Assert.Equal(Vector2.Zero, area.ToLogicalScreen(new Vector2(0, height - bar)));
        Assert.Equal(new Vector2(logicalWidth, Screen.Height), area.ToLogicalScreen(new Vector2(width, bar)));
    }

    [Fact]
    public void A_minimised_window_still_gives_the_mouse_a_place() =>
        Assert.True(float.IsFinite(PictureArea.Within(default).ToLogicalScreen(Vector2.One).Length()));
}
