/*
 * Gives the remote values' keys as constants, each equal to its own identifier through nameof, so
 * levelAllowInter holds "levelAllowInter". Renaming a constant therefore changes the key that is
 * looked up, and the remote side has to be changed with it.
 */
namespace Korvane;

/// <summary>The keys of the remote values. The game reads the first eight.</summary>
public static class ConstRemoteConfig
{
    /// <summary>
    /// Constants are copied into the assemblies that use them, so code built separately keeps the
    /// old key until it is rebuilt.
    /// </summary>
    public const string firstTime = nameof(firstTime);
    public const string levelAllowInter = nameof(levelAllowInter);
    /// <summary>
    /// The spelling is part of the key, so a tidied name would look up a different value.
    /// </summary>
    public const string timeIntersitial = nameof(timeIntersitial);
    public const string totalLevelPlayToShowInter = nameof(totalLevelPlayToShowInter);
    public const string allowShowAOA = nameof(allowShowAOA);
    public const string countShowAOA = nameof(countShowAOA);
    public const string internetRequire = nameof(internetRequire);
    public const string levelCheckInternet = nameof(levelCheckInternet);

    /// <summary>
    /// These follow the same rule: identifier and remote key change together.
    /// </summary>
    public const string enableCrossPromotion = nameof(enableCrossPromotion);
    public const string videoUrls = nameof(videoUrls);
    public const string startShowVideo = nameof(startShowVideo);
    public const string endgameShowVideo = nameof(endgameShowVideo);
    public const string iconUrls = nameof(iconUrls);
    public const string menuShowIcon = nameof(menuShowIcon);
    public const string endgameShowIcon = nameof(endgameShowIcon);
    public const string bannerUrls = nameof(bannerUrls);
    public const string settingShowBanner = nameof(settingShowBanner);
    public const string endgameShowBanner = nameof(endgameShowBanner);
    public const string showBlood = nameof(showBlood);
    public const string allowShowNative = nameof(allowShowNative);
    public const string allowShowNativeOverlay = nameof(allowShowNativeOverlay);
    public const string timeNativeOverlay = nameof(timeNativeOverlay);
    public const string countNativeOverlay = nameof(countNativeOverlay);
    public const string timeCountNativeClick = nameof(timeCountNativeClick);
    public const string firstNativeAdsClick = nameof(firstNativeAdsClick);
    public const string percentFirstNativeAdsClick = nameof(percentFirstNativeAdsClick);
}
