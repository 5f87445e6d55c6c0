/*
 * Drives the interface through a simulated mouse and checks which control answers and how. Every
 * test builds controls on one shared canvas and moves, presses or drags the pointer; NewButton and
 * the area's listeners write what they receive into _heard. Events posted straight to the runtime,
 * and a frame measured for allocation, cover what the mouse helper alone doesn't show.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Tests.Engine.Ui;

public sealed class ControlTests : IDisposable
{
    private readonly Playthrough _game = Playthrough.Empty();
    private readonly Canvas _canvas = Scene.Spawn(Widgets.ScreenCanvas("Canvas", sortOrder: 1));
    private readonly List<string> _heard = [];

    private static Vector2 Middle => Screen.Size / 2;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_click_goes_to_the_top_most_target_and_through_whatever_takes_no_clicks()
    {
        // All the buttons lie under the middle of the screen, so only canvas order, sibling order
        // and blocking decide which is hit. The plate is in front of them all but lets clicks
        // through.
        NewButton(Scene.Spawn(Widgets.ScreenCanvas("Below", sortOrder: 0)), "lower canvas");
        NewButton(_canvas, "earlier sibling");
        var group = _canvas.Group("Group");
        var top = NewButton(group, "top");
        _canvas.Plate();

        ClickAfter(() => { });
        // This click and the next are heard by no one: a button that isn't interactable, by itself
        // or through its group, still blocks what is behind it. Only when the group stops blocking
        // does the click reach the earlier sibling.
        ClickAfter(() => top.Interactable = false);
        ClickAfter(() => (top.Interactable, group.Interactable) = (true, false));
        ClickAfter(() => group.BlocksPointer = false);
        ClickAfter(() => _canvas.Enabled = false);

        Assert.Equal(["top", "earlier sibling", "lower canvas"], _heard);

        void ClickAfter(Action change)
        {
            change();
            _game.Mouse.Click(Middle);
        }
    }

    [Fact]
    public void A_button_is_clicked_only_by_a_press_and_a_release_on_it_however_quick()
    {
        NewButton(_canvas, "click");
        _game.Mouse.Drag(Middle, Vector2.Zero, 0.1f);
        _game.Mouse.Drag(Vector2.Zero, Middle, 0.1f);
        Assert.Empty(_heard);

        // Press and release are both queued before a frame runs, so the button never sees the
        // pointer held between frames and must still count a click.
        _game.Runtime.Post(new PointerEvent(PointerAction.Press, Middle));
        _game.Runtime.Post(new PointerEvent(PointerAction.Release, Middle));
        _game.Wait(0.1f);
        Assert.Equal(["click"], _heard);
    }

    [Fact]
    public void A_hovered_button_is_drawn_larger_and_brighter_while_its_own_scale_and_colour_stay()
    {
        var button = NewButton(_canvas, "click");
        _game.Mouse.MoveTo(Middle);
        _game.Wait(0.2f);

        List<DrawnGraphic> drawn = [];
        _canvas.Collect(drawn);
        // The hover effect exists only in the collected graphics: the matrix exceeds the canvas
        // scale and red goes above 1, while the button's own values stay as they were set.
        Assert.True(drawn[0].LocalToWorld.M11 > Canvas.ScaleFactor && drawn[0].Color.R > 1);
        Assert.Equal((Vector3.One, Color.White), (button.Transform.LocalScale, button.Face.Color));
    }

    [Fact]
    public void An_area_follows_the_held_pointer_and_lets_go_when_it_is_hidden()
    {
        var area = _canvas.Widget("Pedal", new PointerArea()).Sized(200, 200);
        area.OnDown.Add(() => _heard.Add("down"));
        area.OnUp.Add(() => _heard.Add("up"));
        area.OnEnter.Add(() => _heard.Add("enter"));
        area.OnExit.Add(() => _heard.Add("exit"));

        _game.Mouse.Press(Middle);
        _game.Mouse.MoveTo(Vector2.Zero);
        _game.Mouse.MoveTo(Middle);
        area.Object.SetActive(false);
        _game.Frame();

        // Leaving while held gives an exit but no up. Hiding the area must supply the missing up
        // and then the exit, or a listener would think it still pressed.
        Assert.Equal(["enter", "down", "exit", "enter", "up", "exit"], _heard);
    }

    [Fact]
    public void A_slider_follows_a_drag_in_whole_steps_and_stops_at_its_end()
    {
        var slider = _canvas.Slider(0, 10, wholeNumbers: true).Sized(1000, 64);
        // 0.32 of the range 0 to 10 is 3.2, which snaps to 3. The later move leaves the slider
        // altogether, yet the held drag goes on and stops at 10.
        _game.Mouse.Press(slider.RectTransform.ScreenRect.At(new Vector2(0.32f, 0.5f)));
        Assert.Equal(3, slider.Value);

        _game.Mouse.MoveTo(Screen.Size);
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_frame_of_interface_allocates_nothing()
    {
        NewButton(_canvas.Row(spacing: 10), "click");
        _game.Mouse.Press(Middle);
        // Lets the press animation and any first-time allocations finish before measuring. The
        // count covers this thread alone, and the second reading is taken before Assert.Equal
        // runs.
        _game.Wait(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _game.Runtime.RunFrame(0.02f);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button NewButton(UiComponent parent, string name)
    {
        var button = parent.PlainButton().Sized(300, 100);
        button.OnClick.Add(() => _heard.Add(name));
        return button;
    }
}
