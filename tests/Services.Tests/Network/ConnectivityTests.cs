/*
 * Changes the simulated device's network, wifi and focus, and watches when ConnectInternetManager
 * checks the connection and what it concludes. Each check logs a line with the Checked prefix,
 * which the tests count or time, and its result is raised as an event.
 */
using Oqa;

namespace Lanemarch.Services.Tests;

public sealed class ConnectivityTests
{
    private const string Checked = "wifiStatus: ";

    [Fact]
    public void Offline_it_checks_every_fifteen_seconds_until_it_is_online()
    {
        using var app = new TestApp(platform => platform.Device.IsOnline = false).Loaded();
        var manager = ConnectInternetManager.instance;
        List<bool> events = [];
        manager.onConnectInternet += () => events.Add(true);
        manager.onDisconnectInternet += () => events.Add(false);
        Assert.Equal(10, app.TimesLogged("HAhahahahah: "));

        manager.Check();
        Assert.Equal([15], app.GapsBetween(Checked, 1));
        app.Platform.Device.IsOnline = true;
        // 60 seconds hold four intervals of 15, so a single true after the three offline checks
        // shows that checking stops once online.
        app.Host.Play(60);

        Assert.Equal([false, false, false, true], events);
    }

    /// <summary>
    /// Null stands for a device that reports no wifi state.
    /// </summary>
    [Theory]
    [InlineData(WifiState.Disabled, true)]
    [InlineData(WifiState.Disabling, false)]
    [InlineData(null, true)]
    public void Only_wifi_that_is_being_switched_off_overrules_the_look_ups(WifiState? wifi, bool online)
    {
        using var app = new TestApp(platform => platform.Device.Wifi = wifi).Loaded();

        Assert.Equal(online, ConnectInternetManager.instance.isOnline);
    }

    [Fact]
    public void Regaining_focus_checks_except_in_the_start_scene()
    {
        using var app = new TestApp();
        // Half a second in, the start scene is still active.
        app.Host.Play(0.5f);

        Refocus(app);
        Assert.Equal(0, app.TimesLogged(Checked));

        Refocus(app.Loaded());
        // The count runs from the launch, so it includes checks made while loading.
        Assert.Equal(2, app.TimesLogged(Checked));
    }

    private static void Refocus(TestApp app)
    {
        app.Host.Engine.SetFocused(false);
        app.Host.Engine.SetFocused(true);
    }
}
