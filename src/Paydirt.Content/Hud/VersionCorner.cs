/*
 * Lays out a row of small slots along the bottom left edge: version, frame rate and a toggle for
 * each. The version readout hangs directly on the canvas, while the other three sit in a group
 * marked TestBuildOnly, so they come and go together.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Hud;

/// <summary>In the bottom left: the version and, in a Test build, the frame rate and two toggles.</summary>
internal static class VersionCorner
{
    private const float Width = 104;
    private const float Height = 30;
    private const float TextSize = 22;

    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Version corner", CanvasOrder.Hud);
        var version = canvas.Readout(slot: 0);
        // Readout returns the label, so its parent is the plate. With the view on the plate,
        // hiding it can take the background along with the text.
        var versionView = version.Object.Parent!.Add(new GameVersionView { _versionText = version });

        var tools = canvas.Group("Developer tools");
        tools.Object.Add(new TestBuildOnly());
        var fps = tools.Readout(slot: 1);
        fps.Object.Add(new FPSCounter { _fpsText = fps });

        var hideVersion = tools.Object.Add(new HideGameVersion { _hideVersion = versionView });
        // The target is the plate again, and the component sits on the tools group, outside what
        // it hides.
        var hideFps = tools.Object.Add(new HideFPSCounter { _hideFps = fps.Object.Parent! });
        tools.Toggle("v.").InSlot(2).OnClick.Add(hideVersion.ChangeVisibilityVersion);
        tools.Toggle("FPS").InSlot(3).OnClick.Add(hideFps.ChangeVisibilityFPS);
        return canvas.Object;
    }

    private static Text Readout(this UiComponent parent, int slot) =>
        parent.Plate("Readout").InSlot(slot).Label(size: TextSize).Bold().OneLine().Fill(8, 0, 8, 0);

    private static Button Toggle(this UiComponent parent, string caption)
    {
        var button = parent.BareButton(Frames.Pill, $"Toggle {caption}");
        button.Face.Tinted(Theme.LightWalnut);
        button.Label(size: TextSize).Showing(caption);
        return button;
    }

    /// <summary>
    /// Slots are 104 wide with gaps of 6, so slot 2 starts at 12 + 2 × 110 = 232.
    /// </summary>
    private static T InSlot<T>(this T widget, int slot) where T : UiComponent =>
        widget.At(Anchor.BottomLeft, 12 + slot * (Width + 6), 4, Width, Height);
}
