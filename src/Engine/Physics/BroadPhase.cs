using System.Runtime.InteropServices;

namespace Lanemarch.Engine;

/// <summary>
/// Finds the colliders that come near each other, by keeping them in order along z. The lane scrolls as a whole, so
/// that order hardly changes from step to step, whereas a tree would have to move every one of them.
/// </summary>
internal sealed class BroadPhase
{
    private readonly uint[] apart = new uint[32];
    private readonly List<ColliderProxy> proxies = [];
    private readonly Stack<ColliderProxy> spare = new();
    private readonly List<Entry> entries = [];
    private readonly List<(ColliderProxy, ColliderProxy)> pairs = [];

    /// <summary>Vacant ones stay among them until the next step.</summary>
    public ReadOnlySpan<ColliderProxy> Proxies => CollectionsMarshal.AsSpan(proxies);

    public void KeepApart(int layer, int other)
    {
        apart[layer] |= 1u << other;
        apart[other] |= 1u << layer;
    }

    public ColliderProxy Add(Collider collider)
    {
        var proxy = spare.TryPop(out var used) ? used : new ColliderProxy();
        proxy.Occupy(collider);
        proxies.Add(proxy);
        return proxy;
    }

    /// <summary>Begins the step for every collider, and gives the pairs that may touch in it.</summary>
    public ReadOnlySpan<(ColliderProxy, ColliderProxy)> FindPairs()
    {
        Refresh();
        Sort();

        pairs.Clear();
        var sorted = CollectionsMarshal.AsSpan(entries);
        for (var i = 0; i < sorted.Length; i++)
        {
            ref readonly var entry = ref sorted[i];
            for (var j = i + 1; j < sorted.Length && sorted[j].Min.Z <= entry.Max.Z; j++)
            {
                if (entry.MayTouch(sorted[j]))
                    pairs.Add((proxies[i], proxies[j]));
            }
        }

        return CollectionsMarshal.AsSpan(pairs);
    }

    private void Refresh()
    {
        entries.Clear();
        for (var i = 0; i < proxies.Count; i++)
        {
            var proxy = proxies[i];
            if (proxy.IsVacant)
            {
                spare.Push(proxy);
                continue;
            }

            var layer = proxy.Collider.Owner.Layer;
            var meets = proxy.BeginStep() ? ~apart[layer] : 0;
            proxies[entries.Count] = proxy;
            entries.Add(new Entry(proxy.Bounds, meets == 0 ? 0 : 1u << layer, meets, proxy));
        }

        CollectionsMarshal.SetCount(proxies, entries.Count);
    }

    private void Sort()
    {
        var keys = CollectionsMarshal.AsSpan(entries);
        var items = CollectionsMarshal.AsSpan(proxies);
        for (var i = 1; i < keys.Length; i++)
        {
            var place = i;
            while (place > 0 && keys[place - 1].Min.Z > keys[i].Min.Z)
                place--;

            if (place < i)
            {
                MoveLastToFront(keys[place..(i + 1)]);
                MoveLastToFront(items[place..(i + 1)]);
            }
        }
    }

    private static void MoveLastToFront<T>(Span<T> span)
    {
        var last = span[^1];
        span[..^1].CopyTo(span[1..]);
        span[0] = last;
    }

    /// <summary>What the search needs of a proxy, packed so that it stays in the cache.</summary>
    private readonly struct Entry(Bounds bounds, uint layer, uint meets, ColliderProxy proxy)
    {
        public readonly Vector3 Min = bounds.Min;
        public readonly Vector3 Max = bounds.Max;
        private readonly uint layer = layer;
        private readonly bool reports = proxy.IsDynamic || proxy.Collider.IsTrigger;

        public bool MayTouch(in Entry other) =>
            ((meets & other.layer) != 0) & (reports | other.reports)
            & (Min.X <= other.Max.X) & (other.Min.X <= Max.X) & (Min.Y <= other.Max.Y) & (other.Min.Y <= Max.Y);
    }
}
