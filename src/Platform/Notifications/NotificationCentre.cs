namespace Lanemarch.Platform;

/// <summary>The component through which a scene makes and schedules local notifications.</summary>
public sealed class NotificationCentre : Component
{
    /// <summary>Absent until the component has been created.</summary>
    public INotifications? Platform { get; private set; }

    public bool IsInitialised { get; private set; }

    public void Initialise(params IEnumerable<NotificationChannel> channels)
    {
        foreach (var channel in channels)
            Platform?.Register(channel);
        IsInitialised = Platform is not null;
    }

    /// <summary>Gives null before the channels are known.</summary>
    public Notification? Create() => IsInitialised ? new Notification() : null;

    public PendingNotification Schedule(Notification notification) =>
        Platform?.Schedule(notification) ?? throw new InvalidOperationException($"{Owner.Path} is not active yet.");

    protected override void OnCreated() => Platform = Services.Get<INotifications>();
}
