namespace Paydirt.Engine;

/// <summary>A static field's value that starts afresh with every run, so that no game leaks into the next.</summary>
public sealed class RunLocal<T>(Func<T> initial)
{
    private int _runNumber = -1;
    private T _value = default!;

    public T Value
    {
        get
        {
            if (_runNumber != Runtime.RunNumber)
                Value = initial();
            return _value;
        }
        set
        {
            _value = value;
            _runNumber = Runtime.RunNumber;
        }
    }
}
