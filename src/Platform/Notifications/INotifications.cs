namespace Lanemarch.Platform;

/// <summary>The device's schedule of local notifications.</summary>
public interface INotifications
{
    void Register(NotificationChannel channel);

    PendingNotification Schedule(Notification notification);

    void CancelAll();

    /// <summary>Shows those that have fallen due. No frame runs during a pause, so the host calls this then.</summary>
    void DeliverDue();
}
