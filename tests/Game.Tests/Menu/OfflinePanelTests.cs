/*
 * Checks that losing a required connection shows the Offline panel and stops game time until a
 * retry finds the device online. GoOffline sets both conditions, runs the check and plays a moment
 * for the panel to appear.
 */
using Korvane.Bridge;
using Lanemarch.Harness;
using Lanemarch.Scripts;
using Oqa;

namespace Lanemarch.Game.Tests;

public sealed class OfflinePanelTests
{
    [Fact]
    public void A_game_that_needs_the_internet_is_frozen_until_trying_again_succeeds()
    {
        using var game = MenuGame.Start().Tap("PlayBtn").Play(1);

        Assert.Null(GoOffline(game, internetRequire: false).Find("Offline"));
        Assert.Equal(1, Clock.Scale);

        var frozenAt = Clock.Time;
        // The device is still offline, so this retry must fail. More than a second is played, yet
        // Clock.Time has to stay at the value taken before the check.
        GoOffline(game, internetRequire: true).TapWhenShown("TryAgainBtn").Play(1);
        Assert.Equal(frozenAt, Clock.Time);

        game.Platform.Device.IsOnline = true;
        Assert.Null(game.Tap("TryAgainBtn").Find("Offline"));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_destroyed_panel_freezes_nothing()
    {
        using var game = MenuGame.Start();

        Scenes.Find<CheckNetworkConnect>()!.Owner.Destroy();
        // The argument is evaluated first, so the destruction has 0.1 s to take effect before the
        // connection is checked.
        GoOffline(game.Play(0.1f), internetRequire: true);

        Assert.Equal(1, Clock.Scale);
    }

    private static TestGame GoOffline(TestGame game, bool internetRequire)
    {
        (BridgeController.instance.InternetRequire, game.Platform.Device.IsOnline) = (internetRequire, false);
        ConnectInternetManager.instance.Check();
        return game.Play(0.1f);
    }
}
