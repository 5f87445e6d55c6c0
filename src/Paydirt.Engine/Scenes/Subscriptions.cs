namespace Paydirt.Engine.Scenes;

/// <summary>Handlers that were subscribed together and are dropped together.</summary>
public sealed class Subscriptions
{
    private readonly List<Action> _undo = [];

    public void Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.Add(handler);
        _undo.Add(() => signal.Remove(handler));
    }

    /// <summary>Like <see cref="Listen"/>, but heard before every listener that the signal already has.</summary>
    public void ListenFirst<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        signal.AddFirst(handler);
        Listen(signal, handler);
    }

    public void Clear()
    {
        foreach (var undo in _undo)
            undo();
        _undo.Clear();
    }
}
