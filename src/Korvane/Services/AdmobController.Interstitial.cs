/*
 * Holds one fallback interstitial, shows it and reports back to the caller through two signals.
 * ShowInterAds stores the signals, and InvokeAction raises them whether the ad was closed, failed
 * to open or was never ready, so the caller's flow goes on in each case. A new ad is loaded after
 * each close or failed display, and a failed load is retried with growing delays.
 */
using Korvane;
using Korvane.Bridge;

namespace TamskMobileAds;

public sealed partial class AdmobController
{
    private IInterstitialAd? interstitialAd;
    private int retryAttemptInter;
    private string placementInter = "";
    /// <summary>
    /// Both signals belong to the latest ShowInterAds call and are cleared once raised, so a later
    /// run of InvokeAction does not repeat them.
    /// </summary>
    private Signal? onIntersitialClose;
    private Signal? callbackInterOnDone;

    public bool IsInterAdsReady() => interstitialAd is { CanShow: true };

    /// <summary>Without an interstitial to show, the close callback runs at once and the other a frame later.</summary>
    public void ShowInterAds(string placement, Signal? onClose, Signal? onDone)
    {
        (onIntersitialClose, placementInter, callbackInterOnDone) = (onClose, placement, onDone);
        if (interstitialAd is { CanShow: true })
        {
            Log.Info("Showing interstitial ad.");
            // Set before the ad covers the game, so that coming back from it does not open an
            // app-open ad on top. InvokeAction clears it.
            Bridge.ShouldSkipAppOpenAd = true;
            interstitialAd.Show();
        }
        else
        {
            Log.Error("Interstitial ad is not ready yet.");
            StartRoutine(InvokeAction());
        }
    }

    /// <summary>
    /// Destroys the held ad first, as one that was shown or failed is of no more use. Without a
    /// unit no request is made, and IsInterAdsReady stays false.
    /// </summary>
    public void LoadInterstitial()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        if (Units.Interstitial != "")
            Sdk.LoadInterstitial(Units.Interstitial, new AdRequest(), OnInterstitialAnswered);
    }

    public void InvokeInterstitialCallbackOnMainThread() => StartRoutine(InvokeAction());

    private void OnInterstitialAnswered(IInterstitialAd? ad, AdError? error)
    {
        if (error is not null)
        {
            Log.Error($"Interstitial ad failed to load an ad with error : {error}");
            Bridge.LogAdsEvent(AdsEvent.InterAdmobFail, "", $"error_code_{error.Response}");
            // The count is raised before it is used, so the first failure waits 2 seconds and the
            // third 8. A successful load sets it back to zero.
            StartTimer(nameof(LoadInterstitial), LoadInterstitial, AdRetry.DelayAfter(++retryAttemptInter));
        }
        else if (ad is null)
        {
            Log.Error("Unexpected error: Interstitial load event fired with null ad and null error.");
        }
        else
        {
            retryAttemptInter = 0;
            Log.Info($"Admob Interstitial ad loaded with response : {ad.Response}");
            interstitialAd = ad;
            RegisterEventHandlers(ad);
            Bridge.LogAdsEvent(AdsEvent.InterAdmobLoad);
        }
    }

    private void RegisterEventHandlers(IInterstitialAd ad)
    {
        ad.Paid += value =>
        {
            Log.Info($"Interstitial ad paid {value.Micros} {value.Currency}.");
            // The unit and the response go along with the value, so the revenue can be tied to the
            // ad that earned it.
            AdjustManager.instance.AdjustTrackAdRevenueAdmob(ad.Response, value, "Inter", Units.Interstitial);
        };
        ad.ImpressionRecorded += () => Log.Info("Interstitial ad recorded an impression.");
        ad.Clicked += () =>
        {
            Log.Info("Interstitial ad was clicked.");
            Bridge.LogAdsEvent(AdsEvent.InterAdmobClick, placementInter);
        };
        ad.ContentOpened += () =>
        {
            Log.Info("Interstitial ad full screen content opened.");
            Bridge.LogAdsEvent(AdsEvent.InterAdmobShow, placementInter);
        };
        ad.ContentClosed += () =>
        {
            Log.Info("Interstitial ad full screen content closed.");
            StartRoutine(InvokeActionClose());
        };
        ad.ContentFailed += error =>
        {
            Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
            Bridge.LogAdsEvent(AdsEvent.InterAdmobFail, placementInter, $"error_code_{error.Message}");
            // The failed ad is replaced before the signals are raised, so the next load does not
            // depend on what the caller does.
            LoadInterstitial();
            StartRoutine(InvokeAction());
        };
    }

    private IEnumerator<Wait> InvokeActionClose()
    {
        yield return Wait.EndOfFrame;
        // Pacing restarts before the signals are raised, so the caller's code already runs against
        // the new interval.
        Bridge.RestartPacing();
        StartRoutine(InvokeAction());
        LoadInterstitial();
    }

    private IEnumerator<Wait> InvokeAction()
    {
        onIntersitialClose?.Raise();
        onIntersitialClose = null;

        // The frame between the two lets the work started by the close signal take hold before the
        // second is raised.
        yield return Wait.NextFrame;
        callbackInterOnDone?.Raise();
        callbackInterOnDone = null;
        // Cleared last, so app-open ads are held back until both signals have been handled.
        Bridge.ShouldSkipAppOpenAd = false;
    }
}
