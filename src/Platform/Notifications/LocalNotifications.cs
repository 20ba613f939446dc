/*
 * Pending notifications live in memory, and Save writes the whole list to the file when something
 * has changed. Schedule and CancelAll post a save for the next frame, a pause saves at once, and
 * idling shows what is due and then saves. The file's entries are not loaded back: construction
 * only checks that it is readable JSON, through the current engine's files, so the engine must
 * exist by then.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Lanemarch.Platform;

/// <summary>
/// A schedule that is kept in notifications.json and served by the running program. Nothing is installed into the
/// system's scheduler, so nothing is shown once the program is closed. A launch begins with an empty schedule.
/// </summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "notifications.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly List<NotificationChannel> channels = [];
    private readonly List<PendingNotification> pending = [];
    /// <summary>
    /// Set by whatever alters the pending list and cleared by Save, which does nothing while it is
    /// false.
    /// </summary>
    private bool changed;

    public LocalNotifications()
    {
        // A pause schedules a whole set, which is written once: right after it, since no frame follows.
        App.PauseChanged += _ => Save();
        App.Idling += DeliverDue;
        KeepIfDamaged();
    }

    public IReadOnlyList<NotificationChannel> Channels => channels;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public void Register(NotificationChannel channel) => channels.Add(channel);

    public PendingNotification Schedule(Notification notification)
    {
        pending.Add(new PendingNotification(notification));
        SaveSoon();
        return pending[^1];
    }

    public void CancelAll()
    {
        pending.Clear();
        SaveSoon();
    }

    /// <summary>
    /// A damaged file is moved aside because the next save would overwrite it. A missing one
    /// passes, while an empty one counts as damaged, since it does not parse. A refused read is
    /// only logged, and construction goes on.
    /// </summary>
    private static void KeepIfDamaged()
    {
        try
        {
            var files = GameEngine.Current.Files;
            if (files.Read(FilePath) is { } content && !IsJson(content))
                Log.Error($"The reminders were damaged and have been moved to {files.MoveAside(FilePath)}.");
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"The reminders could not be read: {exception.Message}");
        }
    }

    private static bool IsJson(byte[] content)
    {
        try
        {
            JsonDocument.Parse(content).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// A time not marked as UTC is read as wall-clock time in the game's time zone: 09:00 at an
    /// offset of +02:00 is due at 07:00 UTC. The DateTime rebuilt from bare ticks has no kind, so
    /// GetUtcOffset does not convert it from the computer's own zone first.
    /// </summary>
    private static DateTimeOffset InstantOf(DateTime time) => time.Kind == DateTimeKind.Utc
        ? new DateTimeOffset(time)
        : new DateTimeOffset(time.Ticks, Clock.TimeZone.GetUtcOffset(new DateTime(time.Ticks)));

    private static object Describe(PendingNotification entry) => new
    {
        entry.Notification.Title,
        entry.Notification.Body,
        entry.Notification.Group,
        DeliveryTime = InstantOf(entry.Notification.DeliveryTime),
        entry.Notification.SmallIcon,
        entry.Notification.LargeIcon,
        entry.Notification.AutoCancel,
        entry.Notification.BadgeNumber,
        entry.Reschedule,
    };

    private void DeliverDue()
    {
        // FindAll returns a separate list, so entries can be removed from pending during the loop.
        foreach (var due in pending.FindAll(entry => InstantOf(entry.Notification.DeliveryTime) <= Clock.UtcNow))
        {
            // Removed before it is shown, so a Show that throws does not bring the same
            // notification back at the next idling.
            pending.Remove(due);
            changed = true;
            Services.Get<INotifier>().Show(due.Notification);
        }

        Save();
    }

    private void SaveSoon()
    {
        // The test comes before the flag is set, so only the first change of a batch posts a save:
        // ten calls of Schedule in one frame lead to one write.
        if (!changed)
            MainThread.Post(Save);
        changed = true;
    }

    private void Save()
    {
        if (!changed)
            return;

        // A refused write is logged, and the next attempt comes with the next change.
        changed = false;
        try
        {
            var json = JsonSerializer.Serialize(pending.Select(Describe), Format);
            GameEngine.Current.Files.Replace(FilePath, Encoding.UTF8.GetBytes(json));
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Error($"The reminders could not be written: {exception.Message}");
        }
    }
}
