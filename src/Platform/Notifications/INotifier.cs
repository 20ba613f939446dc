namespace Lanemarch.Platform;

/// <summary>The place where the system shows notifications.</summary>
public interface INotifier
{
    /// <summary>Returns at once. A failure is logged.</summary>
    void Show(Notification notification);
}
