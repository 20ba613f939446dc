/*
 * Plays videos through a VideoPlayer whose decoder runs ffmpeg as a separate process. The
 * constructor provides the decoder and spawns the player beside an Image, and the tests read the
 * decoded pixels back from that Image's sprite. They cover a whole clip, addresses that must fail,
 * a download that outlasts its bound, and the search for the ffmpeg program. That last test plants
 * small scripts under ffmpeg's name and so needs no real one.
 */
using System.Diagnostics;

namespace Lanemarch.Services.Tests;

public sealed class VideoTests : IDisposable
{
    private readonly TestApp app = new TestApp().Loaded();
    private readonly VideoPlayer player = new();

    public VideoTests()
    {
        app.Host.Engine.Services.Provide<IVideoDecoder>(new FfmpegDecoder());
        var rect = new UiRect { ExtraSize = new Vector2(32, 18) };
        app.Host.Spawn(new SceneObject("Video").With(rect, new Image(), player));
    }

    /// <summary>
    /// Usable once the player has put its sprite on the Image; before that there is no sprite to
    /// read.
    /// </summary>
    private BitmapSprite Picture => (BitmapSprite)player.Get<Image>().Sprite!;

    public void Dispose() => app.Dispose();

    [FfmpegFact]
    public void A_clip_plays_frame_by_frame_and_rests_on_the_last()
    {
        // The spaces, the semicolon and the $( ) would mean something to a shell, so the clip
        // plays only if its path reaches ffmpeg as one untouched argument.
        var clip = Path.Combine(App.DataFolder, "red then blue; $(true).avi");
        // Half a second of red and half a second of blue at 24 frames a second make 12 + 12 = 24
        // frames, which is the Revision expected at the end.
        const string source = "color=red:64x36:24:0.5[a];color=blue:64x36:24:0.5[b];[a][b]concat";
        Process.Start("ffmpeg", ["-nostdin", "-loglevel", "error", "-filter_complex", source, clip]).WaitForExit();

        Play(clip);
        app.Await(() => Picture.Revision > 0);
        // The pixels are red, green, blue and alpha. Ranges are used because encoding may shift
        // the colours a little.
        Assert.True(Picture.Pixels is [> 200, < 50, < 50, 255, ..]);

        var startedAt = Clock.Time;
        app.Await(() => !player.IsPlaying);
        Assert.True(Picture.Pixels is [< 50, < 50, > 200, 255, ..]);
        Assert.Equal(24, Picture.Revision);
        // The clip lasts one second, but the start is taken after the first frame has come, so
        // slightly less may have passed.
        Assert.True(Clock.Time - startedAt > 0.9f);
        Assert.Equal(0, app.TimesLogged("The video"));
    }

    [FfmpegFact]
    public void What_is_no_video_or_comes_by_another_protocol_is_reported()
    {
        using var site = new LoopbackSite(body: "no video");
        var failures = 0;
        player.Failed.Add(() => failures++);

        // The last address would be an option to ffmpeg if it were passed on bare. Each of the
        // three has to fail once, and the site is asked once, for its own address.
        foreach (var address in new[] { site.Address, "concat:/etc/passwd", "-version" })
        {
            Play(address);
            app.Await(() => !player.IsPlaying);
        }

        Assert.Equal((3, 1), (failures, site.Requests));
    }

    [FfmpegFact]
    public void A_video_that_comes_a_byte_a_second_is_stopped_at_its_bound_as_a_failed_one_and_ffmpeg_with_it()
    {
        using var dripping = new LoopbackSite(body: new string('x', 1000)) { Drips = true };
        var failures = 0;
        player.Failed.Add(() => failures++);
        var startedAt = Clock.RealTime;
        Play(dripping.Address);
        // Makes sure that ffmpeg has really connected before the host's clock runs ahead of it.
        app.Await(() => dripping.Requests == 1);

        // The clock is the host's, so the bound passes in moments; the drip would last a quarter of an hour.
        app.Host.PlayUntil(() => !player.IsPlaying, limit: 150);

        Assert.InRange(Clock.RealTime - startedAt, 119, 121);
        Assert.Equal((1, 1), (failures, app.TimesLogged("The video")));
        Assert.True(app.Host.Logged.Contains("had not ended 2 minutes after it began"));
        // The hang-up arrives in real time and shows that the connection was closed from ffmpeg's
        // side.
        app.Await(() => dripping.HangUps == 1);
        Assert.Empty(FfmpegsReading(dripping.Address));
    }

    [Fact]
    public void Only_an_ffmpeg_on_the_PATH_is_run_and_never_one_in_the_folder_that_the_game_was_started_from()
    {
        // Each planted program leaves a mark in the root of this folder. GetFiles lists files and
        // not the subfolders, so the marks alone tell which program ran.
        using var folders = new TemporaryFolder();
        var (current, onPath, elsewhere) = (folders["current"], folders["on path"], folders["elsewhere"]);
        PlantFfmpeg(current, mark: folders["ran from the current folder"]);
        PlantFfmpeg(onPath, mark: folders["ran from the PATH"]);
        Directory.CreateDirectory(elsewhere);
        var separator = Path.PathSeparator;

        // An empty entry and a dot stand for the current folder to a shell.
        var found = OpenIn(current, path: $"{separator}.{separator}{onPath}");
        // The same PATH without a planted program: the one in the current folder must not step in,
        // and the stream ends with an error.
        var missing = OpenIn(current, path: $"{separator}.{separator}{elsewhere}");
        Assert.True(SpinWait.SpinUntil(() => found.IsOver && missing.IsOver, TimeSpan.FromSeconds(60)));

        Assert.Equal(["ran from the PATH"], Directory.GetFiles(folders.Path).Select(Path.GetFileName));
        Assert.Equal("ffmpeg is not installed.", missing.Error);
    }

    /// <summary>
    /// Writes a program that does nothing but create the empty file named by mark: a .cmd batch
    /// file on Windows, a shell script elsewhere.
    /// </summary>
    private static void PlantFfmpeg(string folder, string mark)
    {
        var program = Path.Combine(Directory.CreateDirectory(folder).FullName, "ffmpeg");
        if (OperatingSystem.IsWindows())
        {
            File.WriteAllText(program + ".cmd", $"@type nul > \"{mark}\"\r\n");
            return;
        }

        File.WriteAllText(program, $"#!/bin/sh\n: > '{mark}'\n");
        // Without the execute permission the script could not be started, and the search might
        // pass over it.
        File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Opens a video as a game started from that folder would, with that PATH.</summary>
    private static IVideoStream OpenIn(string current, string path)
    {
        // The current folder and PATH belong to the whole process, so both are remembered here and
        // put back even if Open throws.
        var (currentBefore, pathBefore) = (Directory.GetCurrentDirectory(), Environment.GetEnvironmentVariable("PATH"));

        // The tests of this project take turns, so none of them sees the process stand elsewhere.
        Directory.SetCurrentDirectory(current);
        Environment.SetEnvironmentVariable("PATH", path);
        try
        {
            return new FfmpegDecoder().Open(new Uri(Path.Combine(current, "clip.avi")).AbsoluteUri, 32, 18);
        }
        finally
        {
            Directory.SetCurrentDirectory(currentBefore);
            Environment.SetEnvironmentVariable("PATH", pathBefore);
        }
    }

    /// <summary>The ffmpeg processes whose arguments name the address, where the system shows them.</summary>
    private static List<int> FfmpegsReading(string address) =>
    [
        .. Process.GetProcessesByName("ffmpeg")
            .Select(process => process.Id)
            .Where(id => File.Exists($"/proc/{id}/cmdline") && File.ReadAllText($"/proc/{id}/cmdline").Contains(address)),
    ];

    private void Play(string address)
    {
        player.Address = address;
        player.Play();
        app.Host.Step();
    }
}
