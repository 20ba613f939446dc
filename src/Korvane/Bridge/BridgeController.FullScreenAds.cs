namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    /// <summary>Requests succeed at once, and no ad is shown.</summary>
    public bool testGame;

    /// <summary>The game time at which the last interstitial closed. Pacing counts from it.</summary>
    public float lastTimeShowAd;

    public float lastTimeShowAdIngame;
    public float lastTimeShowNativeOverlay;

    /// <summary>A full-screen ad or an outside page is up, so coming back must not bring the app-open ad.</summary>
    public bool ShouldSkipAppOpenAd { get; set; }

    /// <summary>Plays since the last interstitial.</summary>
    public int PlayCount { get; set; }

    public bool CheckTimeShowInter()
    {
        if (!CanShowAds)
            return false;

        Log.Error($"Time Inter : {TimeIntersitial}");
        return Clock.Time - lastTimeShowAd >= TimeIntersitial;
    }

    public bool IsCheckShowInter() => CheckTimeShowInter() || PlayCount >= TotalLevelPlayToShowInter;

    public bool CheckLevelShowAds(int level) => CanShowAds && currentLevel >= level;

    /// <summary>Whether either network has an interstitial ready.</summary>
    public bool CheckStatusShowInter() => AdsManager.IsInterstitialAvailable() || Admob.IsInterAdsReady();

    /// <summary>Shows an interstitial if pacing allows. When none is shown, only the close callback runs.</summary>
    public void ShowInterstitial(
        string placement, Signal? onClosed, Signal? onDone = null, bool alwayShowInters = false)
    {
        if (testGame)
        {
            onClosed?.Raise();
            onDone?.Raise();
        }
        else if (IsCheckShowInter() || alwayShowInters)
        {
            Log.Error("=====Interstitial Show success!=====");
            ShowReadyInterstitial(placement, onClosed, onDone);
        }
        else
        {
            onClosed?.Raise();
        }
    }

    /// <summary>The splash interstitial, which knows no pacing.</summary>
    public void ShowInterstitialAOA(string placement, Signal? onClosed, Signal? onDone, bool alwayShowInters)
    {
        if (CanShowAds)
            ShowReadyInterstitial(placement, onClosed, onDone);
    }

    public bool IsRewardReady() => AdsManager.IsRewardVideoAvailable();

    /// <summary>Shows a rewarded ad. When none is ready, no callback runs.</summary>
    public void ShowRewarded(string placement, Signal? onRewarded, Signal? onFailed = null)
    {
        if (testGame)
            onRewarded?.Raise();
        else
            AdsManager.ShowRewarded(placement, onRewarded, onFailed);
    }

    /// <summary>Starts pacing afresh, after an interstitial of either network has closed.</summary>
    internal void RestartPacing()
    {
        StampAdClocks();
        PlayCount = 0;
    }

    private void StampAdClocks() => lastTimeShowAd = lastTimeShowAdIngame = lastTimeShowNativeOverlay = Clock.Time;

    private void ShowReadyInterstitial(string placement, Signal? onClosed, Signal? onDone)
    {
        if (AdsManager.IsInterstitialAvailable())
            AdsManager.ShowInterstitial(placement, onClosed, onDone);
        else if (Admob.IsInterAdsReady())
            Admob.ShowInterAds(placement, onClosed, onDone);
        else
            onClosed?.Raise();
    }
}
