namespace Lanemarch.Platform;

/// <summary>A message for the player, to be shown while they are away.</summary>
public sealed class Notification
{
    public string Title { get; set; } = "";
    public string Body { get; set; } = "";

    /// <summary>The id of its channel.</summary>
    public string Group { get; set; } = "";

    /// <summary>In the device's time zone, unless its kind is UTC.</summary>
    public DateTime DeliveryTime { get; set; }

    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }

    /// <summary>Whether it goes away when it is tapped.</summary>
    public bool AutoCancel { get; set; }

    public int? BadgeNumber { get; set; }
}
