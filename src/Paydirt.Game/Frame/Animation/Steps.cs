namespace Paydirt.Game.Frame.Animation;

/// <summary>The ways in which the tasks of <see cref="VeloLibrary"/> take time and follow one another.</summary>
internal static class Steps
{
    /// <summary>An end ratio that allows one more step when the ratio lands on 1 exactly.</summary>
    public static readonly float PastOne = MathF.BitIncrement(1);

    /// <summary>Writes a ratio that grows by each frame's share of the time; its last value may be above 1.</summary>
    public static TimedTask Over(
        float time, Action<float> write, Func<bool> goesOn, float endRatio = 1, float startRatio = 0)
    {
        float ratio = startRatio;
        return While(() => ratio < endRatio && goesOn(), () =>
        {
            ratio = time > 0 ? ratio + Clock.Delta / time : PastOne;
            write(ratio);
        });
    }

    /// <summary>One step a frame for as long as a test, made before each, holds.</summary>
    public static TimedTask While(Func<bool> goesOn, Action step)
    {
        return new TimedTask(Run());

        IEnumerable<Wait> Run()
        {
            while (goesOn())
            {
                step();
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>Makes the task only at the first step, so that it reads its start values then.</summary>
    public static TimedTask Begin(Func<TimedTask> make) => new TimedTask([]).FollowedBy(make);

    /// <summary>Makes one change after a wait, unless its target is gone by then.</summary>
    public static TimedTask Switch(SceneObject? target, float delay, Action change) =>
        Pause(delay).Then(target, change);

    public static TimedTask Pause(float seconds) => new([Wait.Seconds(seconds)]);

    public static bool Exists(SceneObject? target) => target is { IsDestroyed: false };

    public static TimedTask Delayed(this TimedTask task, float delay) => Pause(delay).FollowedBy(() => task);

    /// <summary>The next task takes its first step within the step that ends this one.</summary>
    public static TimedTask FollowedBy(this TimedTask first, Func<TimedTask> makeNext)
    {
        return new TimedTask(Run());

        IEnumerable<Wait> Run()
        {
            while (first.Step())
                yield return first.Current;

            var next = makeNext();
            while (next.Step())
                yield return next.Current;
        }
    }

    /// <summary>Adds a last change, unless its target is gone by then.</summary>
    public static TimedTask Then(this TimedTask task, SceneObject? target, Action change) => task.FollowedBy(() =>
    {
        if (Exists(target))
            change();
        return new TimedTask([]);
    });
}
