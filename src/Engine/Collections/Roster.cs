namespace Lanemarch.Engine;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: a member that leaves is not visited
/// any more, and one that joins waits for the next walk.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => places.Count;

    public Walk GetEnumerator() => new(this);

    public List<T> ToList() => [.. slots.OfType<T>()];

    internal void Add(T member)
    {
        CloseGaps();
        if (places.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    internal bool Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return false;

        slots[place] = null;
        return true;
    }

    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * places.Count)
            return;

        slots.RemoveAll(static slot => slot is null);
        for (var i = 0; i < slots.Count; i++)
            places[slots[i]!] = i;
    }

    /// <summary>One pass over the members.</summary>
    public struct Walk : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Walk(Roster<T> roster)
        {
            roster.CloseGaps();
            roster.walks++;
            (this.roster, end, Current) = (roster, roster.slots.Count, null!);
        }

        public T Current { get; private set; }

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
