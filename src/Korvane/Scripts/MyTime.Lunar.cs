namespace Korvane;

public sealed partial class MyTime
{
    // The lunar calendar is reckoned at UTC+7, wherever the device is.
    private const double LunarZoneOffset = 7.0 / 24;

    private const double FirstMeanNewMoon = 2415021.076998695;
    private const double SynodicMonth = 29.530588853;
    private const double WinterSolstice = 3 * Math.PI / 2;

    public static int INT(double d) => (int)Math.Floor(d);

    /// <summary>The remainder, counted from 1 to <paramref name="y"/>.</summary>
    public static int MOD(int x, int y)
    {
        var remainder = x - y * INT((double)x / y);
        return remainder == 0 ? y : remainder;
    }

    /// <summary>The Julian day at the date's local midnight.</summary>
    public static double LocalToJD(int D, int M, int Y) => SolarToJD(D, M, Y) - LunarZoneOffset;

    public static SolarDate LocalFromJD(double JD) => SolarFromJD(JD + LunarZoneOffset);

    /// <summary>The first day of the month that holds the year's winter solstice.</summary>
    public static SolarDate LunarMonth11(int Y)
    {
        var k = INT((LocalToJD(31, 12, Y) - FirstMeanNewMoon) / SynodicMonth);
        var firstDay = LocalFromJD(NewMoon(k));
        return SunLongitude(LocalToJD(firstDay)) > WinterSolstice ? LocalFromJD(NewMoon(k - 1)) : firstDay;
    }

    /// <summary>The months from the month 11 before the year up to the year's own month 11.</summary>
    public static List<LunarMonth> LunarYear(int Y)
    {
        var (first, last) = (LunarMonth11(Y - 1), LunarMonth11(Y));
        var k = INT(0.5 + (LocalToJD(first) - FirstMeanNewMoon) / SynodicMonth);
        var hasLeapMonth = LocalToJD(last) - LocalToJD(first) > 365;

        var between = Enumerable.Range(k + 1, hasLeapMonth ? 12 : 11).Select(moon => LocalFromJD(NewMoon(moon)));
        SolarDate[] firstDays = [first, .. between, last];
        var months = firstDays.Select((day, i) => new LunarMonth(day, MOD(i + 11, 12))).ToList();
        if (hasLeapMonth)
            initLeapYear(months);
        return months;
    }

    /// <summary>Makes the first month without a major solar term the leap month, and renumbers the rest.</summary>
    public static void initLeapYear(List<LunarMonth> months)
    {
        var terms = months.ConvertAll(month => INT(SunLongitude(LocalToJD(month.FirstDay)) / Math.PI * 6));
        var leap = Enumerable.Range(0, months.Count - 1).First(i => terms[i] == terms[i + 1]);
        for (var i = leap; i < months.Count; i++)
            months[i] = months[i] with { Month = MOD(i + 10, 12), Leap = i == leap ? 1 : 0 };
    }

    public static LunarDate Solar2Lunar(int D, int M, int Y)
    {
        var day = LocalToJD(D, M, Y);
        var months = LunarYear(Y);
        if (day >= LocalToJD(months[^1].FirstDay))
            months = LunarYear(++Y);

        var (firstDay, month, leap) = months.Last(entry => LocalToJD(entry.FirstDay) <= day);
        return new LunarDate((int)(day - LocalToJD(firstDay)) + 1, month, month >= 11 ? Y - 1 : Y, leap);
    }

    private static double LocalToJD(SolarDate date) => LocalToJD(date.Day, date.Month, date.Year);
}
