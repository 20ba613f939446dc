namespace Lanemarch.Desktop;

/// <summary>Meshes that wait to be drawn, grouped by what one instanced call can share.</summary>
internal sealed class MeshQueue
{
    private readonly Dictionary<Surface, Group> bySurface = [];
    private readonly Stack<Group> spare = new();

    public List<Group> Groups { get; } = [];

    /// <summary>Adds an instance. Groups are drawn by the lowest rank among their instances, lowest first.</summary>
    public void Add(in Surface surface, in MeshInstance instance, float rank)
    {
        if (!bySurface.TryGetValue(surface, out var group))
        {
            bySurface[surface] = group = spare.TryPop(out var unused) ? unused : new Group();
            (group.Surface, group.Rank) = (surface, rank);
            Groups.Add(group);
        }

        group.Rank = Math.Min(group.Rank, rank);
        group.Instances.Add(instance);
    }

    public void Sort() => Groups.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));

    public void Clear()
    {
        foreach (var group in Groups)
        {
            group.Instances.Clear();
            spare.Push(group);
        }

        Groups.Clear();
        bySurface.Clear();
    }

    /// <summary>The instances of one draw call.</summary>
    public sealed class Group
    {
        public Surface Surface { get; set; }
        public float Rank { get; set; }
        public List<MeshInstance> Instances { get; } = [];
    }
}
