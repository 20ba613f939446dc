/*
 * Checks MyTime's conversions between solar dates, Julian day numbers and lunar dates. Known dates
 * and the months of one leap year pin the results to fixed values. The long sweep needs no such
 * table: it converts each day through Lunar and asks Successors which lunar dates may follow the
 * day before.
 */
namespace Lanemarch.Services.Tests;

public sealed class LunarCalendarTests
{
    [Theory]
    [InlineData(1, 1, 2000, 2451544.5)]
    [InlineData(15, 10, 1582, 2299160.5)]
    [InlineData(4, 10, 1582, 2299159.5)]
    public void Julian_days_run_on_across_the_calendar_reform(int day, int month, int year, double julianDay)
    {
        // 4 and 15 October 1582 must come out one apart, 2299159.5 and 2299160.5, as the reform
        // skipped the dates between them.
        Assert.Equal(julianDay, MyTime.SolarToJD(day, month, year));
        Assert.Equal(new SolarDate(day, month, year), MyTime.SolarFromJD(julianDay));
    }

    [Theory]
    [InlineData("2024-02-10", 1, 1, 2024, 0)]
    [InlineData("2024-02-09", 30, 12, 2023, 0)]
    [InlineData("2024-01-01", 20, 11, 2023, 0)]
    [InlineData("2023-03-21", 30, 2, 2023, 0)]
    [InlineData("2023-03-22", 1, 2, 2023, 1)]
    [InlineData("2023-04-20", 1, 3, 2023, 0)]
    public void Known_days_have_their_lunar_dates(string date, int day, int month, int year, int leap) =>
        Assert.Equal(new LunarDate(day, month, year, leap), Lunar(DateOnly.Parse(date)));

    [Fact]
    public void A_leap_year_runs_over_fourteen_months_from_one_month_11_to_the_next()
    {
        var months = MyTime.LunarYear(2023);

        Assert.Equal([11, 12, 1, 2, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], months.Select(month => month.Month));
        Assert.Equal(new SolarDate(24, 11, 2022), months[0].FirstDay);
        Assert.Equal(new SolarDate(13, 12, 2023), months[^1].FirstDay);
    }

    [Fact]
    public void Every_day_from_1900_to_2100_follows_on_from_the_day_before()
    {
        var before = Lunar(new DateOnly(1899, 12, 31));
        for (var date = new DateOnly(1900, 1, 1); date.Year <= 2100; date = date.AddDays(1))
        {
            var today = Lunar(date);
            if (!Successors(before).Contains(today))
                Assert.Fail($"{date:O} is {today}, after {before}.");
            before = today;
        }
    }

    private static LunarDate Lunar(DateOnly date) => MyTime.Solar2Lunar(date.Day, date.Month, date.Year);

    private static IEnumerable<LunarDate> Successors(LunarDate date)
    {
        if (date.Day < 30)
            yield return date with { Day = date.Day + 1 };
        // A month has 29 or 30 days, so day 29 may lead to day 30 or a new month, and day 30 only
        // to a new month.
        if (date.Day < 29)
            yield break;

        // Month 12 of 2023 gives 12 % 12 + 1 = 1 and 2023 + 12 / 12 = 2024; month 11 gives 12 and
        // keeps its year.
        yield return new LunarDate(1, date.Month % 12 + 1, date.Year + date.Month / 12, Leap: 0);
        if (date.Leap == 0)
            yield return date with { Day = 1, Leap = 1 };
    }
}
