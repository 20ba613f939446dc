namespace Lanemarch.Platform;

/// <summary>A loaded interstitial or app-open house ad of the second network.</summary>
internal sealed class HouseFullScreenAd(HouseAds ads, AdFormat format, string unit)
    : HouseNetworkAd(ads, unit), IAppOpenAd, IInterstitialAd
{
    public event Action<AdError>? ContentFailed;

    public bool CanShow { get; private set; } = true;

    public override void Show()
    {
        Ads.Display(format, Response.Unit, isLoaded: CanShow, new AdDisplay(
            Opened: () =>
            {
                ReportOpened();
                ReportImpression();
            },
            Failed: error => ContentFailed?.Invoke(error),
            Clicked: ReportClick,
            Closed: _ => ReportClosed()));
        CanShow = false;
    }

    /// <summary>An ad that is on the screen stays until the player closes it.</summary>
    public override void Destroy() => CanShow = false;
}
