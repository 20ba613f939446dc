/*
 * Checks when the bridge reports an update: not before a newest version is known, and then for 2.4
 * against 2.5, but not for 2.4.1, which is no plain number.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class OmbrelBridgeTests
{
    [Theory]
    [InlineData("2.4", true)]
    [InlineData("2.5", false)]
    [InlineData("2.4.1", false)]
    public void An_update_is_due_only_when_the_own_version_is_a_lower_number(string version, bool isDue)
    {
        using var host = new HeadlessHost(new HeadlessOptions { Version = version });
        var bridge = host.Spawn(new OmbrelBridge());
        Assert.False(bridge.CheckForUpdate());

        bridge.NewestVersion = 2.5f;

        Assert.Equal(isDue, bridge.CheckForUpdate());
    }
}
