/*
 * Wraps an action in a timed task that waits first, and logs a line if the task is ended during
 * that wait. Both overloads run WaitAndDo and differ only in the logged text.
 */
namespace Paydirt.Game.Frame.Animation;

/// <summary>Delayed actions as timed tasks, which the caller starts on the same component.</summary>
internal static class ComponentExtensions
{
    private const string NeverRan = "action cant start";

    public static TimedTask DoAfterSeconds(this Component component, Action action, float seconds) =>
        new(WaitAndDo(action, seconds, NeverRan));

    public static TimedTask DoAfterSeconds(
        this Component component, Action action, float seconds, string nameOfClass) =>
        new(WaitAndDo(action, seconds, $"{nameOfClass} {NeverRan}"));

    private static IEnumerable<Wait> WaitAndDo(Action action, float seconds, string logLineIfStopped)
    {
        bool notExecute = true;
        try
        {
            yield return Wait.Seconds(seconds);
            // Cleared before the call, so an action that throws is not logged as never having
            // started.
            notExecute = false;
            action();
        }
        finally
        {
            if (notExecute)
                Log.Info(logLineIfStopped);
        }
    }
}
