/*
 * Checks how MyTime gets its time from the Date header of web sites, with LoopbackSite servers
 * standing in for them. Asking builds an app that has online time switched on and a given list of
 * sites, and each test then runs it until a flag of MyTime shows that the reading is over. The
 * cases cover failing sites, a device moved to another time zone, and a resume after a pause.
 */
using System.Globalization;

namespace Lanemarch.Services.Tests;

public sealed class OnlineTimeTests
{
    private const string Noon = "Date: Tue, 05 May 2026 12:00:00 GMT";

    [Fact]
    public void Sites_are_tried_in_turn_until_one_gives_a_readable_date()
    {
        // Its date is readable but wrong, so the test also fails if the date of a 503 answer is
        // used.
        using var broken = new LoopbackSite(status: 503, header: "Date: Fri, 01 May 2026 00:00:00 GMT");
        using var garbled = new LoopbackSite(header: "Date: soon");
        using var good = new LoopbackSite(header: Noon);
        using var app = Asking(null, LoopbackSite.DeadAddress, broken.Address, garbled.Address, good.Address);

        app.Await(() => MyTime.instance.isDoneStart);

        Assert.Equal("05/05/2026 12:00:00", MyTime.instance.GetCurrentTimeStr());
        Assert.Equal("05/05/2026 12:00:00", Prefs.GetString("FirstLoginDay"));
        Assert.Equal((1, 1, 1), (broken.Requests, garbled.Requests, good.Requests));
        // Three sites fail before the good one, which must take at least 3 * 3.28 = 9.84 s on the
        // game's clock.
        Assert.True(Clock.Time >= 3 * 3.28f);
    }

    /// <summary>
    /// Zones are minutes from UTC, and the correction is the first zone less the present one: 420 -
    /// 540 = -120. Noon GMT then reads 12:00 + 7 h = 19:00, wherever the device is now.
    /// </summary>
    [Theory]
    [InlineData(420, 540, -120, "05/05/2026 19:00:00")]
    [InlineData(330, -210, 540, "05/05/2026 17:30:00")]
    [InlineData(-210, 0, -210, "05/05/2026 08:30:00")]
    public void The_time_stays_in_the_zone_of_the_first_launch(int firstZone, int zone, int correction, string expected)
    {
        using var site = new LoopbackSite(header: Noon);
        using var installation = new Installation();
        installation.MoveToZone(firstZone);
        // This launch has to come before the second move, as it is what ties the installation to
        // the first zone.
        new TestApp(on: installation).Loaded().Dispose();
        installation.MoveToZone(zone);
        using var app = Asking(installation, site.Address);

        app.Await(() => MyTime.instance.isCheckedTimeOnline);

        Assert.Equal(correction, MyTime.instance.BuTruChechLechMuiGio());
        Assert.Equal(expected, MyTime.instance.GetCurrentTimeStr());
    }

    [Fact]
    public void A_resume_reads_the_time_again_whatever_the_devices_culture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // With all twelve months named May, a date read by the device's culture could not tell
        // which month is meant. The array needs a thirteenth entry, which is empty for a calendar
        // of twelve months.
        culture.DateTimeFormat.AbbreviatedMonthNames = [.. Enumerable.Repeat("May", 12), ""];
        culture.DateTimeFormat.AbbreviatedMonthGenitiveNames = culture.DateTimeFormat.AbbreviatedMonthNames;
        CultureInfo.CurrentCulture = culture;
        using var site = new LoopbackSite(header: Noon);
        using var app = Asking(null, site.Address);
        app.Await(() => MyTime.instance.isDoneStart);
        app.Bridge.CanShowAds = false;

        site.Header = "Date: Wed, 06 May 2026 08:00:00 GMT";
        app.Host.Minimise(TimeSpan.FromMinutes(1));
        app.Await(() => !MyTime.instance.isPauseApp);

        Assert.Equal("06/05/2026 08:00:00", MyTime.instance.GetCurrentTimeStr());

        // The first frame after a pause counts as 0.1 s, by which the wait of 1.5 s may end early.
        Assert.True(MyTime.instance.timePauseApp >= 61.3f);
    }

    private static TestApp Asking(Installation? installation, params string[] sites) => new(
        _ => Ambient.Services.Provide<IWeb>(new HttpWeb()),
        settings => settings with { OnlineTime = true, TimeSites = sites },
        installation);
}
