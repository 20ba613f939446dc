namespace Lanemarch.Platform;

/// <summary>A loaded interstitial or app-open ad of the second network. It can be shown once.</summary>
public interface IFullScreenAd : INetworkAd
{
    event Action<AdError>? ContentFailed;

    bool CanShow { get; }
}
