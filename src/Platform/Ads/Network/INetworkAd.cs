namespace Lanemarch.Platform;

/// <summary>What every ad of the second network has and reports.</summary>
public interface INetworkAd
{
    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? ContentOpened;
    event Action? ContentClosed;

    AdResponse Response { get; }

    void Show();

    void Destroy();
}
