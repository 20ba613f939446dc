/*
 * Loads and shows rewarded ads and settles the outcome for the caller. ShowRewarded stores an earn
 * and a fail signal; the RewardReceived event raises the first through SettleReward, and a public
 * method raises the other. The reward does not wait for the ad to close: the Hidden event only
 * requests the next ad and lets app-open ads through again. Failed loads are retried on a timer.
 */
using Korvane.Bridge;

namespace Korvane;

public sealed partial class MaxManager
{
    /// <summary>
    /// Set together with the fail signal in ShowRewarded and cleared together with it in
    /// SettleReward, so raising one drops the other.
    /// </summary>
    private Signal? onRewardedVideoEarn;
    private Signal? onRewardedVideoFail;
    private string placementReward = "";
    private int retryAttemptReward;
    private bool IsFirstLoadReward = true;

    private static string RewardedAdUnitId => Units.Rewarded;

    public bool IsRewardVideoAvailable() => Sdk.Rewarded.IsReady(RewardedAdUnitId);

    public void ShowRewarded(string placement, Signal? callbackEarn, Signal? callbackFail)
    {
        Log.Info($"Can Show Reward: {IsRewardVideoAvailable()}");
        Bridge.LogEvent("reward_attempt");
        // Stored before the readiness check, so OnRewardedAdDisplayedEvent logs the placement of
        // the latest attempt.
        placementReward = placement;
        if (!IsRewardVideoAvailable())
        {
            LoadRewardedAd();
            return;
        }

        Log.Info("Show reward");
        Sdk.Rewarded.Show(RewardedAdUnitId, placement);
        (onRewardedVideoEarn, onRewardedVideoFail) = (callbackEarn, callbackFail);
        Bridge.ShouldSkipAppOpenAd = true;
    }

    public void InvokeRewardedVideoCallbackOnMainThread() => SettleReward(onRewardedVideoEarn);

    public void InvokeRewardedFailVideoCallbackOnMainThread() => SettleReward(onRewardedVideoFail);

    /// <summary>
    /// An earn raises its signal and clears both fields, so a fail call that follows passes null
    /// and returns at the check.
    /// </summary>
    private void SettleReward(Signal? outcome)
    {
        if (outcome is null)
            return;

        outcome.Raise();
        onRewardedVideoEarn = onRewardedVideoFail = null;
    }

    private void InitializeRewardedAds()
    {
        if (RewardedAdUnitId == "")
            return;

        var rewarded = Sdk.Rewarded;
        rewarded.Loaded += OnRewardedAdLoadedEvent;
        rewarded.LoadFailed += OnRewardedAdLoadFailedEvent;
        rewarded.Displayed += OnRewardedAdDisplayedEvent;
        rewarded.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        rewarded.Clicked += OnRewardedAdClickedEvent;
        rewarded.Hidden += OnRewardedAdHiddenEvent;
        rewarded.RewardReceived += OnRewardedAdReceivedRewardEvent;
        rewarded.RevenuePaid += OnRewardedAdRevenuePaidEvent;
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        Sdk.Rewarded.Load(RewardedAdUnitId);
        // The event belongs to the first request and is logged once, whether or not that request
        // brings an ad.
        if (!IsFirstLoadReward)
            return;

        IsFirstLoadReward = false;
        Bridge.LogEvent("load_reward_first");
    }

    private void OnRewardedAdLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("Rewarded ad loaded");
        retryAttemptReward = 0;
        Bridge.LogAdsEvent(AdsEvent.RewardLoad);
    }

    private void OnRewardedAdLoadFailedEvent(string unit, AdError error)
    {
        // The count goes up before the call: failures in a row pass 1, 2, 3, and the next loaded
        // ad sets it back to 0.
        StartTimer(nameof(LoadRewardedAd), LoadRewardedAd, AdRetry.DelayAfter(++retryAttemptReward));
        Bridge.LogAdsEvent(AdsEvent.RewardFail, "placement", ErrorText(error));
    }

    private void OnRewardedAdDisplayedEvent(string unit, AdInfo info) =>
        Bridge.LogAdsEvent(AdsEvent.RewardShow, placementReward);

    private void OnRewardedAdClickedEvent(string unit, AdInfo info) =>
        Bridge.LogAdsEvent(AdsEvent.RewardClick, "placement");

    private void OnRewardedAdReceivedRewardEvent(string unit, AdReward reward, AdInfo info)
    {
        Log.Info("Ads Reward Earn");
        Bridge.LogAdsEvent(AdsEvent.RewardComplete, "placement");
        InvokeRewardedVideoCallbackOnMainThread();
    }

    private void OnRewardedAdFailedToDisplayEvent(string unit, AdError error)
    {
        LoadRewardedAd();
        Bridge.LogAdsEvent(AdsEvent.RewardFail, "placement", ErrorText(error));
        // ShowRewarded has already raised this flag, so a display failure must lower it too, or
        // app-open ads would stay blocked.
        Bridge.ShouldSkipAppOpenAd = false;
    }

    private void OnRewardedAdHiddenEvent(string unit, AdInfo info)
    {
        Log.Info("Ads Reward Hidden");
        LoadRewardedAd();
        Bridge.ShouldSkipAppOpenAd = false;
    }
}
