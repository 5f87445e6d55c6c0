using System.Runtime.InteropServices;

namespace Paydirt.Engine.Physics.Simulation;

/// <summary>
/// The running colliders' bounds, a flat list to each layer: at a thousand or so, a scan beats a tree.
/// </summary>
internal sealed class ColliderIndex
{
    public const int LayerCount = 32;

    private readonly List<(Bounds Bounds, Collider Collider)>[] _layers =
        [.. Enumerable.Range(0, LayerCount).Select(_ => new List<(Bounds, Collider)>())];

    private readonly List<Collider> _found = [];
    private uint _usedLayers;
    private uint _changedLayers;

    public void Put(Collider collider)
    {
        var layer = collider.Object.Layer;
        var entries = _layers[layer.Index];
        if (collider.IndexEntry is { } entry && entry.Layer == layer)
        {
            entries[entry.Place] = (collider.IndexedBounds, collider);
        }
        else
        {
            Remove(collider);
            collider.IndexEntry = (layer, entries.Count);
            entries.Add((collider.IndexedBounds, collider));
        }

        _usedLayers |= 1u << layer.Index;
        _changedLayers |= 1u << layer.Index;
    }

    public void Remove(Collider collider)
    {
        if (collider.IndexEntry is not { } entry)
            return;

        var entries = _layers[entry.Layer.Index];
        entries[entry.Place] = entries[^1];
        entries[entry.Place].Collider.IndexEntry = entry;
        entries.RemoveAt(entries.Count - 1);
        collider.IndexEntry = null;
        _changedLayers |= 1u << entry.Layer.Index;
    }

    /// <summary>The colliders whose bounds reach into a box. The list is reused by the next call.</summary>
    public List<Collider> Near(Bounds bounds, LayerMask mask)
    {
        _found.Clear();
        for (uint left = mask.Bits & _usedLayers; left != 0; left &= left - 1)
        {
            foreach (ref var entry in CollectionsMarshal.AsSpan(_layers[BitOperations.TrailingZeroCount(left)]))
            {
                if (entry.Bounds.Intersects(bounds))
                    _found.Add(entry.Collider);
            }
        }

        return _found;
    }

    /// <summary>The layers on which anything has come, moved or gone since the last call.</summary>
    public LayerMask TakeChangedLayers()
    {
        var changed = new LayerMask(_changedLayers);
        _changedLayers = 0;
        return changed;
    }
}
