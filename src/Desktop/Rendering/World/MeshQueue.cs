using System.Runtime.InteropServices;

namespace Lanemarch.Desktop;

/// <summary>Meshes that wait to be drawn, grouped by what one instanced call can share.</summary>
/// <param name="capacity">For how many instances it has room from the start.</param>
internal sealed class MeshQueue(int capacity = 256)
{
    private readonly Dictionary<Surface, Group> bySurface = [];
    private readonly Stack<Group> spare = new();
    private readonly List<(Group Group, MeshInstance Instance)> added = new(capacity);

    // All groups share one list, since lists of their own would each grow to the largest group's size in time.
    private readonly List<MeshInstance> grouped = new(capacity);

    public List<Group> Groups { get; } = [];

    /// <summary>Adds an instance. Groups are drawn by the lowest rank among their instances, lowest first.</summary>
    public void Add(in Surface surface, in MeshInstance instance, float rank)
    {
        if (!bySurface.TryGetValue(surface, out var group))
        {
            bySurface[surface] = group = spare.TryPop(out var unused) ? unused : new Group();
            (group.Surface, group.Rank, group.Count) = (surface, rank, 0);
            Groups.Add(group);
        }

        group.Rank = Math.Min(group.Rank, rank);
        group.Count++;
        added.Add((group, instance));
    }

    public void Sort()
    {
        Groups.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        var first = 0;
        foreach (var group in Groups)
            (group.End, first) = (first, first + group.Count);

        CollectionsMarshal.SetCount(grouped, added.Count);
        foreach (var (group, instance) in added)
            grouped[group.End++] = instance;
    }

    /// <summary>A group's instances in the order in which they came, once the queue is sorted.</summary>
    public ReadOnlySpan<MeshInstance> InstancesOf(Group group) =>
        CollectionsMarshal.AsSpan(grouped).Slice(group.End - group.Count, group.Count);

    public void Clear()
    {
        foreach (var group in Groups)
            spare.Push(group);

        Groups.Clear();
        bySurface.Clear();
        added.Clear();
    }

    /// <summary>The instances of one draw call.</summary>
    public sealed class Group
    {
        public Surface Surface { get; set; }
        public float Rank { get; set; }
        public int Count { get; set; }

        /// <summary>The place after its last instance among the sorted ones.</summary>
        public int End { get; set; }
    }
}
