namespace Lanemarch.Platform;

/// <summary>What stands in for the window's system in a run without one. It keeps what it was asked to show.</summary>
public sealed class SimulatedDesktop : IBrowser, INotifier, IPictureDecoder, IVideoDecoder
{
    public List<string> OpenedLinks { get; } = [];
    public List<Notification> ShownNotifications { get; } = [];

    public void Open(string address) => OpenedLinks.Add(address);

    public void Show(Notification notification) => ShownNotifications.Add(notification);

    /// <summary>Nothing is drawn, so any file that is not empty makes a picture of one pixel.</summary>
    public BitmapSprite? Decode(string name, byte[] file) => file.Length == 0 ? null : new BitmapSprite(name, 1, 1);

    public IVideoStream Open(string address, int width, int height) =>
        new FailedVideo("A simulated platform decodes no video.");
}
