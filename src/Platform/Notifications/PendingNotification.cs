namespace Lanemarch.Platform;

/// <summary>A notification that is scheduled and has not been shown yet.</summary>
public sealed class PendingNotification(Notification notification)
{
    public Notification Notification { get; } = notification;
    public bool Reschedule { get; set; }
}
