/*
 * Holds the game's and the ads' settings as properties over Prefs, without a copy in memory. A
 * getter reads the store each time and a setter writes to it, so a change is seen by the next
 * reader and outlasts the launch. Where a getter names a second argument, that is the value until
 * something is stored. GetData overwrites several of these from the remote configuration. A key
 * must stay as it is, even where it differs from the property, or the stored value is lost.
 */
using System.Globalization;

namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    /// <summary>
    /// Start adds 1 to this count at each launch and copies the result to amountOpen.
    /// </summary>
    internal const string LaunchCountKey = "Amount_Open";

    /// <summary>
    /// The master switch for ads: when it is off, ShowBanner hides the banner, and
    /// CheckTimeShowInter and CheckLevelShowAds return false.
    /// </summary>
    public bool CanShowAds
    {
        get => Prefs.GetBool("CanShowAds", true);
        set => Prefs.SetBool("CanShowAds", value);
    }

    public bool OpenAdsOnAwake
    {
        get => Prefs.GetBool("OpenAdsOnAwake", true);
        set => Prefs.SetBool("OpenAdsOnAwake", value);
    }

    /// <summary>The least game time between two interstitials, in seconds.</summary>
    public float TimeIntersitial
    {
        get => Prefs.GetFloat("TimeIntersitial", 20);
        set => Prefs.SetFloat("TimeIntersitial", value);
    }

    public int LevelAllowInter
    {
        get => Prefs.GetInt("LevelAllowInter", 2);
        set => Prefs.SetInt("LevelAllowInter", value);
    }

    /// <summary>
    /// IsCheckShowInter allows an interstitial once PlayCount reaches this number, even if
    /// TimeIntersitial has not passed. With 2, the second play since the last interstitial is
    /// enough.
    /// </summary>
    public int TotalLevelPlayToShowInter
    {
        get => Prefs.GetInt("TotalLevelPlayToShowInter", 2);
        set => Prefs.SetInt("TotalLevelPlayToShowInter", value);
    }

    public bool CanShowInterIngame
    {
        get => Prefs.GetBool("CanShowInterIngame");
        set => Prefs.SetBool("CanShowInterIngame", value);
    }

    /// <summary>
    /// The key is TimeShowAdsIngame, not the property's name.
    /// </summary>
    public float TimeShowInterIngame
    {
        get => Prefs.GetFloat("TimeShowAdsIngame", 40);
        set => Prefs.SetFloat("TimeShowAdsIngame", value);
    }

    /// <summary>The ad at launch: 1 is the app-open ad, 2 an interstitial. At 0 no app-open ad ever shows.</summary>
    public int CanShowAOA
    {
        get => Prefs.GetInt("CanShowAOA", 1);
        set => Prefs.SetInt("CanShowAOA", value);
    }

    /// <summary>The first launch that may have an ad.</summary>
    public int CountShowAOA
    {
        get => Prefs.GetInt("aoa_show", 2);
        set => Prefs.SetInt("aoa_show", value);
    }

    /// <summary>Whether the medium rectangle may show. Its key does end in two blanks.</summary>
    public bool CanShowMREC
    {
        get => Prefs.GetBool("CanShowMREC  ", true);
        set => Prefs.SetBool("CanShowMREC  ", value);
    }

    public bool IsFreeContinue
    {
        get => Prefs.GetBool("IsFreeContinue");
        set => Prefs.SetBool("IsFreeContinue", value);
    }

    public bool IsShowPackAtStart
    {
        get => Prefs.GetBool("IsShowPackAtStart");
        set => Prefs.SetBool("IsShowPackAtStart", value);
    }

    public int RewardedLevelPlayToday
    {
        get => Prefs.GetInt("RewardedLevelPlayToday");
        set => Prefs.SetInt("RewardedLevelPlayToday", value);
    }

    /// <summary>
    /// Until a login is stored, each read gives the present time as text in the current culture,
    /// and reading does not store it.
    /// </summary>
    public string LastLogin
    {
        get => Prefs.GetString("LastLogin", Clock.LocalNow.ToString(CultureInfo.CurrentCulture));
        set => Prefs.SetString("LastLogin", value);
    }

    public bool InternetRequire
    {
        get => Prefs.GetBool("InternetRequire", true);
        set => Prefs.SetBool("InternetRequire", value);
    }

    public int LevelCheckInternet
    {
        get => Prefs.GetInt("LevelCheckInternet", 2);
        set => Prefs.SetInt("LevelCheckInternet", value);
    }

    public bool IsNotification
    {
        get => Prefs.GetBool("IsNotification", true);
        set => Prefs.SetBool("IsNotification", value);
    }

    /// <summary>
    /// Start overwrites this with the camera's aspect when a camera is set, so the default matters
    /// only without one or before then.
    /// </summary>
    public float CameraAspectGame
    {
        get => Prefs.GetFloat("CameraAspectGame", 0.56f);
        set => Prefs.SetFloat("CameraAspectGame", value);
    }

    /// <summary>The test mode is on.</summary>
    public bool IsDeviceTest
    {
        // On until something is stored. Start turns it off at the first touch of each launch,
        // unless that touch has three fingers in the upper half of the screen.
        get => Prefs.GetBool("IsDeviceTest", true);
        set => Prefs.SetBool("IsDeviceTest", value);
    }

    public int TotalPlayGame
    {
        get => Prefs.GetInt("TotalPlayGame");
        // A negative count is stored as 0.
        set => Prefs.SetInt("TotalPlayGame", Math.Max(value, 0));
    }

    public int currentLevel
    {
        get => Prefs.GetInt("currentLevel", 1);
        // Levels count from 1, so 0 or -3 is stored as 1.
        set => Prefs.SetInt("currentLevel", Math.Max(value, 1));
    }

    public bool IsShowAdsPlay
    {
        get => Prefs.GetBool("ShowAdsPlay");
        set => Prefs.SetBool("ShowAdsPlay", value);
    }
}
