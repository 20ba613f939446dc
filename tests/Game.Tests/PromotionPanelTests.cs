/*
 * Checks the cross-promotion panels: hidden by default, shown with their content when enabled, and
 * closed by their button or by a time limit. Promoting starts a game with promotion settings and a
 * decoder of the test's choice. EndlessVideo supplies frames without a real video, while an
 * FfmpegDecoder with an unknown program name stands for a device that lacks ffmpeg.
 * AssertCoversNoControl compares the areas of a panel with the buttons outside it.
 */
using System.Text.Json;
using Korvane.CrossPromotion;
using Lanemarch.Harness;
using Lanemarch.Platform;

namespace Lanemarch.Game.Tests;

public sealed class PromotionPanelTests
{
    [Fact]
    public void As_shipped_no_panel_shows()
    {
        using var game = TestGame.AtMenu();

        game.Tap("SettingBtn").Play(1);

        Assert.Equal((null, null), (game.Find("StartVideo"), game.Find("PromotedBanner")));
    }

    [Fact]
    public void Each_panel_shows_its_content_and_covers_no_control()
    {
        using var game = Promoting(new EndlessVideo());
        AssertCoversNoControl(game.Play(1).Find("StartVideo")!);
        Assert.Null(game.Tap("CloseStartVideoBtn").Find("StartVideo"));

        var banner = CrossPromotionManager.instance.appBanner = new BitmapSprite("Banner", 3, 1);
        Assert.Same(banner, game.Tap("SettingBtn").Play(1).Find("PromotedBanner")!.Get<Image>().Sprite);

        game.Tap("CloseSettingBtn").Tap("PlayBtn").PlayToResult().Play(4);
        AssertCoversNoControl(game.Find("EndVideo")!);
        Assert.Null(game.Tap("CloseEndVideoBtn").Find("EndVideo"));
    }

    [Fact]
    public void A_video_that_has_not_ended_two_minutes_after_it_began_closes_its_panel_as_a_failed_one_does()
    {
        using var game = Promoting(new EndlessVideo());
        CrossPromotionController.instance.ShowVideo();
        Assert.NotNull(game.Play(119).Find("StartVideo"));

        // Brings the time since the call to 121 s, just past the limit of 120 s, while 119 s was
        // still within it.
        game.Play(2);

        Assert.Null(game.Find("StartVideo"));
        Assert.Equal(1, game.Host.Logged.Entries.Count(entry => entry.Message.StartsWith("The video")));
    }

    [Fact]
    public void Without_ffmpeg_or_a_picture_the_panels_stay_hidden()
    {
        using var game = Promoting(new FfmpegDecoder("no-such-program"));

        game.Tap("SettingBtn").Play(1);

        Assert.Equal((null, null), (game.Find("StartVideo"), game.Find("PromotedBanner")));
        Assert.True(game.Host.Logged.Contains("ffmpeg is not installed"));
        Assert.True(game.Host.Logged.Contains("No Banner Cross"));
    }

    [Fact]
    public void An_icon_is_hidden_and_shown_with_its_frame()
    {
        using var game = TestGame.AtMenu();
        var image = new SceneObject("Icon").Add(new Image());
        // The second argument is a child, so the frame encloses the icon. Hiding the frame
        // therefore hides the icon with it.
        var frame = new SceneObject("Frame", image.Owner);

        CrossPromotionController.instance.ShowIcon(image);
        Assert.False(frame.Active);

        var icon = CrossPromotionManager.instance.appIcon = new BitmapSprite("Icon", 1, 1);
        CrossPromotionController.instance.ShowIcon(image);
        Assert.Equal((true, icon), (frame.Active, image.Sprite));
    }

    private static TestGame Promoting(IVideoDecoder decoder)
    {
        var content = JsonElement.Parse("""{"other":["https://example.com/other"]}""");
        var settings = new ServiceSettings
        {
            TimeSites = ["https://example.com"],
            CrossPromotion = new() { Enabled = true, Icons = content, Videos = content, Banners = content },
        };
        // The decoder is provided before launch, so that it is in place when the game starts its
        // first video.
        return TestGame.AtMenu(setup: new GameSetup
        {
            Platform = PlatformOptions.Headless with { Settings = settings },
            BeforeLaunch = _ => GameEngine.Current.Services.Provide(decoder),
        });
    }

    private static void AssertCoversNoControl(SceneObject panel)
    {
        // A revision above zero means that a frame has reached the picture, so the panel is not
        // just an empty surface.
        Assert.True(panel.Child("Video").Get<Image>().Sprite is BitmapSprite { Revision: > 0 });
        var others = Scenes.FindAll<Button>().Select(button => button.Owner).Where(button => !button.IsWithin(panel));
        // Compares the parts of the panel one by one, since a child may reach beyond the area of
        // its parent.
        Assert.DoesNotContain(others, button => panel.Subtree().Any(part => AreaOf(part).Overlaps(AreaOf(button))));
    }

    private static Rect AreaOf(SceneObject element)
    {
        // The area is in the element's own units. Its lower corner is taken to world space and its
        // size multiplied by the world scale, so 100 by 40 at scale 0.5 becomes 50 by 20.
        var area = element.Rect!.Area;
        var corner = element.ToWorld(new Vector3(area.Min, 0)).AsVector2();
        return new Rect(corner, area.Size * element.WorldScale.AsVector2());
    }

    /// <summary>
    /// Decoder and stream in one object. It hands out a frame whenever asked and does not report an
    /// end or an error, so a panel that shows it closes by its button or the time limit. Dispose
    /// keeps no state, so the same object can be opened again for the next video.
    /// </summary>
    private sealed class EndlessVideo : IVideoDecoder, IVideoStream
    {
        public bool IsOver => false;
        public string? Error => null;

        public IVideoStream Open(string address, int width, int height) => this;

        public bool TryTakeFrame(BitmapSprite picture)
        {
            picture.SetPixels([]);
            return true;
        }

        public void Dispose()
        {
        }
    }
}
