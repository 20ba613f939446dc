namespace Lanemarch.Scripts;

/// <summary>Reports the player's progress under the game's own event names.</summary>
public sealed class LogEventManager : MonoSingleton<LogEventManager>
{
    public int num;

    /// <summary>Reports every third run of the first two eras, and every fifth of the later ones.</summary>
    public void LogExpedition()
    {
        var record = GameManager.Record;
        var (zone, runs) = (record.GetZoneNum(), record.numberPlayZone);
        if (runs % (zone < 3 ? 3 : 5) != 0)
            return;

        BridgeController.instance.LogEvent($"play_expedition{record.ExpeditionID}_zone{zone}_{ShowPlayCount(runs)}");
    }

    public string ShowPlayCount(int num) => $"{num:D3}";

    public void LogInter()
    {
        var count = ++GameManager.Record.numberShowInter;
        GameManager.Instance.SaveData();
        if (count is 3 or 5 or 7 or 10 or 12 or 15)
            BridgeController.instance.LogEvent($"watch_inter_{count}");
    }

    public void LogWatchAd()
    {
        var count = ++GameManager.Record.numberShowWatchAd;
        GameManager.Instance.SaveData();
        if (count is 3 or 5 or 7 or 10)
            BridgeController.instance.LogEvent($"watch_rw_{count}");
    }
}
