/*
 * Keeps one disposable copy per source object, made on first request and stamped with the frame of
 * each use; EndFrame must be called once a frame to move the clock and sweep out idle copies.
 */
namespace Paydirt.Desktop.Drawing;

/// <summary>The graphics card's copies of things: made when first drawn, freed when long undrawn.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload)
    where TSource : class
    where TCopy : IDisposable
{
    public const int FramesKept = 600;

    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_entries.TryGetValue(source, out var entry))
                _entries[source] = entry = new Entry(upload(source));
            entry.LastFrame = _frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        // Sweeps come every 600 frames, so an idle copy lasts 601 to 1200 frames: one last used in
        // frame 599 goes at 1200.
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (source, entry) in _entries)
        {
            if (_frame - entry.LastFrame <= FramesKept)
                continue;

            entry.Copy.Dispose();
            // In modern .NET, removing an entry does not upset a Dictionary's running enumeration.
            _entries.Remove(source);
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public long LastFrame { get; set; }
    }
}
