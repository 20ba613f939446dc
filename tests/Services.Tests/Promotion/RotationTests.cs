/*
 * Follows which promoted app and content the icon, video and banner show, and the record that each
 * keeps in Prefs. The tests hand a configuration to a TestApp through Promoting, sometimes plant a
 * record before the launch, and then compare the manager's addresses with the stored JSON. A
 * shared Installation carries the records and the clock from one launch to the next.
 */
using System.Text.Json;
using Korvane.CrossPromotion;

namespace Lanemarch.Services.Tests;

public sealed class RotationTests
{
    private const string TwoApps = """{"A":["a1","a2"],"B":["b1"]}""";

    /// <summary>
    /// Both indexes count from zero. countCross is the number of apps, here A and B, and
    /// countContent the number of addresses of the current app, here a1 and a2.
    /// </summary>
    private const string FirstRecord =
        """{"crossApp":"A","indexContent":0,"indexCross":0,"contentUrl":"a1","countCross":2,"countContent":2}""";

    private static CrossPromotionManager Manager => CrossPromotionManager.instance;

    [Fact]
    public void As_shipped_nothing_is_set_up()
    {
        using var app = new TestApp().Loaded();

        Assert.Equal(("", false), (Manager.GetVideoURL(), Prefs.Has("CrossVideoInfo")));
    }

    [Fact]
    public void The_three_records_move_on_once_with_each_new_day()
    {
        using var device = new Installation();
        (int, string)[] launches = [(0, "a1"), (1, "a1"), (24, "a2"), (1, "a2"), (24, "b1"), (24, "a1")];
        foreach (var (hoursLater, address) in launches)
        {
            device.Clock.Advance(TimeSpan.FromHours(hoursLater));
            using var app = new TestApp(settings: Promoting(TwoApps), on: device).Loaded();

            string[] current = [Manager.GetIconURL(), Manager.GetVideoURL(), Manager.GetBannerURL()];
            Assert.All(current, url => Assert.Equal(address, url));
            // The last launch checks the wrap: after b1 the whole record, counts included, is back
            // to its first state.
            if (address == "a1")
                Assert.Equal(FirstRecord, Prefs.GetString("CrossBannerInfo"));
        }
    }

    [Fact]
    public void A_click_skips_to_the_next_app_whose_id_is_escaped_in_the_store_address()
    {
        using var app = new TestApp(settings: Promoting("""{"A":["a1","a2"],"B&x=#1":["b1"]}""")).Loaded();

        Manager.NextCrossVideoByClick();

        // The click passes over a2, which a new day would have shown, and goes to the next app.
        // The icon keeps its own place.
        Assert.Equal(("b1", "a1"), (Manager.GetVideoURL(), Manager.GetIconURL()));
        Assert.Equal("https://store.test/?id=B%26x%3D%231", Manager.GetCurrentUrlStoreCrossAppByVideo());
        Assert.Contains("\"contentUrl\":\"b1\"", Prefs.GetString("CrossVideoInfo"));
    }

    /// <summary>
    /// The readable records fail for one reason each: an app that is null or not configured, three
    /// apps where there are two, two addresses where B has one, and an index below zero.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("null")]
    [InlineData("""{"crossApp":null}""")]
    [InlineData("""{"crossApp":"Gone","countCross":2,"countContent":1}""")]
    [InlineData("""{"crossApp":"B","indexCross":1,"countCross":3,"countContent":1}""")]
    [InlineData("""{"crossApp":"B","indexCross":1,"countCross":2,"countContent":2}""")]
    [InlineData("""{"crossApp":"A","indexContent":-2,"countCross":2,"countContent":2}""")]
    public void A_record_that_is_unreadable_or_does_not_fit_starts_again_at_the_first_app(string stored)
    {
        // The record is planted before the launch, because loading is when it is read and
        // replaced.
        using var app = new TestApp(_ => Prefs.SetString("CrossIconInfo", stored), Promoting(TwoApps)).Loaded();

        Assert.Equal(("a1", FirstRecord), (Manager.GetIconURL(), Prefs.GetString("CrossIconInfo")));
    }

    /// <summary>
    /// Every case is valid JSON, as Promoting has to parse it; what is wrong is the shape or the
    /// lack of content.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("\"{broken\"")]
    [InlineData("""{"A":[]}""")]
    [InlineData("""{"A":[null]}""")]
    [InlineData("""{"A":"a1"}""")]
    public void An_empty_or_malformed_configuration_is_logged_and_shows_nothing(string configuration)
    {
        using var app = new TestApp(_ => Prefs.SetString("CrossVideoInfo", FirstRecord), Promoting(configuration));
        app.Loaded();
        // Moving on with nothing to show must neither throw nor log the complaint a second time.
        Manager.NextCrossVideoByDay();

        Assert.Equal(1, app.TimesLogged("The cross-promotion videos are not shown"));
        Assert.Equal(("", null), (Manager.GetVideoURL(), Manager.appBanner));
    }

    /// <summary>
    /// Gives all three kinds the same content, so that one expected address serves for icon, video
    /// and banner.
    /// </summary>
    private static Func<ServiceSettings, ServiceSettings> Promoting(string configuration)
    {
        var content = JsonElement.Parse(configuration);
        var promotion = new CrossPromotionSettings
        {
            Enabled = true,
            StorePage = "https://store.test/?id=",
            Icons = content,
            Videos = content,
            Banners = content,
        };
        return settings => settings with { CrossPromotion = promotion };
    }
}
