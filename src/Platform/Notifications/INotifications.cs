namespace Lanemarch.Platform;

/// <summary>The device's schedule of local notifications.</summary>
public interface INotifications
{
    void Register(NotificationChannel channel);

    PendingNotification Schedule(Notification notification);

    void CancelAll();
}
