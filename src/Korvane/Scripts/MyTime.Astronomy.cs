/*
 * Converts civil dates to Julian days and back, and computes new moons and the sun's longitude,
 * from which the lunar calendar is built. LunarMonth11 and LunarYear pick a moon by its number k,
 * turn its time into a date and compare the sun's position there. The shift to the calendar's time
 * zone is made by LocalToJD and LocalFromJD, so none is made here. The methods keep no state.
 */
namespace Korvane;

public sealed partial class MyTime
{
    private const double RadiansPerDegree = Math.PI / 180;
    private const int FirstGregorianDay = 2299161;

    /// <summary>The Julian day at 00:00 UT. Dates before 15 October 1582 are those of the Julian calendar.</summary>
    public static double SolarToJD(int D, int M, int Y)
    {
        // The integer divisions are deliberate steps: (M - 9) / 7 is -1 in January and February
        // and 0 afterwards. For 1 January 2000, days is 734031, a is 3500 and b is 15, which gives
        // 2451544.5.
        var days = 367 * Y + D + 275 * M / 9;
        if ((Y, M, D).CompareTo((1582, 10, 14)) <= 0)
            return 1729776.5 + (days - (7 * (Y + (M - 9) / 7) + 35007) / 4);

        var a = 7 * (Y + (M + 9) / 12) / 4;
        var b = (3 * ((Y + (M - 9) / 7) / 100) + 3) / 4;
        return 1721028.5 + (days - a - b);
    }

    public static SolarDate SolarFromJD(double JD)
    {
        // Julian days begin at noon, so the added half makes z change at midnight.
        var z = INT(JD + 0.5);
        var f = JD + 0.5 - z;
        var alpha = INT((z - 1867216.25) / 36524.25);
        var a = z < FirstGregorianDay ? z : z + 1 + alpha - alpha / 4;

        var b = a + 1524;
        var c = INT((b - 122.1) / 365.25);
        var d = INT(365.25 * c);
        var e = INT((b - d) / 30.6001);

        // The year is reckoned from March here, so e is 14 or 15 for January and February, which
        // belong to the next civil year. JD 2451544.5 gives c = 6715 and e = 14: January 2000.
        var month = e < 14 ? e - 1 : e - 13;
        return new SolarDate(INT(f + (b - d - INT(30.6001 * e))), month, month > 2 ? c - 4716 : c - 4715);
    }

    /// <summary>The Julian day of a new moon, counted from that of January 1900, by the series of Jean Meeus.</summary>
    public static double NewMoon(int k)
    {
        var t = k / 1236.85;
        var (t2, t3) = (t * t, t * t * t);
        var mean = 2415020.75933 + 29.53058868 * k + 0.0001178 * t2 - 0.000000155 * t3
            + 0.00033 * Sine(166.56 + 132.87 * t - 0.009173 * t2);

        // The mean anomalies of the sun and the moon, and the moon's argument of latitude.
        var sun = 359.2242 + 29.10535608 * k - 0.0000333 * t2 - 0.00000347 * t3;
        var moon = 306.0253 + 385.81691806 * k + 0.0107306 * t2 + 0.00001236 * t3;
        var latitude = 21.2964 + 390.67050646 * k - 0.0016528 * t2 - 0.00000239 * t3;

        var correction = (0.1734 - 0.000393 * t) * Sine(sun) + 0.0021 * Sine(2 * sun)
            - 0.4068 * Sine(moon) + 0.0161 * Sine(2 * moon) - 0.0004 * Sine(3 * moon)
            + 0.0104 * Sine(2 * latitude) - 0.0051 * Sine(sun + moon) - 0.0074 * Sine(sun - moon)
            + 0.0004 * Sine(2 * latitude + sun) - 0.0004 * Sine(2 * latitude - sun)
            - 0.0006 * Sine(2 * latitude + moon) + 0.0010 * Sine(2 * latitude - moon)
            + 0.0005 * Sine(2 * moon + sun);

        // In days; subtracting it turns the uniform time of the series into universal time.
        var deltaT = t < -11
            ? 0.001 + 0.000839 * t + 0.0002261 * t2 - 0.00000845 * t3 - 0.000000081 * t * t3
            : -0.000278 + 0.000265 * t + 0.000262 * t2;
        return mean + correction - deltaT;
    }

    /// <summary>In radians, from 0 to 2π.</summary>
    public static double SunLongitude(double jdn)
    {
        var t = (jdn - 2451545.0) / 36525;
        var t2 = t * t;
        var anomaly = 357.5291 + 35999.0503 * t - 0.0001559 * t2 - 0.00000048 * t * t2;
        var mean = 280.46645 + 36000.76983 * t + 0.0003032 * t2;
        var correction = (1.9146 - 0.004817 * t - 0.000014 * t2) * Sine(anomaly)
            + (0.019993 - 0.000101 * t) * Sine(2 * anomaly) + 0.00029 * Sine(3 * anomaly);

        var longitude = (mean + correction) * RadiansPerDegree;
        // INT rounds down, so negative angles wrap too: -0.5 becomes about 5.78.
        return longitude - Math.Tau * INT(longitude / Math.Tau);
    }

    private static double Sine(double degrees) => Math.Sin(degrees * RadiansPerDegree);
}
