/*
 * Puts the effect on a camera, plays a frame and applies the resulting gain and offset to a grey
 * value by hand.
 */
namespace Paydirt.Tests.Game.Frame.SceneScripts;

public sealed class BrightContrastEffectTests
{
    /// <summary>
    /// Brightness 20 adds 0.1. Contrast 50 gives a gain of 1.5 around middle grey: (0.3 - 0.5) *
    /// 1.5 + 0.5 = 0.2. At -500 the gain stops at 0, so 0.9 becomes flat grey instead of an
    /// inverted picture.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.3f, 0.3f)]
    [InlineData(20, 0, 0.3f, 0.4f)]
    [InlineData(0, 50, 0.5f, 0.5f)]
    [InlineData(0, 50, 0.3f, 0.2f)]
    [InlineData(0, -500, 0.9f, 0.5f)]
    public void The_picture_is_graded_only_while_the_effect_is_on(int brightness, int contrast, float grey, float shown)
    {
        using var game = Playthrough.Empty();
        var camera = new SceneObject("Camera").Add(new Camera());
        var effect = new BrightContrastEffect { on = true, brightness = brightness, contrast = contrast };
        camera.Object.Add(effect);
        Scene.Spawn(camera);

        game.Frame();
        Assert.Equal(shown, grey * camera.Grade!.Gain + camera.Grade.Offset, tolerance: 1e-5);

        effect.on = false;
        game.Frame();
        Assert.Null(camera.Grade);
    }
}
