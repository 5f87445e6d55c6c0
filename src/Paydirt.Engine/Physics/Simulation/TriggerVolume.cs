/*
 * Keeps the set of colliders inside one trigger and turns its changes into entry and exit
 * crossings. MoveTo stores the trigger's shape, and Poll searches again if that happened or if a
 * layer it detects has changed. Between polls _known holds the same colliders as _inside.
 */
using Paydirt.Engine.Physics.Geometry;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>What is inside one trigger.</summary>
internal sealed class TriggerVolume(Collider trigger)
{
    private readonly HashSet<Collider> _known = [];
    private List<Collider> _inside = [];
    private List<Collider> _before = [];
    private Convex _shape;
    private bool _hasMoved;

    public void MoveTo(in Convex shape) => (_shape, _hasMoved) = (shape, true);

    public void Poll(ColliderIndex colliders, LayerMask changed, List<Crossing> crossings)
    {
        if (!_hasMoved && (changed.Bits & trigger.Detects.Bits) == 0)
            return;

        _hasMoved = false;
        (_before, _inside) = (_inside, _before);
        _inside.Clear();
        foreach (var other in colliders.Near(_shape.Bounds, trigger.Detects))
        {
            if (other == trigger || !other.Overlaps(_shape))
                continue;

            // Taking out each collider that is still inside leaves in _known just those that have
            // gone, which the next loop reports as exits.
            if (_known.Remove(other))
            {
                _inside.Add(other);
            }
            else if (trigger.Body is not { } body || body != other.Body)
            {
                // A newcomer on the trigger's own body never gets this far, so it causes no entry
                // and later no exit.
                _inside.Add(other);
                crossings.Add(new Crossing(trigger, other, IsEntry: true));
            }
        }

        foreach (var other in _before)
        {
            if (_known.Remove(other))
                crossings.Add(new Crossing(trigger, other, IsEntry: false));
        }

        foreach (var other in _inside)
            _known.Add(other);
    }
}
