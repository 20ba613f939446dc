/*
 * Turns spans and past times into display text and tests how much time has gone by. Whatever needs
 * the present goes through GetCurrentTime, so results follow the same base time as the rest of the
 * clock and count in whole seconds. The clock-like formats use the invariant culture, so the
 * device's language does not alter them.
 */
using System.Globalization;

namespace Korvane;

public sealed partial class MyTime
{
    private const string AfkRewardKey = "TimeClaimRewardsAFK";

    /// <summary>Writes a span. One under a second, or negative, is written as zero.</summary>
    public string DisplayTime(
        TimeSpan timeSpan, string? format = null, bool isAutoNextFormat = false, bool isMinFormatMS = false)
    {
        // The custom span formats print no minus sign, so -90 seconds would read 00:01:30 if it
        // were not zeroed first.
        if (timeSpan.TotalSeconds < 1)
            timeSpan = TimeSpan.Zero;

        var chosen = isAutoNextFormat ? FormatFor(timeSpan, format, isMinFormatMS) : format ?? formatTimeSpanHMS;
        return timeSpan.ToString(chosen, CultureInfo.InvariantCulture);
    }

    /// <summary>Minutes and seconds, with as many hours ahead of them as there are.</summary>
    public string hhh_mm_ss(double seconds)
    {
        // Rounding comes before the split so that it carries: 59.6 becomes 60 and prints 01:00,
        // while 3725 prints 1:02:05.
        var whole = (long)Math.Round(seconds);
        var (h, min, sec) = (whole / 3600, whole / 60 % 60, whole % 60);
        return string.Format(CultureInfo.InvariantCulture, h > 0 ? "{2}:{1:00}:{0:00}" : "{1:00}:{0:00}", sec, min, h);
    }

    public string AsTimeAgo(DateTime dateTime, bool isUTC) => (Now(isUTC) - dateTime) switch
    {
        { TotalSeconds: < 60 } span => $"{span.Seconds} sec ago",
        { TotalMinutes: < 60 } span => $"{span.Minutes} min {span.Seconds} sec ago",
        { TotalHours: < 24 } span => $"{span.Hours} h {span.Minutes} min ago",
        var span => $"{span.Days} d {span.Hours} h ago",
    };

    public bool CheckFinishTime(DateTime time, int totalSecToFinish) =>
        (GetCurrentTime() - time).TotalSeconds >= totalSecToFinish;

    /// <summary>The time since the away reward was claimed, or the smallest span if no claim can be read.</summary>
    public TimeSpan TimeClaimRewardsAfkToNow()
    {
        try
        {
            var claimed = DateTime.ParseExact(Prefs.GetString(AfkRewardKey), format, CultureInfo.InvariantCulture);
            return GetCurrentTime() - claimed;
        }
        catch (FormatException exception)
        {
            // Empty or malformed text ends here. The smallest span fails a test for enough time
            // passed, so an unreadable claim does not count as a long wait.
            Log.Info($"====Error: {exception.Message}");
            return TimeSpan.MinValue;
        }
    }

    /// <summary>
    /// The first matching arm wins. Days come before the requested format because hh alone would
    /// drop them: 26 hours prints 1d 02h.
    /// </summary>
    private static string FormatFor(TimeSpan span, string? format, bool isMinFormatMS) => format switch
    {
        _ when span.Days >= 1 => formatTimeSpanDayHour,
        formatTimeSpanHMS when isMinFormatMS && span.Hours == 0 => formatTimeSpanMS,
        formatTimeSpanMS => formatTimeSpanMS,
        _ => formatTimeSpanHMS,
    };

    private DateTime Now(bool isByUTC)
    {
        // Local time less the zone's offset gives UTC: 09:00 at +7 becomes 02:00.
        var now = GetCurrentTime();
        return isByUTC ? now - Clock.TimeZone.GetUtcOffset(now) : now;
    }
}
