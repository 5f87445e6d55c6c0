/*
 * Posts raw pointer events and checks how the game spreads them over later frames and physics
 * steps. A witness in the scene calls NoteEdge from its frame and step callbacks, and each keeps
 * its own list, so the two views of the same clicks can be compared.
 */
namespace Paydirt.Tests.Engine.Input;

public sealed class PointerTests : BareEngineTest
{
    private readonly List<string> _inFrames = [];
    private readonly List<string> _inSteps = [];

    public PointerTests()
    {
        var witness = RunningWitness("watcher");
        witness.In["frame"] = () => NoteEdge(_inFrames);
        witness.In["step"] = () => NoteEdge(_inSteps);
    }

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void Frames_and_physics_steps_each_see_every_edge_of_a_double_click_once(float frameLength)
    {
        Post((PointerAction.Press, 1), (PointerAction.Release, 1));
        Post((PointerAction.Press, 2), (PointerAction.Release, 2));

        for (int i = 0; i < 40; i++)
            Game.Frame(frameLength);

        Assert.Equal(["press 1", "release 1", "press 2", "release 2"], _inFrames);
        Assert.Equal(_inFrames, _inSteps);
    }

    [Fact]
    public void A_flick_within_one_frame_is_still_a_drag()
    {
        // Press, movement and release take a frame each. The two moves share one, which shows only
        // the last place, 90.
        Post((PointerAction.Press, 1), (PointerAction.Move, 50), (PointerAction.Move, 90), (PointerAction.Release, 90));

        Game.Frame();
        Assert.Equal((true, 1), (Pointer.IsHeld, Pointer.Position.X));
        Game.Frame();
        Assert.Equal((true, 90), (Pointer.IsHeld, Pointer.Position.X));
        Game.Frame();
        Assert.True(Pointer.WasReleased);
    }

    [Fact]
    public void The_screen_takes_the_windows_shape_and_keeps_it_while_minimised()
    {
        Screen.OnResized.Add(() => Diary.Add($"{Screen.Width}"));

        // The first two sizes are both 4:3 and give the same width, and the empty one is ignored,
        // so a single change is heard.
        Screen.Fit(800, 600);
        Screen.Fit(1600, 1200);
        Screen.Fit(0, 0);

        AssertHeard("1008");
    }

    private static void NoteEdge(List<string> edges)
    {
        // An edge that lasted two frames would be noted twice, and a press and release sharing one
        // would lose the release, so either fails the test.
        if (Pointer.WasPressed || Pointer.WasReleased)
            edges.Add($"{(Pointer.WasPressed ? "press" : "release")} {Pointer.Position.X}");
    }

    private void Post(params (PointerAction Action, float X)[] events)
    {
        foreach (var (action, x) in events)
            Game.Runtime.Post(new PointerEvent(action, new Vector2(x, 0)));
    }
}
