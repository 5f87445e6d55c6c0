namespace Paydirt.Engine.Physics.Simulation;

/// <summary>Looks into every trigger after a step and reports what has come and gone.</summary>
internal sealed class TriggerWatch(ColliderIndex colliders)
{
    private readonly List<TriggerVolume> _volumes = [];
    private readonly List<Crossing> _crossings = [];

    public TriggerVolume Add(Collider trigger)
    {
        _volumes.Add(new TriggerVolume(trigger));
        return _volumes[^1];
    }

    public void Remove(TriggerVolume volume) => _volumes.Remove(volume);

    public void Report()
    {
        var changed = colliders.TakeChangedLayers();
        foreach (var volume in _volumes)
            volume.Poll(colliders, changed, _crossings);

        foreach (var (trigger, other, isEntry) in _crossings)
        {
            // An earlier handler may have switched either off.
            if (!trigger.IsRunning || (isEntry && !other.IsRunning))
                continue;

            Action<Component, Collider> handler = isEntry
                ? static (component, collider) => component.RunTriggerEntered(collider)
                : static (component, collider) => component.RunTriggerExited(collider);
            Listeners.Tell(trigger, handler, other);

            // Another trigger finds out for itself.
            if (!other.IsTrigger)
                Listeners.Tell(other, handler, trigger);
        }

        _crossings.Clear();
    }
}
