/*
 * Builds the texts and delivery times of the reminders and passes each to SendNotification, which
 * does the scheduling. Day reminders pick a title and message by the number of days, news takes
 * its texts from the caller, and the other reminders use fixed wording. Icons are passed only for
 * day reminders and news.
 */
namespace Korvane;

public sealed partial class NotificationManager
{
    /// <summary>
    /// Paired by index with notificationMessages. RetentionReminderDay uses indexes 0 to 5, so both
    /// arrays need at least six entries.
    /// </summary>
    public string[] notificationTitles =
    [
        "New day <3",
        "Are you bored? :((((",
        "Stressed?",
        "Please HELP!",
        "We miss you!",
        "Play to Game",
    ];

    public string[] notificationMessages =
    [
        "Hey! Don't miss your login reward today!",
        "Why not relax and play game! 🎮",
        "Ready to unleash the fun? 🦋",
        "New levels are available,Play NOW! 🐰",
        "We have been apart for a long time. Come back to now! 👻",
        "Hi master, It's Time to Relax!",
    ];

    /// <summary>
    /// Passed by PushNotificalion; the day reminders use the event pair below.
    /// </summary>
    public string retentionIconName = "icon_0";
    public string retentionLargeIconName = "icon_1";
    public string eventIconName = "alarm";
    public string eventLargeIconName = "icon_1";

    public void RetentionReminderDay(int days)
    {
        // Day 4 gives index 2, and days not listed, such as 10 or 30, share the last text.
        var text = days switch { 1 => 0, 2 => 1, 4 => 2, 6 => 3, 8 => 4, _ => 5 };
        SendNotification(
            notificationTitles[text], notificationMessages[text], GetNextTimeDays(days),
            channelId: ChannelId, smallIcon: eventIconName, largeIcon: eventLargeIconName);
    }

    public void RetentionReminderHour(int hours) => SendNotification(
        "Time to train your brain! 🧠", "Play a game!", Clock.UtcNow.AddHours(hours), channelId: ChannelId);

    public void RetentionReminderMinutes(int minutes) =>
        SendTestReminder($"{minutes} minutes", TimeSpan.FromMinutes(minutes));

    public void RetentionReminderSecond(int seconds) =>
        SendTestReminder($"{seconds} seconds", TimeSpan.FromSeconds(seconds));

    /// <summary>Schedules a piece of news.</summary>
    public void PushNotificalion(string title, string body, int seconds) => SendNotification(
        title, body, Clock.LocalNow.AddSeconds(seconds),
        channelId: NewsChannelId, smallIcon: retentionIconName, largeIcon: retentionLargeIconName);

    /// <summary>That many days from today, at the present hour and minute.</summary>
    public DateTime GetNextTimeDays(int days)
    {
        var now = Clock.LocalNow;
        var month = new DateTime(now.Year, now.Month, 1, now.Hour, now.Minute, 0);
        var day = now.Day + days;
        // Each pass takes off the current month's length before moving on. From 30 January with 4
        // days, 34 is over 31, so day becomes 3 and the month February; adding 3 - 1 days to the
        // 1st gives 3 February.
        for (; day > GetTotalNumberOfDays(month.Year, month.Month); month = month.AddMonths(1))
            day -= GetTotalNumberOfDays(month.Year, month.Month);
        return month.AddDays(day - 1);
    }

    public int GetTotalNumberOfDays(int year, int month) => DateTime.DaysInMonth(year, month);

    private void SendTestReminder(string absence, TimeSpan wait) => SendNotification(
        "Please HELP! 👻", $"You've been away for {absence} 🦋", Clock.UtcNow + wait, channelId: ReminderChannelId);
}
