/*
 * Loads a collapsible banner at the bottom of the screen and trades places with the mediation
 * banner. LoadBanner creates the view and the answer arrives in OnBannerLoaded, which keeps only a
 * collapsible ad. Failure, closing and an ad that does not collapse all end in destroyBanner,
 * which brings the mediation banner back.
 */
namespace TamskMobileAds;

public sealed partial class AdmobController
{
    private const string ProductionBannerUnit = "";

    /// <summary>Asks for the network's sample banner.</summary>
    public bool _testAds;

    private IBannerView? bannerAd;
    private bool isLoading;

    /// <summary>The collapsible banner is on the screen, which keeps the mediation banner away.</summary>
    public bool isShowing { get; private set; }

    private static string bannerAdsIdtest => Units.SampleBanner;

    public void LoadBanner()
    {
        if (!Bridge.CanShowAds || isLoading)
            return;

        CancelTimer(nameof(LoadBanner));
        isLoading = true;
        // Releases the previous view and brings up the mediation banner, which fills the place
        // while the new ad loads.
        destroyBanner();

        bannerAd = Sdk.CreateAdaptiveBanner(_testAds ? bannerAdsIdtest : ProductionBannerUnit, AdPosition.BottomCenter);
        var request = new AdRequest { Extras = { ["collapsible"] = "bottom" } };
        // The handlers go on before Load, so an early answer is not missed.
        ListenToAdEvents(bannerAd);
        Log.Info("Loading banner ad.");
        bannerAd.Load(request);
    }

    public void ShowBanner()
    {
        if (!Bridge.CanShowAds || bannerAd is null)
            return;

        Log.Info("Showing banner view.");
        bannerAd.Show();
    }

    /// <summary>
    /// Hiding destroys the view, so ShowBanner does nothing afterwards until LoadBanner has made a
    /// new one.
    /// </summary>
    public void HideBanner()
    {
        if (bannerAd is null)
            return;

        Log.Info("Hiding banner view.");
        destroyBanner();
    }

    /// <summary>Drops the banner, if there is one, and gives the screen back to the mediation banner.</summary>
    public void destroyBanner()
    {
        if (bannerAd is not null)
        {
            Log.Info("Destroying banner view.");
            bannerAd.Destroy();
            bannerAd = null;
            isLoading = isShowing = false;
            CancelTimer(nameof(LoadBanner));
        }

        // Runs even when no view is held, so calling this twice still leaves the mediation banner
        // requested.
        Bridge.AdsManager.ShowBanner();
    }

    public bool IsBannerCollapsibleReady() => bannerAd is { IsCollapsible: true };

    private void ListenToAdEvents(IBannerView view)
    {
        view.Loaded += () => OnBannerLoaded(view);
        view.LoadFailed += error =>
        {
            Log.Error($"Banner view failed to load an ad with error : {error}");
            // Reset here as well because destroyBanner clears the flags only while a view is held.
            isLoading = isShowing = false;
            destroyBanner();
        };
        view.Paid += value => Log.Info($"Banner view paid {value.Micros} {value.Currency}.");
        view.ImpressionRecorded += () => Log.Info("Banner view recorded an impression.");
        view.Clicked += () => Log.Info("Banner view was clicked.");
        view.ContentOpened += () => Log.Info("Banner view full screen content opened.");
        view.ContentClosed += () =>
        {
            Log.Info("Banner view full screen content closed.");
            HideBanner();
        };
    }

    private void OnBannerLoaded(IBannerView view)
    {
        Log.Info($"Banner view loaded an ad with response : {view.Response}");
        Log.Error($"Is Banner Collap :{view.IsCollapsible}");
        isLoading = false;
        CancelTimer(nameof(LoadBanner));
        // The request asks for a collapsible ad but the answer may be an ordinary one. That one is
        // dropped in favour of the mediation banner.
        if (!view.IsCollapsible)
        {
            HideBanner();
            return;
        }

        // From here the collapsible banner owns the space, so the mediation banner and the MRECs
        // are hidden to keep them from showing along with it.
        isShowing = true;
        Bridge.AdsManager.HideBanner();
        Bridge.AdsManager.HideMRECsAds();
    }
}
