/*
 * Maps engine objects to disposable copies and stamps each with the frame of its last lookup. The
 * indexer creates what is missing, while TryGet only looks; both renew the stamp. EndFrame must be
 * called once a frame, as it moves the clock and sweeps out stale entries. The cache owns its
 * values, so callers must not dispose them.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zolmet.Desktop.World;

/// <summary>The graphics card's copies of engine objects, made on demand and freed when long unused.</summary>
internal sealed class GpuCache<TKey, TValue>(int framesKept, Func<TKey, TValue> create) : IDisposable
    where TKey : notnull
    where TValue : IDisposable
{
    private const int MostFramesBetweenSweeps = 120;

    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = [];
    private int frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!TryGet(key, out var value))
                entries[key] = (value = create(key), frame);
            return value;
        }
    }

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        // A reference into the dictionary lets the stamp be renewed in place, without a second
        // lookup.
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        value = default;
        if (Unsafe.IsNullRef(ref entry))
            return false;
        entry.LastUsed = frame;
        value = entry.Value;
        return true;
    }

    public void EndFrame()
    {
        // The remainder needs framesKept to be other than 0. With 600, sweeps come every 120
        // frames, and an entry last used in frame 1 survives frame 600 (599 old) and goes in frame
        // 720.
        if (++frame % Math.Min(framesKept, MostFramesBetweenSweeps) != 0)
            return;
        foreach (var (key, (value, lastUsed)) in entries)
        {
            if (frame - lastUsed <= framesKept)
                continue;
            value.Dispose();
            // Removing during the loop is allowed: Dictionary.Remove does not invalidate its
            // enumerators.
            entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in entries.Values)
            value.Dispose();
        entries.Clear();
    }
}
