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

    private BitmapSprite Picture => (BitmapSprite)player.Get<Image>().Sprite!;

    public void Dispose() => app.Dispose();

    [FfmpegFact]
    public void A_clip_plays_frame_by_frame_and_rests_on_the_last()
    {
        var clip = Path.Combine(App.DataFolder, "red then blue; $(true).avi");
        const string source = "color=red:64x36:24:0.5[a];color=blue:64x36:24:0.5[b];[a][b]concat";
        Process.Start("ffmpeg", ["-nostdin", "-loglevel", "error", "-filter_complex", source, clip]).WaitForExit();

        Play(clip);
        app.Await(() => Picture.Revision > 0);
        Assert.True(Picture.Pixels is [> 200, < 50, < 50, 255, ..]);

        var startedAt = Clock.Time;
        app.Await(() => !player.IsPlaying);
        Assert.True(Picture.Pixels is [< 50, < 50, > 200, 255, ..]);
        Assert.Equal(24, Picture.Revision);
        Assert.True(Clock.Time - startedAt > 0.9f);
        Assert.Equal(0, app.TimesLogged("The video"));
    }

    [FfmpegFact]
    public void What_is_no_video_or_comes_by_another_protocol_is_reported()
    {
        using var site = new LoopbackSite(body: "no video");
        var failures = 0;
        player.Failed.Add(() => failures++);

        foreach (var address in new[] { site.Address, "concat:/etc/passwd", "-version" })
        {
            Play(address);
            app.Await(() => !player.IsPlaying);
        }

        Assert.Equal((3, 1), (failures, site.Requests));
    }

    private void Play(string address)
    {
        player.Address = address;
        player.Play();
        app.Host.Step();
    }
}
