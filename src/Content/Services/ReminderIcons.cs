namespace Lanemarch.Content;

/// <summary>The pictures behind the icon names that the reminders carry.</summary>
public static class ReminderIcons
{
    public static VectorSprite? Named(string? name) => name switch
    {
        "alarm" => Pictures.Icons.Clock,
        "icon_0" or "icon_1" => Pictures.Brand.WindowIcon,
        _ => null,
    };
}
