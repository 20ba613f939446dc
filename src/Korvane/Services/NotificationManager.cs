/*
 * Holds the single notification manager and ties reminders to the application's pause state.
 * OnFirstFrame registers the channels and cancels what was pending; a pause then schedules one
 * reminder per entry of dayPush, and a resume cancels them. SendNotification is the common last
 * step and needs a NotificationCentre, either assigned beforehand or found in OnCreated.
 */
namespace Korvane;

/// <summary>Schedules the reminders that bring a player back when they leave, and cancels them on return.</summary>
public sealed partial class NotificationManager : Behaviour
{
    public const string ChannelId = "game_channel0";
    public const string ReminderChannelId = "reminder_channel1";
    public const string NewsChannelId = "news_channel2";

    public NotificationCentre? manager;

    /// <summary>How many days after leaving each reminder comes.</summary>
    public List<int> dayPush = [1, 2, 4, 6, 8, 10, 12, 15, 18, 22, 26, 30];

    public bool _testNoti;

    public static NotificationManager instance { get; private set; } = null!;

    public void ScheduleCurrentNotifications() => dayPush.ForEach(RetentionReminderDay);

    public void TestNoti()
    {
        if (!_testNoti)
            return;

        RetentionReminderSecond(30);
        RetentionReminderSecond(70);
        RetentionReminderSecond(100);
        RetentionReminderMinutes(Clock.LocalNow.Minute + 2);
        RetentionReminderMinutes(Clock.LocalNow.Minute + 3);
    }

    public void SendNotification(
        string title, string body, DateTime deliveryTime, int? badgeNumber = null, bool reschedule = false,
        string? channelId = null, string? smallIcon = null, string? largeIcon = null)
    {
        // Without a centre, or when it creates no notification, the request is dropped silently.
        if (!manager.Exists() || manager.Create() is not { } notification)
            return;

        notification.Title = title;
        notification.Body = body;
        // A null or empty channel falls back to the game channel. The id should be one of those
        // registered in OnFirstFrame.
        notification.Group = string.IsNullOrEmpty(channelId) ? ChannelId : channelId;
        notification.DeliveryTime = deliveryTime;
        notification.SmallIcon = smallIcon;
        notification.LargeIcon = largeIcon;
        notification.AutoCancel = true;
        notification.BadgeNumber = badgeNumber;
        manager.Schedule(notification).Reschedule = reschedule;
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            // An instance already exists, so this duplicate goes together with its owner and must
            // not take over the static reference.
            Owner.Inactive().Destroy();
            return;
        }

        instance = this;
        if (!manager.Exists())
            manager = Owner.Find<NotificationCentre>();
    }

    protected override void OnFirstFrame()
    {
        manager?.Initialise(
            new NotificationChannel(ChannelId, "Game Alerts", "Game notifications"),
            new NotificationChannel(NewsChannelId, "News", "News and Events"),
            new NotificationChannel(ReminderChannelId, "Reminders", "Reminder notifications"));
        // Comes before TestNoti, whose new reminders would otherwise be cancelled at once.
        manager?.Platform?.CancelAll();
        TestNoti();
    }

    protected override void OnPauseChanged(bool pauseStatus)
    {
        if (!manager.Exists())
            return;

        // Runs on pause as well as on resume, so scheduling starts from an empty list and
        // reminders cannot pile up: the default dayPush gives twelve per pause.
        manager.Platform?.CancelAll();
        if (!pauseStatus || !manager.IsInitialised)
            return;

        TestNoti();
        ScheduleCurrentNotifications();
    }
}
