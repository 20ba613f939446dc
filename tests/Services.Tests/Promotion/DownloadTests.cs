/*
 * Runs the cross-promotion downloads of CrossPromotionManager over real HTTP against a loopback
 * site. Each test gets a loaded app whose web service is replaced by HttpWeb, then starts
 * downloads through the shared manager and lets the app run until a callback or a log entry shows
 * the outcome. Failures are seen in the log, since they do not call back.
 */
using Korvane.CrossPromotion;

namespace Lanemarch.Services.Tests;

public sealed class DownloadTests : IDisposable
{
    private readonly TestApp app = new TestApp().Loaded();
    private readonly LoopbackSite site = new(body: "content");

    public DownloadTests() => app.Host.Engine.Services.Provide<IWeb>(new HttpWeb());

    private static CrossPromotionManager Manager => CrossPromotionManager.instance;

    public void Dispose()
    {
        site.Dispose();
        app.Dispose();
    }

    [Fact]
    public void Only_a_download_that_succeeds_calls_back()
    {
        using var missing = new LoopbackSite(404);
        List<string> heard = [];

        // An empty address is over at once, with nothing to wait for.
        Assert.True(Manager.GetImage("", _ => heard.Add("empty")).IsOver);
        Manager.GetText(missing.Address, heard.Add);
        Manager.GetImage(missing.Address, _ => heard.Add("missing"));
        // One entry comes from the text and one from the picture. Both failures are finished
        // before the good request starts, so a wrong callback would already stand in the list.
        app.Await(() => app.TimesLogged("The server answered 404") == 2);
        Manager.GetText(site.Address, heard.Add);
        app.Await(() => heard.Count > 0);

        Assert.Equal(["content"], heard);
    }

    [Fact]
    public void A_picture_that_comes_a_byte_a_second_with_no_length_is_given_up_at_the_deadline()
    {
        // At a byte a second, 200 bytes take 200 seconds, well past the one-second limit set
        // below.
        using var dripping = new LoopbackSite(body: new string('x', 200)) { Drips = true };
        app.Host.Engine.Services.Provide<IWeb>(new HttpWeb { TimeLimit = TimeSpan.FromSeconds(1) });

        Manager.GetImage(dripping.Address, _ => Assert.Fail("It called back."));

        // The wait gives up after a minute, long before the drip would end.
        app.Await(() => app.TimesLogged("The server did not answer in time.") == 1);
    }

    [Fact]
    public void A_video_is_kept_once_it_has_come_whole()
    {
        var (address, file) = ($"{site.Address}/clips/trailer.mp4", Path.Combine(App.DataFolder, "trailer.mp4"));
        site.BreaksOff = true;
        Manager.GetVideo(address, _ => Assert.Fail("It called back."));
        app.Await(() => app.Host.Logged.Contains("copying content"));
        // Nothing may lie under the final name after a broken transfer, or the next call would
        // take the fragment for the whole video.
        Assert.False(File.Exists(file));

        site.BreaksOff = false;
        // The tuple is evaluated from left to right, so the download has ended before the file is
        // read.
        Assert.Equal((file, "content"), (Download(address), File.ReadAllText(file)));

        string? cached = null;
        Manager.GetVideo(address, path => cached = path);
        // The path is there without a wait, and the count stays at two requests: the broken one
        // and the complete one.
        Assert.Equal((file, 2), (cached, site.Requests));
    }

    [Theory]
    [InlineData("prefs.json")]
    [InlineData("services.json")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData(@"..\..\escaped.mp4")]
    [InlineData("clip.mp4?size=large")]
    public void An_address_names_no_path_and_none_of_the_games_own_files(string ending)
    {
        var path = Download($"{site.Address}/{ending}");

        // The file lies directly in the data folder under a hexadecimal name, so neither the dots
        // nor a name such as prefs.json from the address reaches the disk.
        Assert.Equal(App.DataFolder, Path.GetDirectoryName(path));
        Assert.Matches(@"^[0-9a-f]+\.video$", Path.GetFileName(path));
        Assert.Equal("content", File.ReadAllText(path));
    }

    /// <summary>
    /// Returns once the callback has given a path. A failed download gives none, so the wait then
    /// runs out.
    /// </summary>
    private string Download(string address)
    {
        string? downloaded = null;
        Manager.GetVideo(address, path => downloaded = path);
        app.Await(() => downloaded is not null);
        return downloaded!;
    }
}
