/*
 * Settles once per launch whether this is a new day or week, and how many days have passed since
 * the first login. Start runs the steps in order: the zone offset, the online time if allowed, the
 * wait for the bridge, then the records. Others wait for isDoneStart before they read the results.
 */
using System.Globalization;
using Korvane.Bridge;
using Oqa;

namespace Korvane;

public sealed partial class MyTime
{
    /// <summary>
    /// Renaming a key loses its stored record, and a returning player then counts as new.
    /// </summary>
    private const string DayKey = "FirstLoginDay";
    private const string WeekKey = "FirstLoginWeek";
    private const string FirstDayKey = "FirstLoginGameDay";
    private const string RetentionKey = "retention";

    /// <summary>The day, week and retention records are settled for this launch.</summary>
    public bool isDoneStart;

    public bool isFirstLoginNewDay;
    public bool isFirstLoginNewWeek;

    protected override void OnFirstFrame() => StartRoutine(Start());

    private IEnumerator<Wait> Start()
    {
        SettleFirstOffset();
        if (isAllowGetTimeOnline)
            yield return Wait.For(StartRoutine(GetTimeOnline(StartRetryPause, TakeFirstOnlineTime)));

        // SettleRetention reports through the bridge, so its check has to be over first.
        while (!BridgeController.instance.isCheckFirebase)
            yield return Wait.NextFrame;

        SettleDay();
        SettleWeek();
        if (isFirstLoginNewDay)
            SettleRetention();
        isDoneStart = true;

        if (!ConnectInternetManager.instance.Exists())
            Scenes.Active.Add(new SceneObject("Connect Internet Manager").With(new ConnectInternetManager()));
    }

    private void SettleDay()
    {
        if (Prefs.Has(DayKey) && !CheckNewDay(StoredTime(DayKey)))
            return;

        isFirstLoginNewDay = true;
        Prefs.SetString(DayKey, GetCurrentTimeStr());
    }

    private void SettleWeek()
    {
        var isFirstWeek = !Prefs.Has(WeekKey);
        if (!isFirstWeek && !CheckNewWeek(StoredTime(WeekKey)))
            return;

        isFirstLoginNewWeek = true;
        Prefs.SetString(WeekKey, GetCurrentTimeStr(isResetTime: isFirstWeek));
    }

    private void SettleRetention()
    {
        // Read before SetInt below, which overwrites the sign of a first day.
        var isFirstDay = Prefs.GetInt(RetentionKey, -1) == -1;
        // Part days round up: 1.2 days since the first login count as 2.
        var days = isFirstDay ? 0 : (int)Math.Ceiling((GetCurrentTime() - StoredTime(FirstDayKey)).TotalDays);
        Prefs.SetInt(RetentionKey, days);
        BridgeController.instance.SetPropertyRetendDay(days.ToString(CultureInfo.InvariantCulture));
        if (isFirstDay)
            Prefs.SetString(FirstDayKey, GetCurrentTimeStr());
    }

    private DateTime StoredTime(string key) => GetTime(Prefs.GetString(key));
}
