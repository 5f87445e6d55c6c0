namespace Paydirt.Engine.Scenes;

/// <summary>
/// An event whose listeners last for one run. A handler is never listed twice, and one that is removed while the
/// signal is being raised still hears that raising. Components subscribe through <see cref="Subscriptions"/>.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    private readonly RunLocal<THandler[]> _listeners = new(static () => []);

    public ReadOnlySpan<THandler> Listeners => _listeners.Value;

    public void Add(THandler handler)
    {
        if (!_listeners.Value.Contains(handler))
            _listeners.Value = [.. _listeners.Value, handler];
    }

    /// <summary>Puts the handler ahead of those that subscribed earlier.</summary>
    public void AddFirst(THandler handler)
    {
        Remove(handler);
        _listeners.Value = [handler, .. _listeners.Value];
    }

    public void Remove(THandler handler) =>
        _listeners.Value = Array.FindAll(_listeners.Value, listener => !listener.Equals(handler));

    public void Clear() => _listeners.Value = [];
}
