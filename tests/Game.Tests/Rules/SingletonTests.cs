/*
 * Checks that CountCoin.Instance ignores a manager whose object is still inactive, gives the
 * newest once two are awake, and returns to the older one after the newer has been destroyed.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void The_instance_is_the_newest_manager_and_never_a_destroyed_or_unborn_one()
    {
        using var host = new HeadlessHost();
        var older = host.Spawn(new SceneObject("Older").With(new CountCoin()).Inactive());
        Assert.Null(CountCoin.Instance);

        older.Active = true;
        var newer = host.Spawn(new CountCoin());
        Assert.Same(newer, CountCoin.Instance);

        newer.Owner.Destroy();
        host.Step();
        Assert.Same(older.Get<CountCoin>(), CountCoin.Instance);
    }
}
