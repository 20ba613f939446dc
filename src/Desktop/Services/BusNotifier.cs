/*
 * Turns a notification into one method call on the Linux session bus. Show gives up with a warning
 * where there is no such bus. Otherwise it hands Send to the thread pool, and Send opens a
 * connection for this one call. NotifyCall builds the message, with the icon that ImageData draws,
 * and a failure comes back to the main thread to be logged.
 */
using Lanemarch.Content;
using Lanemarch.Platform;
using Tmds.DBus.Protocol;
using Notification = Lanemarch.Platform.Notification;

namespace Lanemarch.Desktop;

/// <summary>Shows notifications through the message bus of a Linux desktop.</summary>
internal sealed class BusNotifier : INotifier
{
    private const string Service = "org.freedesktop.Notifications";
    private const int IconSide = 128;
    private const int UsualDuration = -1;

    public void Show(Notification notification)
    {
        if (!OperatingSystem.IsLinux() || DBusAddress.Session is not { } bus)
        {
            Log.Warning("A reminder fell due, but there is no notification service to show it.");
            return;
        }

        Task.Run(() => Send(bus, notification)).ThenOnMainThread(sent =>
        {
            // The task wraps what was thrown in an AggregateException, so the inner exception
            // holds the useful message.
            if (sent.Exception?.InnerException is { } failure)
                Log.Warning($"A reminder could not be shown: {failure.Message}");
        });
    }

    private static async Task Send(string bus, Notification notification)
    {
        using var connection = new DBusConnection(bus);
        await connection.ConnectAsync();
        // Awaiting the reply keeps the connection open until the call is answered, and lets an
        // error reply reach Show's warning.
        await connection.CallMethodAsync(NotifyCall(connection, notification));
    }

    private static MessageBuffer NotifyCall(DBusConnection connection, Notification notification)
    {
        Dictionary<string, VariantValue> hints = new() { ["resident"] = !notification.AutoCancel };
        if (ReminderIcons.Named(notification.LargeIcon ?? notification.SmallIcon) is { } icon)
            hints["image-data"] = ImageData(icon);

        using var writer = connection.GetMessageWriter();
        // The writes below must keep the order and types of this signature: s, u, s, s, s, as,
        // a{sv}, i.
        writer.WriteMethodCallHeader(Service, "/org/freedesktop/Notifications", Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Lanemarch");

        // It replaces no earlier notification, and names no icon of the desktop's theme.
        writer.WriteUInt32(0);
        writer.WriteString("");

        writer.WriteString(notification.Title);
        writer.WriteString(notification.Body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(hints);
        writer.WriteInt32(UsualDuration);
        return writer.CreateMessage();
    }

    private static VariantValue ImageData(VectorSprite icon)
    {
        const bool hasAlpha = true;
        const int bitsPerChannel = 8;

        using var raster = SvgPictures.Rasterise(icon, IconSide, IconSide);
        // The pixels go out with straight alpha, and RowBytes goes with them because a row's
        // length in memory is passed apart from its width.
        using var plain = raster.Unpremultiplied();
        return VariantValue.Struct(
            IconSide, IconSide, plain.RowBytes, hasAlpha, bitsPerChannel, plain.BytesPerPixel,
            VariantValue.Array(plain.Bytes));
    }
}
