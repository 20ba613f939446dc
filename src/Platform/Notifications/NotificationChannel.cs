namespace Lanemarch.Platform;

/// <summary>A kind of notification, as the system's settings would list it.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
