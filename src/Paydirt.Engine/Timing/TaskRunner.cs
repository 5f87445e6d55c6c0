/*
 * Runs iterator jobs on scaled game time. Start takes a task's first step at once, and Step
 * resumes it when its wait has run out. Stopped and ended tasks stay listed until the end of Step,
 * so indices hold while a task starts or stops others.
 */
namespace Paydirt.Engine.Timing;

/// <summary>Steps the running timed tasks once a frame, in the order in which they were started.</summary>
internal sealed class TaskRunner
{
    private readonly List<TimedTask> _tasks = [];

    public int Count => _tasks.Count;

    public void Start(Component owner, TimedTask task)
    {
        if (!owner.Object.ActiveInHierarchy)
        {
            task.Dispose();
            return;
        }

        task.Owner = owner;
        _tasks.Add(task);
        Step(task);
    }

    public void StopAll(Component owner)
    {
        for (int i = 0; i < _tasks.Count; i++)
        {
            if (_tasks[i].Owner == owner)
                _tasks[i].Dispose();
        }
    }

    public void Step()
    {
        var clock = Runtime.Current.Time;
        for (int i = 0; i < _tasks.Count; i++)
        {
            var task = _tasks[i];
            // The frame check keeps a task to one step a frame, since a zero wait is due at once
            // and this loop also reaches tasks started during it.
            if (task.LastFrame != clock.FrameNumber && clock.Time + ClockState.Tolerance >= task.DueTime)
                Step(task);
        }

        _tasks.RemoveAll(static task => task.IsFinished);
    }

    private static void Step(TimedTask task)
    {
        var clock = Runtime.Current.Time;
        task.LastFrame = clock.FrameNumber;
        try
        {
            if (task.Step())
                task.DueTime = clock.Time + task.Current.Duration;
        }
        catch (Exception exception)
        {
            // TimedTask.Step has already disposed a task that threw, so it leaves with the
            // finished ones.
            Log.Failure(task.Owner?.Object, exception);
        }
    }
}
