/*
 * Names the moments of rewarded, interstitial, app-open, banner and medium-rectangle ads that
 * BridgeController.LogAdsEvent hands on to the analytics manager.
 */
namespace Korvane.Bridge;

/// <summary>What the ad controllers report to analytics.</summary>
public enum AdsEvent
{
    RewardLoad,
    RewardClick,
    RewardShow,
    RewardFail,
    RewardComplete,
    InterFail,
    InterImpression,
    InterLoad,
    InterShow,
    InterClick,
    InterAdmobFail,
    InterAdmobLoad,
    InterAdmobShow,
    InterAdmobClick,
    AoaLoad,
    AoaFail,
    AoaShow,
    BannerLoaded,
    MrecLoaded,
}
