/*
 * Reports level starts, wins and losses to analytics. Each report is an event with the level as
 * its parameter, and starts and wins can add a second event whose name carries the level.
 * MarkFirstTime chooses that second event by a marker in Prefs, so a first time stays known in
 * later launches. The overloads with a gamename use event names and markers of their own.
 */
namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    public void LogLevelStartWithParameter(int level)
    {
        LogLevelEvent("start_level", "level", level);
        // For level 7 the first call sends level_start_0007 and sets playlevel_7. Later calls find
        // the marker and send level_retry_0007, even after a win.
        LogEvent(MarkFirstTime($"playlevel_{level}") ? $"level_start_{level:0000}" : $"level_retry_{level:0000}");
    }

    public void LogLevelCompleteWithParameter(int level)
    {
        LogLevelEvent("win_level", "level", level);
        if (MarkFirstTime($"winlevel_{level}"))
            LogEvent($"level_complete_{level:0000}");
    }

    public void LogLevelFailWithParameter(int level) => LogLevelEvent("lose_level", "level", level);

    public void LogLevelStartWithParameter(string gamename, int level)
    {
        LogLevelEvent($"start_level_{gamename}", $"level_{gamename}", level);
        // This marker joins name and level directly, while the win marker puts an underscore
        // between them. Changing either key would make levels already played count as new.
        LogEvent(MarkFirstTime($"playlevel_{gamename}{level}")
            ? $"level_start_{gamename}_{level:0000}"
            : $"level_retry_{gamename}_{level:0000}");
    }

    public void LogLevelCompleteWithParameter(string gamename, int level)
    {
        LogLevelEvent($"win_level_{gamename}", $"level_{gamename}", level);
        if (MarkFirstTime($"winlevel_{gamename}_{level}"))
            LogEvent($"level_complete_{gamename}_{level:0000}");
    }

    public void LogLevelFailWithParameter(string gamename, int level)
    {
        Log.Info($"level_fail_{gamename} | level_{gamename}: {level:0000}");
        LogLevelEvent($"level_fail_{gamename}", $"level_{gamename}", level);
    }

    /// <summary>Sets a marker, and says whether it was new.</summary>
    private static bool MarkFirstTime(string key)
    {
        if (Prefs.GetInt(key) != 0)
            return false;

        // Asking uses up the first time, so call this once per report.
        Prefs.SetInt(key, 1);
        return true;
    }

    private void LogLevelEvent(string eventName, string paramName, int level) =>
        LogEvent(eventName, new Dictionary<string, object> { [paramName] = level });
}
