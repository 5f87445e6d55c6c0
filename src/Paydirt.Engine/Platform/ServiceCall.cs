namespace Paydirt.Engine.Platform;

/// <summary>Calls on a <see cref="Device"/> service, whose failure is a warning at most.</summary>
public static class ServiceCall
{
    public static void Try(Action call) => Try(
        () =>
        {
            call();
            return true;
        },
        fallback: false);

    public static T Try<T>(Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (Exception exception)
        {
            Log.Warning($"A service failed: {exception.Message}");
            return fallback;
        }
    }

    /// <summary>A request that cannot even be started comes back as a failed one.</summary>
    public static Task<T> Start<T>(Func<Task<T>> request)
    {
        try
        {
            return request();
        }
        catch (Exception exception)
        {
            return Task.FromException<T>(exception);
        }
    }

    /// <summary>Steps for a timed task that poll a request, so that its answer is handled within a frame.</summary>
    /// <param name="onDone">Gets the answer, or null if the request failed.</param>
    public static IEnumerable<Wait> Await<T>(Func<Task<T>> request, Action<T?> onDone, float pollInterval = 0)
        where T : class
    {
        var answer = Start(request);
        while (!answer.IsCompleted)
            yield return Wait.Seconds(pollInterval);
        onDone(answer.IsCompletedSuccessfully ? answer.Result : null);
    }
}
