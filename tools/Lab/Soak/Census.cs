using Lanemarch.Scripts;
using PellamLib;

namespace Lanemarch.Lab;

/// <summary>
/// Counts, by path, the objects, colliders and tweens of the menu at rest, which must not become more from run to run.
/// Left out is what rightly varies: the one lane with its enemies' shots, the army, the cards, and what lies free in a
/// pool. A pool grows only while all of it is in use, so its leak shows here as objects that were never handed back.
/// </summary>
internal sealed class Census
{
    private readonly Dictionary<string, int> limits = [];

    /// <summary>The first count sets the limits. What is built on first use sets its own when it appears.</summary>
    /// <returns>Whether there was an earlier count to compare with.</returns>
    public bool Take()
    {
        var isFirst = limits.Count == 0;
        var builtLate = BuiltOnFirstUse().SelectMany(owner => owner.Subtree()).Select(NameOf).ToHashSet();
        var counts = Members().CountBy(name => name).ToList();
        foreach (var (name, count) in counts.Where(member => isFirst || builtLate.Contains(member.Key)))
            limits.TryAdd(name, count);

        var grown = counts
            .Select(member => (Name: member.Key, Growth: member.Value - limits.GetValueOrDefault(member.Key)))
            .Where(member => member.Growth > 0)
            .ToList();
        if (grown.Count == 0)
            return !isFirst;

        var examples = string.Join("; ", grown.Take(5).Select(member => $"+{member.Growth} {member.Name}"));
        throw new FaultException(FaultKind.Growth, $"{grown.Sum(member => member.Growth)} more at rest: {examples}");
    }

    private static string NameOf(SceneObject member) => $"object {member}";

    private static IEnumerable<string> Members()
    {
        var varying = Varying().OfType<SceneObject>().SelectMany(owner => owner.Subtree()).ToHashSet();
        var objects = Scenes.Roots.SelectMany(root => root.Subtree()).Where(found => !varying.Contains(found));
        var bodies = Physics.Colliders.Select(collider => collider.Owner).Where(body => !IsExcused(body));
        var tweened = Tweens.Targets.Select(target => (target as Component)?.Owner ?? target).ToList();

        // Each pad of the lane runs one tween on a material that outlives it.
        foreach (var pad in Scenes.FindAll<DayLui>())
            tweened.Remove(pad.meshRenderer.Material);

        return
        [
            .. objects.Select(NameOf),
            .. bodies.Select(body => $"collider {body}"),
            .. tweened.Where(target => !IsExcused(target)).Select(target => $"tween of {target ?? "nothing"}"),
        ];

        // What lies in a pool should neither collide nor move.
        bool IsExcused(object? owner) => owner is SceneObject { IsLive: true } live && varying.Contains(live);
    }

    private static IEnumerable<SceneObject?> Varying() =>
    [
        .. Scenes.FindLoaded(LevelLoader.LaneScene)!.Roots,
        .. Scenes.FindAll<Weapon>().Where(shot => shot.rb.Velocity.Z < 0).Select(shot => shot.Owner),
        .. Scenes.Overlay.Roots.DistinctBy(ad => ad.Name),
        .. PlayerController.Instance.Units.Select(warrior => warrior.Owner),
        .. ObjectPool.Instance.poolDictionary.Values.SelectMany(pool => pool).Where(pooled => !pooled.Active),
        .. Notice.instance!.Owner.Children.Where(line => !line.Active),
        .. TheOne<UICard>().obCards,
        .. TheOne<UICard>().itemTargetsx10,
        .. TheOne<UITotalIndex>().transforms.Take(Enum.GetValues<ECard>().Length),
        Tutorial.Instance.current,
        Tutorial.Instance.hand,
    ];

    private static IEnumerable<SceneObject> BuiltOnFirstUse() =>
    [
        .. GameManager.Instance.Planes,
        .. Scenes.FindAll<LazyPooling>().Select(pool => pool.Owner),
    ];

    private static T TheOne<T>()
        where T : class => Scenes.Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive: true)).Single();
}
