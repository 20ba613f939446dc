/*
 * Loads and shows interstitials and tells the caller when the ad is over. ShowInterstitial stores
 * two signals, and the Hidden or DisplayFailed event later starts the routines that raise them,
 * first close and then done. Each signal is cleared after it is raised, so a later run of the
 * routine does not repeat it. The next ad is requested after a close, a display failure or a show
 * attempt that finds nothing ready.
 */
using Korvane.Bridge;

namespace Korvane;

public sealed partial class MaxManager
{
    private Signal? onIntersitialClose;
    private Signal? onIntersitialDone;
    /// <summary>
    /// Kept in a field because the Displayed event, which logs it, does not carry the caller's
    /// placement in its own arguments here.
    /// </summary>
    private string placementInter = "";
    private int retryAttemptInter;
    private bool IsFirstLoadInter = true;

    private static string InterstitialAdUnitId => Units.Interstitial;

    public bool IsInterstitialAvailable() => Sdk.Interstitial.IsReady(InterstitialAdUnitId);

    /// <returns>Whether an ad is shown. If not, the close callback has run, and the done callback never will.</returns>
    public bool ShowInterstitial(string placement, Signal? callbackInter, Signal? onDone)
    {
        Bridge.LogEvent("inter_attempt");
        placementInter = placement;
        if (!IsInterstitialAvailable())
        {
            LoadInterstitial();
            callbackInter?.Raise();
            return false;
        }

        Log.Info("Show inter");
        Sdk.Interstitial.Show(InterstitialAdUnitId, placement);
        (onIntersitialClose, onIntersitialDone) = (callbackInter, onDone);
        Bridge.ShouldSkipAppOpenAd = true;
        return true;
    }

    public void InvokeInterstitialCallbackOnMainThread() => StartRoutine(InvokeAction());

    private void InitializeInterstitialAds()
    {
        if (InterstitialAdUnitId == "")
            return;

        var interstitial = Sdk.Interstitial;
        interstitial.Loaded += OnInterstitialLoadedEvent;
        interstitial.LoadFailed += OnInterstitialLoadFailedEvent;
        interstitial.Displayed += HandleOnInterstitialDisplayedEvent;
        interstitial.DisplayFailed += OnInterstitialAdFailedToDisplayEvent;
        interstitial.Clicked += OnInterstitialClickedEvent;
        interstitial.Hidden += OnInterstitialHiddenEvent;
        interstitial.RevenuePaid += OnInterstitialRevenuePaidEvent;
        LoadInterstitial();
    }

    private void LoadInterstitial()
    {
        Sdk.Interstitial.Load(InterstitialAdUnitId);
        // Marks the first load asked for, not the first one that succeeds, so a failed first
        // request still counts.
        if (!IsFirstLoadInter)
            return;

        IsFirstLoadInter = false;
        Bridge.LogEvent("load_inter_first");
    }

    private void OnInterstitialLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("Inter Loaded");
        retryAttemptInter = 0;
        Bridge.LogAdsEvent(AdsEvent.InterLoad);
    }

    private void OnInterstitialLoadFailedEvent(string unit, AdError error)
    {
        Bridge.LogAdsEvent(AdsEvent.InterFail, "", ErrorText(error));
        // A first failure passes 1 and a second passes 2; a successful load resets the count, so
        // the failure after it passes 1 again.
        StartTimer(nameof(LoadInterstitial), LoadInterstitial, AdRetry.DelayAfter(++retryAttemptInter));
    }

    private void HandleOnInterstitialDisplayedEvent(string unit, AdInfo info) =>
        Bridge.LogAdsEvent(AdsEvent.InterShow, placementInter);

    private void OnInterstitialClickedEvent(string unit, AdInfo info) => Bridge.LogAdsEvent(AdsEvent.InterClick, "");

    private void OnInterstitialAdFailedToDisplayEvent(string unit, AdError error)
    {
        LoadInterstitial();
        StartRoutine(InvokeAction());
        Bridge.LogAdsEvent(AdsEvent.InterFail, "", ErrorText(error));
    }

    private void OnInterstitialHiddenEvent(string unit, AdInfo info)
    {
        Log.Info("Ads Hidden");
        StartRoutine(InvokeActionClose());
    }

    /// <summary>
    /// Pacing restarts after one end-of-frame wait, close is raised after a second and done after a
    /// third, since InvokeAction adds two waits of its own.
    /// </summary>
    private IEnumerator<Wait> InvokeActionClose()
    {
        yield return Wait.EndOfFrame;
        Bridge.RestartPacing();
        StartRoutine(InvokeAction());
        LoadInterstitial();
    }

    private IEnumerator<Wait> InvokeAction()
    {
        yield return Wait.EndOfFrame;
        onIntersitialClose?.Raise();
        onIntersitialClose = null;

        yield return Wait.EndOfFrame;
        onIntersitialDone?.Raise();
        onIntersitialDone = null;
        // Lowered last, so code run by either signal still finds app-open ads blocked.
        Bridge.ShouldSkipAppOpenAd = false;
    }
}
