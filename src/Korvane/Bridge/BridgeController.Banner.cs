namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    /// <summary>Told whether the banner is shown, and its height in pixels, which is -1 when it is hidden.</summary>
    public Action<bool, int>? onBannerState;

    public bool IsBannerShowing;

    /// <summary>A medium rectangle is on the screen, which keeps the banner away.</summary>
    public bool IsMRECsShowing = true;

    /// <summary>The game wants a banner.</summary>
    public bool canShowBanner;

    public bool IsBannerTop { get; set; }

    /// <summary>Asks for the banner, which stands at the bottom centre whatever the arguments say.</summary>
    public void ShowBanner(bool isTop, bool fullWidth)
    {
        if (testGame)
            return;

        if (!CanShowAds)
        {
            HideBanner();
            return;
        }

        Log.Info("=====Banner Show success!=====");
        IsBannerTop = isTop;
        canShowBanner = true;
        AdsManager.ShowBanner();
    }

    public void ShowBanner() => ShowBanner(IsBannerTop, fullWidth: false);

    public void HideBanner()
    {
        canShowBanner = false;
        AdsManager.HideBanner();
        onBannerState?.Invoke(false, -1);
    }

    public void HideAllAds() => HideBanner();

    public float GetBannerHeightInPixels() => AdsManager.GetHeightBanner();

    public bool IsShowingBanner() => IsBannerShowing;

    public bool IsMRECsAdsReady() => AdsManager.isMRECsAdsReady;

    public void ShowMRECs()
    {
        if (CanShowMREC && IsMRECsAdsReady())
            Log.Error("=====Mrec Show success!=====");
    }

    public void HideMRECs(bool activeBanner)
    {
        if (IsMRECsShowing)
            Log.Error("=====Hide Mrec!=====");
    }
}
