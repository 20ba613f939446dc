/*
 * Shows the adaptive banner at the bottom of the screen, driven by SDK events and by polling.
 * OnFrame calls TryLoadBanner and TryShowBanner, which throttle themselves with Clock.Time, so a
 * failed load is retried by the next due poll and not by its failure handler. A finished load sets
 * isBannerAdsReady, which stops further polled loads and allows showing, either at once through
 * the bridge or later through TryShowBanner.
 */
using Korvane.Bridge;

namespace Korvane;

public sealed partial class MaxManager
{
    private const float loadBannerInterval = 20;
    private const float showBannerInterval = 10;

    private bool isBannerAdsReady;
    /// <summary>
    /// True once the first banner has been reported, after which ReportFirstBanner logs nothing
    /// more.
    /// </summary>
    private bool isFirstShowBanner;
    private float lastTimeLoadbanner;
    private float lastTimeShowbanner;

    private static string BannerAdUnitId => Units.Banner;

    /// <summary>
    /// The pattern is also false when Bridge is null. A medium rectangle on screen holds the banner
    /// back.
    /// </summary>
    private bool IsBannerDue =>
        Bridge is { IsBannerShowing: false, IsMRECsShowing: false, canShowBanner: true, CanShowAds: true }
        && isBannerAdsReady;

    public void ShowBanner()
    {
        if (!IsBannerDue || Bridge.Admob.isShowing)
            return;

        ReportFirstBanner();
        Sdk.Banner.Show(BannerAdUnitId);
        Bridge.IsBannerShowing = true;
        Log.Error("Banner Show");
        // Listeners get whole pixels: a height of 50 at density 2.625 is 131.25, sent as 131.
        Bridge.onBannerState?.Invoke(true, (int)MathF.Round(GetHeightBanner()));
    }

    public void HideBanner()
    {
        Sdk.Banner.Hide(BannerAdUnitId);
        Bridge.IsBannerShowing = false;
    }

    /// <summary>In screen pixels, and not rounded.</summary>
    public float GetHeightBanner() => Sdk.AdaptiveBannerHeight * Sdk.ScreenDensity;

    public bool IsBannerAdsReady() => isBannerAdsReady;

    private void InitializeBannerAds()
    {
        if (BannerAdUnitId == "")
            return;

        var banner = Sdk.Banner;
        banner.SetBackground(BannerAdUnitId, Color.Black);
        banner.Loaded += OnBannerAdLoadedEvent;
        banner.LoadFailed += OnBannerAdLoadFailedEvent;
        banner.Clicked += OnBannerAdClickedEvent;
        banner.RevenuePaid += OnBannerAdRevenuePaidEvent;
        banner.Expanded += OnBannerAdExpandedEvent;
        banner.Collapsed += OnBannerAdCollapsedEvent;
        LoadBannerBottom();
    }

    private void LoadBannerBottom() => Sdk.Banner.Create(BannerAdUnitId, AdPosition.BottomCenter, adaptive: true);

    private void TryLoadBanner()
    {
        // lastTimeLoadbanner starts at 0 and only this method stamps it, so polling loads nothing
        // before clock time 20; an attempt at 25 puts the next at 45 or later.
        if (!Bridge.CanShowAds || Bridge.IsBannerShowing || isBannerAdsReady
            || Clock.Time < lastTimeLoadbanner + loadBannerInterval)
        {
            return;
        }

        lastTimeLoadbanner = Clock.Time;
        Log.Error($"lastTimeLoadbanner : {lastTimeLoadbanner}");
        LoadBannerBottom();
    }

    private void TryShowBanner()
    {
        if (!IsBannerDue || Clock.Time < lastTimeShowbanner + showBannerInterval)
            return;

        // Stamped before the call, so an attempt that ShowBanner turns down because Admob is
        // showing still uses up the ten seconds.
        lastTimeShowbanner = Clock.Time;
        ShowBanner();
    }

    private void ReportFirstBanner()
    {
        if (isFirstShowBanner)
            return;

        isFirstShowBanner = true;
        Bridge.LogEvent("load_banner_first");
    }

    private void OnBannerAdLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("banner loaded");
        isBannerAdsReady = true;
        Bridge.LogAdsEvent(AdsEvent.BannerLoaded, "placement");
        if (!Bridge.canShowBanner)
            return;

        ReportFirstBanner();
        Bridge.ShowBanner();
    }

    private void OnBannerAdLoadFailedEvent(string unit, AdError error) => Log.Info($"Error: {error}");

    private void OnBannerAdClickedEvent(string unit, AdInfo info) { }

    private void OnBannerAdExpandedEvent(string unit, AdInfo info) { }

    private void OnBannerAdCollapsedEvent(string unit, AdInfo info) { }
}
