using System.Diagnostics;
using System.Text.Json.Nodes;
using Lanemarch.Content;

namespace Lanemarch.Services.Tests;

/// <summary>The real start scene on a simulated platform, with an empty scene in the game's place.</summary>
internal sealed class TestApp : IDisposable
{
    /// <param name="prepare">Runs before the launch.</param>
    /// <param name="settings">Changes the shipped settings.</param>
    /// <param name="on">Null is a new installation.</param>
    /// <param name="disk">Null for the computer's own file system.</param>
    public TestApp(
        Action<LocalPlatform>? prepare = null,
        Func<ServiceSettings, ServiceSettings>? settings = null,
        Installation? on = null,
        FileLayer? disk = null)
    {
        Host = new HeadlessHost(
            new HeadlessOptions { DataFolder = on?.Folder.Path, Clock = on?.Clock, FileLayer = disk });
        var options = PlatformOptions.Headless with { Settings = settings?.Invoke(SettingsFile.Read()) };
        Platform = LocalPlatform.Install(Host.Engine, options);
        StartScene.Install(Host.Engine);
        Scenes.Register("Game", () => new SceneLayout());
        prepare?.Invoke(Platform);
        Host.Engine.Launch();
    }

    public HeadlessHost Host { get; }
    public LocalPlatform Platform { get; }
    public BridgeController Bridge => BridgeController.instance;
    public AdFormat? AdOnScreen => Platform.AdScreen.FullScreenAd?.Format;

    /// <summary>Plays until the game's scene is in, closing any ad on the way.</summary>
    public TestApp Loaded()
    {
        while (Scenes.Active.Name != "Game")
        {
            Host.PlayUntil(() => Scenes.Active.Name == "Game" || AdOnScreen is not null);
            if (AdOnScreen is not null)
                WatchAd();
        }

        return this;
    }

    public AdFormat? WatchAd() => Host.WatchAd(Platform);

    /// <summary>Steps slowly, for as long as work on other threads needs.</summary>
    public void Await(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "What was awaited did not happen.");
            Host.Step();
        }
    }

    /// <summary>The lines of a report file, each as its name followed by its parameters.</summary>
    public List<string> Reports(string file = LocalAnalytics.FileName)
    {
        var path = Path.Combine(App.DataFolder, file);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => Describe(JsonNode.Parse(line)!))] : [];
    }

    public int TimesLogged(string start) => Host.Logged.Entries.Count(entry => entry.Message.StartsWith(start));

    /// <summary>The whole seconds of game time between each of the next lines that begin like that.</summary>
    public List<int> GapsBetween(string start, int gaps)
    {
        List<float> times = [];
        while (times.Count <= gaps)
        {
            var before = TimesLogged(start);
            Host.PlayUntil(() => TimesLogged(start) > before, limit: 70);
            times.Add(Clock.Time);
        }

        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier))];
    }

    public void Dispose() => Host.Dispose();

    private static string Describe(JsonNode report) => string.Join(
        ' ',
        report["parameters"]!.AsObject().Select(value => $"{value.Key}={value.Value}").Prepend($"{report["name"]}"));
}
