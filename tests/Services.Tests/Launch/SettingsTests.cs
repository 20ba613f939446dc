/*
 * Checks how settings and remote values are read, from a bad settings file to answers from a web
 * server. The first test installs the platform on a bare host, since the launch must fail there.
 * The others use a whole TestApp and compare eight settings of the bridge, gathered by Values into
 * one tuple. For the fetches, FetchingFrom swaps in real HTTP and points the settings at a
 * LoopbackSite or at a dead address.
 */
namespace Lanemarch.Services.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// The cases cover broken syntax, a misspelt name, a null section, a null document, and lists
    /// or addresses with unusable values.
    /// </summary>
    [Theory]
    [InlineData("""{ "timeSites": ["https://a.test"], """, "malformed JSON")]
    [InlineData("""{ "attribution": { "appToken": tsecret12345 } }""", "line 1, at $.attribution.appToken")]
    [InlineData("""{ "timeSite": [] }""", "$.timeSite")]
    [InlineData("""{ "timeSites": ["https://a.test"], "mediation": null }""", "$.mediation")]
    [InlineData("null", "no settings")]
    [InlineData("""{ "timeSites": [] }""", "at least one site")]
    [InlineData("""{ "timeSites": [null] }""", "http or https")]
    [InlineData("""{ "timeSites": ["https://a.test"], "remoteValuesAddress": "/etc/passwd" }""", "http or https")]
    public void Unusable_settings_stop_the_launch_with_one_line_that_names_file_and_fault(string json, string fault)
    {
        using var host = new HeadlessHost();
        var path = Path.Combine(App.DataFolder, SettingsFile.Name);
        File.WriteAllText(path, json);

        var message = Assert.Throws<SettingsException>(() => LocalPlatform.Install(host.Engine)).Message;

        Assert.StartsWith($"{path}: ", message);
        Assert.Contains(fault, message);
        // The second case holds a marker right at its syntax error, where a parser's own message
        // might quote it.
        Assert.DoesNotMatch("\n|secret", message);
    }

    [Fact]
    public void The_shipped_remote_values_are_the_defaults_but_let_the_game_play_offline()
    {
        using var app = new TestApp();
        // Taken before any frame is played, so these are the values from before the remote ones
        // arrive.
        var defaults = Values(app.Bridge);

        app.Loaded();

        Assert.True(app.Host.Logged.Contains("TimeIntersitial : 20       timeIntersitial"));
        // Item1 is InternetRequire, the one value in which the shipped remote values differ.
        Assert.Equal(defaults with { Item1 = false }, Values(app.Bridge));
    }

    [Fact]
    public void Values_from_a_server_overwrite_all_eight_settings()
    {
        using var site = new LoopbackSite(
            body: """{ "allowShowAOA": 2.9, "timeIntersitial": "30", "firstTime": true }""");
        using var app = FetchingFrom(site.Address);

        // The answer arrives on another thread in real time, so Await sleeps between steps instead
        // of racing through game time.
        app.Await(() => app.Host.Logged.Contains("TimeIntersitial : "));

        // 2.9 is cut to 2 and the text "30" is read as a number. The five settings the server
        // leaves out become false or 0 and do not keep their defaults.
        Assert.Equal((false, 0, 2, 0, true, 0, 30, 0), Values(app.Bridge));
    }

    [Theory]
    [InlineData(null, "", "Fetch failed for unknown reason")]
    [InlineData(500, "{}", "Fetch failed for unknown reason")]
    [InlineData(200, "{ \"timeIntersitial\": 1", "Fetch failed for unknown reason")]
    [InlineData(200, "[1]", "Fetch failed for unknown reason")]
    [InlineData(429, "{}", "Fetch throttled until ")]
    public void A_failed_fetch_keeps_the_stored_values_and_the_launch_goes_on(int? status, string body, string logged)
    {
        using var site = new LoopbackSite(status ?? 0, body);
        using var app = FetchingFrom(status is null ? LoopbackSite.DeadAddress : site.Address);
        // 45 differs from the shipped 20 and from the 1 in the broken body, so any overwrite would
        // show.
        app.Bridge.TimeIntersitial = 45;

        app.Await(() => app.Host.Logged.Contains(logged));

        Assert.Equal(45, app.Loaded().Bridge.TimeIntersitial);
    }

    private static TestApp FetchingFrom(string address) => new(
        _ => Ambient.Services.Provide<IWeb>(new HttpWeb()),
        settings => settings with { RemoteValuesAddress = address });

    /// <summary>
    /// The order matters: expected tuples are written by position, and Item1 is used by name.
    /// </summary>
    private static (bool, int, int, int, bool, int, float, int) Values(BridgeController bridge) => (
        bridge.InternetRequire, bridge.LevelCheckInternet, bridge.CanShowAOA, bridge.CountShowAOA,
        bridge.OpenAdsOnAwake, bridge.LevelAllowInter, bridge.TimeIntersitial, bridge.TotalLevelPlayToShowInter);
}
