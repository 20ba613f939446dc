/*
 * Makes a value when its key is first looked up, stamps it with the frame at each lookup, and
 * disposes of stale ones in BeginFrame.
 */
using System.Runtime.InteropServices;

namespace Lanemarch.Desktop;

/// <summary>Keeps what was made for an asset, until that has not been drawn for a minute or two.</summary>
internal sealed class FadingCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TKey, (TValue? Value, long LastUsed)> entries = [];
    private long frame;

    public TValue this[TKey key]
    {
        get
        {
            // The ref points into the table, so make must not look anything up in this same cache.
            ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
            entry.LastUsed = frame;
            return entry.Value ??= make(key);
        }
    }

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps != 0)
            return;

        foreach (var (key, (value, lastUsed)) in entries)
        {
            // Used last in frame 1, an entry survives the sweep at 3600 and goes at 7200.
            if (frame - lastUsed > FramesBetweenSweeps && entries.Remove(key))
                value?.Dispose();
        }
    }
}
