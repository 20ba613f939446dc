/*
 * Keeps one app-open ad loaded and shows it on request, replacing it after it closes, fails or
 * expires. RequestAndLoadAppOpenAd starts a load, OnAppOpenAdAnswered stores the ad with its
 * expiry, and ShowAppOpenAd shows it if the bridge's conditions hold. A failed load only raises a
 * flag, which OnFrame turns into a delayed retry once the network is reachable. While the ad is on
 * the screen, Bridge.ShouldSkipAppOpenAd stops a return to the foreground from asking for another.
 */
using Korvane;
using Korvane.Bridge;
using Oqa;

namespace TamskMobileAds;

public sealed partial class AdmobController
{
    private const float AppOpenDisplayRetryDelay = 5;

    /// <summary>
    /// An ad loaded at 10:00 can be shown until just before 14:00.
    /// </summary>
    private static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    /// <summary>
    /// Stays at the earliest date until a first load succeeds, so an ad that was never loaded
    /// counts as expired.
    /// </summary>
    private DateTime appOpenExpireTime;
    private IAppOpenAd? appOpenAd;
    private string placementAOA = "";

    // Counts every failure since the start: a load that succeeds does not reset it.
    private int currentRetryAppOpenAds;

    /// <summary>
    /// Set before Show is called and cleared by EndAppOpenAd, so the same ad is not offered twice.
    /// </summary>
    private bool isShowingAppOpenAd;
    /// <summary>
    /// Passes a load failure from the SDK's callback to OnFrame, which starts the retry.
    /// </summary>
    private bool failedToLoadAOA;

    /// <summary>The latest app-open request is over, loaded or failed.</summary>
    public bool isDoneRequest { get; private set; }

    public bool IsAppOpenAdAvailable =>
        appOpenAd is { CanShow: true } && !isShowingAppOpenAd && Clock.LocalNow < appOpenExpireTime;

    public void ShowAppOpenAd(string placement)
    {
        if (Units.AppOpen == "" || !RemoteConfig.instance.Exists())
            return;

        // The constant patterns also reject a null bridge, so these conditions need no separate
        // null check.
        var isAllowed = Bridge is { isCheckFirebase: true, CanShowAOA: not 0, CanShowAds: true };
        if (!isAllowed || !ConnectInternetManager.IsKnownOnline)
            return;

        if (IsAppOpenAdAvailable)
        {
            placementAOA = placement;
            Log.Info("Show AOA");
            isShowingAppOpenAd = true;
            appOpenAd?.Show();
        }
        else if (Clock.LocalNow >= appOpenExpireTime)
        {
            // Reached when the ad has expired or none has loaded yet. This call shows nothing; it
            // only prepares an ad for a later one.
            RequestAndLoadAppOpenAd();
        }
    }

    public void RequestAndLoadAppOpenAd()
    {
        if (IsAppOpenAdAvailable || Units.AppOpen == "")
            return;

        // The old ad is released before the request, so an expired one is not left behind when the
        // field is overwritten.
        DestroyAppOpenAd();
        Log.Info("Requesting App Open ad");
        isDoneRequest = false;
        Sdk.LoadAppOpen(Units.AppOpen, new AdRequest(), OnAppOpenAdAnswered);
    }

    public void DestroyAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
    }

    protected override void OnFrame()
    {
        // While the device is offline the flag stays up, so the retry waits for the network and
        // does not use up attempts.
        if (!failedToLoadAOA || Services.Get<IDevice>().Reachability == Reachability.NotReachable)
            return;

        // Lowered before the timer starts, so one failure starts one timer and not one on every
        // frame.
        failedToLoadAOA = false;
        // The counter has already been raised for this failure: the third one waits 8 seconds.
        var delay = AdRetry.DelayAfter(currentRetryAppOpenAds);
        StartTimer(nameof(RequestAndLoadAppOpenAd), RequestAndLoadAppOpenAd, delay);
    }

    private void OnAppOpenAdAnswered(IAppOpenAd? ad, AdError? error)
    {
        if (error is not null)
        {
            DoneFirstRequest(() => Log.Info($"App Open ad failed to load with error: {error.Message}"));
            Log.Error($"App open ad failed to load an ad with error : {error}");
            failedToLoadAOA = true;
            currentRetryAppOpenAds++;
            ReportAppOpenFailure(error);
        }
        else if (ad is null)
        {
            Log.Error("Unexpected error: App open ad load event fired with  null ad and null error.");
        }
        else
        {
            Log.Info($"App open ad loaded with response : {ad.Response}");
            appOpenAd = ad;
            appOpenExpireTime = Clock.LocalNow + APPOPEN_TIMEOUT;
            DoneFirstRequest(() => Log.Info("App Open ad loaded. Please background the app and return."));
            // Drops a retry that OnFrame has not picked up yet, since an ad is now held.
            failedToLoadAOA = false;
            Bridge.LogAdsEvent(AdsEvent.AoaLoad);
            RegisterEventHandlers(ad);
        }
    }

    private void DoneFirstRequest(Action? callback) => Sdk.RunNextFrame(() =>
    {
        Log.Info("Done Request.");
        // Set before the callback runs, so the callback already sees the request as done.
        isDoneRequest = true;
        callback?.Invoke();
    });

    private void RegisterEventHandlers(IAppOpenAd ad)
    {
        ad.Paid += value =>
        {
            Log.Info($"App open ad paid {value.Micros} {value.Currency}.");
            AdjustManager.instance.AdjustTrackAdRevenueAdmob(ad.Response, value, "AOA", Units.AppOpen);
        };
        ad.ImpressionRecorded += () => Log.Info("App open ad recorded an impression.");
        ad.Clicked += () => Log.Info("App open ad was clicked.");
        ad.ContentOpened += () =>
        {
            Log.Info("App open ad full screen content opened.");
            Bridge.ShouldSkipAppOpenAd = true;
            Bridge.LogAdsEvent(AdsEvent.AoaShow, placementAOA);
        };
        ad.ContentClosed += () =>
        {
            Log.Info("App open ad full screen content closed.");
            // Ending comes first: it clears the old ad, so it cannot destroy the one that the next
            // request brings.
            EndAppOpenAd();
            RequestAndLoadAppOpenAd();
        };
        ad.ContentFailed += error =>
        {
            Log.Error($"App open ad failed to open full screen content with error : {error}");
            EndAppOpenAd();
            // Cancelling first leaves one retry under this name, even if a load failure had
            // already scheduled one.
            CancelTimer(nameof(RequestAndLoadAppOpenAd));
            StartTimer(nameof(RequestAndLoadAppOpenAd), RequestAndLoadAppOpenAd, AppOpenDisplayRetryDelay);
            ReportAppOpenFailure(error);
        };
    }

    private void EndAppOpenAd()
    {
        isShowingAppOpenAd = false;
        DestroyAppOpenAd();
        Bridge.ShouldSkipAppOpenAd = false;
    }

    /// <summary>
    /// Sends the numeric error code with the placement of the last ad shown, which is empty if a
    /// load fails before any was.
    /// </summary>
    private void ReportAppOpenFailure(AdError error) =>
        Bridge.LogAdsEvent(AdsEvent.AoaFail, placementAOA, $"error_code_{(int)error.Code}");
}
