using System.Globalization;

namespace Korvane;

public sealed partial class MyTime
{
    private const string TimeZoneKey = "timeZone";
    private const string TimeWithOffset = "M/d/yyyy h:mm:ss tt zzz";
    private const float StartRetryPause = 3.28f;

    /// <summary>The base time comes from the web, and not from the device.</summary>
    public bool isAllowGetTimeOnline;

    public bool isCheckedTimeOnline;

    /// <summary>The sites that are asked for the time, and probed by the connectivity check, in this order.</summary>
    public required List<string> urls;

    private static DateTimeOffset DeviceNow => InDeviceZone(Clock.UtcNow);

    /// <summary>The minutes that move a time of the device's present zone into the zone of the first launch.</summary>
    public int BuTruChechLechMuiGio() => (int)(SettleFirstOffset() - DeviceNow.Offset).TotalMinutes;

    /// <summary>Asks the sites in turn, for as long as it takes, until one answers with a readable date.</summary>
    public IEnumerator<Wait> GetTimeOnline(float waitAgain, Action<DateTime>? onDone)
    {
        for (var index = 0; ; index = (index + 1) % urls.Count)
        {
            var request = Services.Get<IWeb>().GetHeaders(urls[index]);
            yield return Wait.Until(() => request.IsCompleted);
            if (TryDeliver(request.Result.Header("date"), onDone))
                yield break;

            yield return Wait.Seconds(waitAgain);
        }
    }

    public string GetHostNameOrAddress(int index) =>
        urls[index % urls.Count].Replace("https://", "").Replace("http://", "");

    private static DateTimeOffset InDeviceZone(DateTimeOffset time) => TimeZoneInfo.ConvertTime(time, Clock.TimeZone);

    /// <summary>The device's UTC offset at the first launch. If none can be read, the present one is stored.</summary>
    private static TimeSpan SettleFirstOffset()
    {
        if (Prefs.GetString(TimeZoneKey) is [('+' or '-') and var sign, .. var digits]
            && TimeSpan.TryParseExact(digits, @"hh\:mm", CultureInfo.InvariantCulture, out var offset))
        {
            return sign == '-' ? -offset : offset;
        }

        Prefs.SetString(TimeZoneKey, DeviceNow.ToString(TimeWithOffset, CultureInfo.InvariantCulture)[^6..]);
        return DeviceNow.Offset;
    }

    private bool TryDeliver(string? date, Action<DateTime>? onDone)
    {
        if (!DateTimeOffset.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var instant))
            return false;

        try
        {
            var time = InDeviceZone(instant).DateTime.AddMinutes(BuTruChechLechMuiGio());
            onDone?.Invoke(time);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"The online time could not be applied: {exception.Message}");
            return false;
        }
    }

    private void TakeFirstOnlineTime(DateTime time)
    {
        Rebase(time);
        isCheckedTimeOnline = true;
    }
}
