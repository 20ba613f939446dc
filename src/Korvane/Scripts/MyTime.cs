using System.Globalization;

namespace Korvane;

/// <summary>
/// The trusted clock. It takes a base time once and adds the real time since, so that changing the device's clock
/// does not move it. All its times are local and carry no zone.
/// </summary>
public sealed partial class MyTime : Behaviour
{
    /// <summary>How every stored time is written.</summary>
    public const string format = "dd/MM/yyyy HH:mm:ss";

    public const string formatShortDateDayMonthYear = "dd MM yyyy";
    public const string formatMonthFull = "MMMM";
    public const string formatShortDate = "MMM d";
    public const string formatShortDayYear = "MM yyyy";
    public const string formatTimeSpan = @"d\d\,hh\:mm\:ss";
    public const string formatTimeSpanDayHour = @"%d\d\ hh\h";
    public const string formatTimeSpanMS = @"mm\:ss";
    public const string formatTimeSpanHMS = @"hh\:mm\:ss";
    public const string formatTimeSpanHM = @"hh\h mm\m";

    private DateTime timeOnline;

    // The real time since the start at which the base time was taken.
    private float deltaTime;

    public static MyTime instance { get; private set; } = null!;

    private static float RealTime => (float)Clock.RealTime;

    /// <summary>Now, in whole seconds, or with <paramref name="isResetTime"/> the start of today.</summary>
    public DateTime GetCurrentTime(bool isResetTime = false)
    {
        var now = GetTimeIn(0);
        return isResetTime ? now.Date : InWholeSeconds(now);
    }

    /// <summary>The time that many seconds of real time from now, to the fraction of a second.</summary>
    public DateTime GetTimeIn(double seconds) => timeOnline.AddSeconds(RealTime - deltaTime + seconds);

    /// <summary>A time as <see cref="GetCurrentTime"/> reads it at that moment.</summary>
    public static DateTime InWholeSeconds(DateTime time) => time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    public string GetCurrentTimeStr(bool isResetTime = false) => GetStrTime(GetCurrentTime(isResetTime));

    public string GetStrTime(DateTime time, string? format = null) =>
        time.ToString(OrStorageFormat(format), CultureInfo.InvariantCulture);

    /// <summary>Reads a time. One that cannot be read counts as now.</summary>
    public DateTime GetTime(string time, string? format = null)
    {
        if (DateTime.TryParseExact(time, OrStorageFormat(format), CultureInfo.InvariantCulture, default, out var read))
            return read;

        Log.Warning($"Không thể Parse string time({time}) nên sẽ return currentTime!");
        return GetCurrentTime();
    }

    public bool CheckNewDay(DateTime timeOld)
    {
        if (GetCurrentTime().Date <= timeOld.Date)
            return false;

        Log.Info("New Day!!");
        return true;
    }

    /// <summary>Whether the first Monday after that time has come, at the same time of day.</summary>
    public bool CheckNewWeek(DateTime timeOld)
    {
        if (GetCurrentTime() - timeOld < TimeSpan.FromDays(DaysToNextMonday(timeOld)))
            return false;

        Log.Info("New Week!!");
        return true;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Enabled = false;
            RemoveFromOwner();
            return;
        }

        instance = this;
        Rebase(Clock.LocalNow);
    }

    private static int DaysToNextMonday(DateTime from) => 7 - (from.DayOfWeek - DayOfWeek.Monday + 7) % 7;

    private static string OrStorageFormat(string? given) => string.IsNullOrEmpty(given) ? format : given;

    private void Rebase(DateTime now) => (deltaTime, timeOnline) = (RealTime, now);
}
