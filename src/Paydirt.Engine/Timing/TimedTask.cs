namespace Paydirt.Engine.Timing;

/// <summary>
/// A job written as an iterator of waits. Started on a component, it takes its first step at once and then at
/// most one a frame, until it ends, is stopped, or the component's object is deactivated.
/// </summary>
public sealed class TimedTask(IEnumerable<Wait> steps) : IDisposable
{
    private readonly IEnumerator<Wait> _steps = steps.GetEnumerator();
    private bool _isStepping;

    public Wait Current => _steps.Current;

    public bool IsFinished { get; private set; }

    internal Component? Owner { get; set; }

    internal long LastFrame { get; set; }

    internal double DueTime { get; set; }

    /// <summary>Runs up to the next wait; false once the task has ended.</summary>
    public bool Step()
    {
        if (IsFinished)
            return false;

        bool goesOn = false;
        _isStepping = true;
        try
        {
            goesOn = _steps.MoveNext() && !IsFinished;
        }
        finally
        {
            _isStepping = false;
            if (!goesOn)
                Dispose();
        }

        return goesOn;
    }

    /// <summary>Stops the task for good.</summary>
    public void Dispose()
    {
        IsFinished = true;
        if (!_isStepping)
            _steps.Dispose();
    }
}
