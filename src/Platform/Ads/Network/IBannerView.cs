namespace Lanemarch.Platform;

/// <summary>A banner of the second network. It appears as soon as it has loaded.</summary>
public interface IBannerView : INetworkAd
{
    event Action? Loaded;
    event Action<AdError>? LoadFailed;

    bool IsCollapsible { get; }

    void Load(AdRequest request);
}
