/*
 * Checks tasks written as iterators that yield waits: when they step, what stops them, and how
 * they fail. The tests start them on one owner component and compare the Diary after chosen
 * frames. Brew is the usual subject, since its finally block tells whether a task was cleaned up
 * as well as how far it came.
 */
namespace Paydirt.Tests.Engine.Timing;

public sealed class TimedTaskTests : BareEngineTest
{
    private readonly Component _owner;

    /// <summary>
    /// The owner's witness writes into a list of its own, so its handlers don't mix with the tasks'
    /// entries.
    /// </summary>
    public TimedTaskTests() => _owner = Scene.Spawn(new SceneObject("owner").Add(new Witness("owner", diary: [])));

    [Fact]
    public void A_task_steps_at_once_and_then_on_the_very_frame_that_its_wait_ends()
    {
        var task = _owner.StartTask(Brew());
        AssertHeard("lit");

        // Eleven frames make 0.183 s, short of the 0.2 s wait. The twelfth reaches it, and
        // rounding in the sum must not put the step off by one more frame.
        for (int i = 0; i < 11; i++)
            Game.Frame(1 / 60f);
        AssertHeard("");

        Game.Frame(1 / 60f);
        AssertHeard("boiled");

        Game.Frame();
        AssertHeard("poured, tidied");
        Assert.True(task.IsFinished);
    }

    [Fact]
    public void A_task_outlives_its_components_disabling_but_not_its_objects_hiding()
    {
        _owner.StartTask(Brew());
        _owner.Enabled = false;
        Game.Wait(1);
        AssertHeard("lit, boiled, poured, tidied");

        _owner.StartTask(Brew());
        _owner.Object.SetActive(false);
        // Started on a hidden object, this task does not run even its first step, nor does it
        // begin when the object is shown: "lit" is heard once, from the task that hiding cut
        // short.
        _owner.StartTask(Brew());
        _owner.Object.SetActive(true);
        Game.Wait(1);
        AssertHeard("lit, tidied");
    }

    [Fact]
    public void A_task_may_stop_itself_and_start_another_which_takes_one_step_in_that_frame()
    {
        _owner.StartTask(HandOver());

        Game.Frame();
        AssertHeard("second");

        Game.Frame();
        AssertHeard("second again");

        IEnumerable<Wait> HandOver()
        {
            yield return Wait.NextFrame;
            // Stopping doesn't interrupt the code that is running, so the next line still starts
            // Second, which runs to its first wait at once. HandOver ends at its own next yield,
            // and Second must not be stepped again in this frame.
            _owner.StopAllTasks();
            _owner.StartTask(Second());
            yield return Wait.NextFrame;
            Diary.Add("first again");
        }

        IEnumerable<Wait> Second()
        {
            Diary.Add("second");
            yield return Wait.NextFrame;
            Diary.Add("second again");
        }
    }

    [Fact]
    public void A_failing_task_ends_with_one_error_and_spares_the_others()
    {
        _owner.StartTask(Spill());
        _owner.StartTask(Brew());

        for (int i = 0; i < 5; i++)
            Game.Runtime.RunFrame(0.1f);

        // Four more frames follow the throw, so a task that stayed on the list would fail again
        // and log more than one error.
        Assert.Contains("Spilt.", Assert.Single(Game.Log.Errors));
        AssertHeard("lit, boiled, poured, tidied");

        static IEnumerable<Wait> Spill()
        {
            yield return Wait.NextFrame;
            throw new InvalidOperationException("Spilt.");
        }
    }

    /// <summary>
    /// A stopped task never reaches "poured", yet "tidied" is still heard, because disposing an
    /// iterator runs its pending finally block.
    /// </summary>
    private IEnumerable<Wait> Brew()
    {
        try
        {
            Diary.Add("lit");
            yield return Wait.Seconds(0.2f);
            Diary.Add("boiled");
            yield return Wait.NextFrame;
            Diary.Add("poured");
        }
        finally
        {
            Diary.Add("tidied");
        }
    }
}
