/*
 * Pins down the order of work within one frame and how time is cut into physics steps. Witnesses
 * record their handlers in the Diary while each test chooses the frame lengths, so the text heard
 * is the schedule itself. Other tests cover a handler that throws, a long stall, and the
 * difference between quitting and losing power.
 */
namespace Paydirt.Tests.Engine.Scenes;

public sealed class FrameOrderTests : BareEngineTest
{
    [Fact]
    public void A_frame_runs_starts_steps_frames_tasks_delayed_calls_and_destruction_in_that_order()
    {
        var a = NewWitness("a");
        var b = NewWitness("b", a.Object);
        AssertHeard("");

        Scene.Spawn(a);
        AssertHeard("a created, a enabled, b created, b enabled");

        a.After(0.01f, () => Diary.Add("call"));
        a.StartTask(NoteNextFrame());
        // Asks for b's destruction during a's frame handler, yet b still gets its own frame
        // because destruction comes last.
        a.In["frame"] = b.Object.Destroy;
        // At 0.02 s a step, 0.045 s holds two steps and leaves 0.005 s over; the call due after
        // 0.01 s also falls in this frame.
        Game.Frame(0.045f);
        AssertHeard("a started, b started, a step, b step, a step, b step, a frame, b frame, task, call, "
            + "b disabled, b destroyed");

        IEnumerable<Wait> NoteNextFrame()
        {
            yield return Wait.NextFrame;
            Diary.Add("task");
        }
    }

    [Fact]
    public void Starting_late_or_last_does_not_cost_a_component_its_place_in_the_frame()
    {
        var root = new SceneObject("root");
        var late = NewWitness("late", root);
        late.Enabled = false;
        root.Add(new Witness("last", Diary) { IsLast = true });
        var early = NewWitness("early", root);
        early.In["started"] = () => late.Enabled = true;
        Scene.Spawn(root);
        Diary.Clear();

        Game.Frame(0);

        // Starts go early, late, last, but frames follow the tree: the root's own component, then
        // its children in the order they were added. Enabling one component during another's start
        // must still let it start ahead of the one marked IsLast.
        AssertHeard("early started, late enabled, late started, last started, last frame, late frame, early frame");
    }

    [Fact]
    public void A_failing_handler_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var camp = RunningWitness("camp");
        var stove = RunningWitness("stove", camp.Object);
        RunningWitness("kettle");
        // The witness notes the call before it throws, so "stove frame" is still heard, and kettle
        // shows that later handlers run.
        stove.In["frame"] = () => throw new InvalidOperationException("No wood.");

        Game.Runtime.RunFrame(0);

        AssertHeard("camp frame, stove frame, kettle frame");
        Assert.StartsWith("camp/stove: System.InvalidOperationException: No wood.", Assert.Single(Game.Log.Errors));
    }

    [Fact]
    public void After_a_long_stall_the_game_does_not_race_to_catch_up()
    {
        RunningWitness("a");

        Game.Frame(60);
        Game.Frame(0.02f);

        // The 60 s frame counts as only 0.1 s, or five steps; the next 0.02 s adds a sixth, unless
        // rounding holds it back.
        Assert.InRange(Diary.Count(entry => entry == "a step"), 5, 6);
        Assert.Equal(0.12f, Clock.Time, tolerance: 1e-4);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Physics_takes_fifty_steps_a_second_at_any_frame_rate(int framesPerSecond)
    {
        RunningWitness("a");

        for (int i = 0; i < 10 * framesPerSecond; i++)
            Game.Frame(1f / framesPerSecond);

        Assert.InRange(Diary.Count(entry => entry == "a step"), 499, 500);
    }

    [Fact]
    public void Quitting_lets_everyone_save_before_anything_is_destroyed_and_a_power_cut_lets_no_one()
    {
        RunningWitness("a").Object.KeepAcrossScenes();
        RunningWitness("b");
        // The kept object is destroyed too, since a restart ends the whole run and not just a
        // scene. Without quitFirst no handler is called, not even the one for disabling.
        Game.Restart(quitFirst: true);
        AssertHeard("a quit, b quit, a disabled, a destroyed, b disabled, b destroyed");

        RunningWitness("c");
        Game.Restart();
        AssertHeard("");
    }
}
