/*
 * Checks where widgets end up and how text is fitted to its box. The tests build small canvases,
 * change the window, the children or the box, and compare the resulting screen positions, local
 * positions or line breaks. Text is laid out directly, with no frame in between, while the column
 * needs one.
 */
using Paydirt.Content.Ui;
using Paydirt.Desktop.Ui;

namespace Paydirt.Tests.Engine.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_widget_keeps_to_its_corner_when_the_window_changes_shape_or_its_canvas_is_carried_about()
    {
        var carrier = Scene.Spawn(new SceneObject("Player"));
        var canvas = Scene.Spawn(Widgets.ScreenCanvas("Canvas", 0), carrier.Transform);
        var corner = canvas.Plate().At(Anchor.TopRight, -100, -100, 200, 200).RectTransform;
        Assert.Equal(new Vector2(1204, 616), Vector2.Round(corner.ScreenCentre));

        // With the narrower shape only X changes, from 1204 to 868, as the widget follows the
        // right edge. Moving and turning the carrier must not matter, although the canvas is its
        // child.
        Screen.Fit(1024, 768);
        (carrier.Transform.Position, carrier.Transform.EulerAngles) = (new Vector3(5, 6, 7), new Vector3(0, 90, 0));
        Assert.Equal(new Vector2(868, 616), Vector2.Round(corner.ScreenCentre));
    }

    [Fact]
    public void A_column_closes_up_over_a_hidden_child_before_the_frame_is_drawn()
    {
        var column = Scene.Spawn(Widgets.ScreenCanvas("Canvas", 0)).Column(spacing: 10);
        var rows = Enumerable.Range(0, 3).Select(_ => column.Plate().Sized(300, 100)).ToList();
        // A delayed call runs after the frame handlers, so the column must be laid out later still
        // in that frame. Row 2 then moves up from -270 to -100 - 10 - 50 = -160.
        column.After(0, () => rows[1].Hidden());
        _game.Frame();

        Assert.Equal([-50, -160], new[] { rows[0], rows[2] }.Select(row => row.Transform.LocalPosition.Y));
    }

    /// <summary>
    /// At 190 wide the words take two lines if the box is 100 high, but at 50 high there is no room
    /// for a second line, so the text shrinks instead. A single long word is never split: it
    /// shrinks to fit 250, and overflows at 60.
    /// </summary>
    [Theory]
    [InlineData("dig wash sell", 400, 50, "dig wash sell", false, false)]
    [InlineData("dig wash sell", 190, 100, "dig wash|sell", false, false)]
    [InlineData("dig\nwash sell", 400, 100, "dig|wash sell", false, false)]
    [InlineData("dig wash sell", 190, 50, "dig wash sell", true, false)]
    [InlineData("Чувствительность", 250, 200, "Чувствительность", true, false)]
    [InlineData("Чувствительность", 60, 200, "Чувствительность", true, true)]
    public void Text_wraps_between_words_then_shrinks_and_only_then_overflows(
        string value, float width, float height, string lines, bool shrinks, bool overflows)
    {
        var text = Scene.Spawn(Widgets.ScreenCanvas("Canvas", 0)).Label(size: 40).Showing(value).Sized(width, height);
        var layout = text.LayOut(Typeface.Main);

        // Lines are ranges into the text, and the space or newline at a break belongs to neither
        // line.
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => value.Substring(line.Start, line.Length))));
        Assert.Equal((shrinks, overflows), (layout.Size < 40, layout.Overflows));
        Assert.Equal(overflows, _game.TextFaults().Count > 0);
    }
}
