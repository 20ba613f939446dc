/*
 * Exercises two pools of scene objects: ObjectPool, which finds its copies by tag, and
 * LazyPooling, which keeps copies for each template object. Each test starts a BareGame or
 * HeadlessHost of its own and disposes of it at the end. Where a check depends on a destruction or
 * on a lifetime running out, the test first advances the host with Step or Play, because nothing
 * moves on by itself between two calls.
 */
using Lanemarch.Scripts;
using PellamLib;

namespace Lanemarch.Game.Tests;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_reuses_free_objects_grows_to_its_cap_and_then_hands_out_its_oldest()
    {
        using var game = new BareGame();
        var (first, second) = (Take(), Take());
        Assert.NotSame(first, second);
        // Both copies are out and the pool is at its cap of two, so a third request takes back the
        // copy that has been out longest.
        Assert.Same(first, Take());

        ObjectPool.Instance.ReturnobToPool(second, "any tag");
        Assert.Same(second, Take());

        first.Destroy();
        game.Host.Step();
        // The destroyed copy must not come round again. IsLive rules it out, and the name shows
        // that a fresh copy of the same kind has filled its place.
        Assert.True(Take() is { Name: "First", IsLive: true } third && third != second);

        static SceneObject Take() => ObjectPool.Instance.CheckPool("Pair", enable: true)!;
    }

    [Fact]
    public void An_unknown_tag_is_logged_and_spawns_nothing()
    {
        using var game = new BareGame();
        // The skin number enters the tag of allies only: Ally3 is looked up as
        // Era1Character1Ally3, but Enemy2 as Era1CharacterEnemy2.
        game.Record.SkinCharacter = 1;

        ObjectPool.Instance.SpawnDamageText(isCrit: false, 1, Vector3.Zero, isShowText: true);
        Assert.Null(ObjectPool.Instance.SpawnBodyCharacter("Ally3"));
        Assert.Null(ObjectPool.Instance.SpawnBodyCharacter("Enemy2"));

        Assert.True(game.Host.Logged.Contains("Pool with tag Era1Character1Ally3 doesn't exits!"));
        Assert.True(game.Host.Logged.Contains("Pool with tag Era1CharacterEnemy2 doesn't exits!"));
    }

    [Fact]
    public void The_lazy_pool_hands_a_copy_out_again_once_its_time_is_up()
    {
        using var host = new HeadlessHost();
        var (pool, template) = (LazyPooling.Instant, new SceneObject("Spark"));

        var brief = pool.GetObj(template, lifeTime: 1, isKeepParent: false);
        var destroyed = pool.GetObj(template, lifeTime: 0.5f, isKeepParent: false);
        Assert.NotSame(brief, destroyed);

        destroyed.Inactive().Destroy();
        // After 1.1 seconds both lifetimes, 1 and 0.5, are over. Only brief may be handed out
        // again; the destroyed copy has to be passed over although its time ran out first.
        host.Play(1.1f);
        Assert.Same(brief, pool.GetObj(template, lifeTime: 1, isKeepParent: false));
        Assert.NotSame(destroyed, pool.GetObj(template, isKeepParent: false));
    }

    [Fact]
    public void Copies_made_in_advance_stand_by_their_template_and_are_used_first()
    {
        using var host = new HeadlessHost();
        var (pool, template) = (LazyPooling.Instant, new SceneObject("Line").Add<Label>());
        var layer = host.Spawn(new SceneObject("Layer", template.Owner));

        pool.CreatePool(template, 3);
        var taken = Enumerable.Range(0, 3).Select(_ => pool.getObj(template, lifeTime: 9, isKeepParent: true)).ToList();
        // The layer's first child is the template itself, hence Skip(1). The copies behind it are
        // handed out from the last sibling to the first.
        Assert.Equal(layer.Children.Skip(1).Reverse(), taken.Select(copy => copy!.Owner));

        pool.resetObj(template);
        Assert.Equal([template.Owner], layer.Children.Where(child => child.Active));
        Assert.Null(pool.getObj<Label>(null, isKeepParent: false));
    }

    [Fact]
    public void A_second_lazy_pool_destroys_itself()
    {
        using var host = new HeadlessHost();
        // A tuple is evaluated from left to right, so Instant is read, and first is settled,
        // before the second pool is spawned.
        var (first, second) = (LazyPooling.Instant, host.Spawn(new LazyPooling()));
        host.Step();

        Assert.Equal((first, false), (LazyPooling.Instant, second.Exists()));
        Assert.True(host.Logged.Contains("Singleton already exist Singleton_LazyPooling"));
    }

    [Fact]
    public void A_template_that_cannot_be_copied_gives_nothing_and_the_pool_goes_on()
    {
        using var host = new HeadlessHost();
        var pool = LazyPooling.Instant;
        var broken = new SceneObject("Broken").With(new Unmakeable(1)).Add<Label>();
        var template = new SceneObject("Line").Add<Label>();

        pool.CreatePool(broken, 2);
        Assert.Null(pool.getObj(broken, isKeepParent: false));

        // CreatePool tries twice and getObj once more, which makes three entries.
        Assert.Equal(3, host.Logged.Entries.Count(entry => entry.Message == "getObj: Instantiate failed"));
        Assert.Equal("Line", pool.getObj(template, isKeepParent: false)?.Owner.Name);
    }

    /// <summary>A component that has no constructor for the engine to copy it with.</summary>
    private sealed class Unmakeable(int size) : Behaviour
    {
        public int Size => size;
    }
}
