/*
 * Opens outside pages through Links.Open, one method for each page. The rating link is built from
 * the package id on the first frame, while the video links are read from the settings when the
 * object is created.
 */
using System.Globalization;

namespace TamskMobileAds;

/// <summary>Opens the store's rating page and the publisher's social pages.</summary>
public sealed class CommunityController : Behaviour
{
    public const string RatingURLAndroid = "market://details?id={0}";
    public const string IOSRatingURI = "https://apps.example.com/app/id{0}";
    public const string urlFacebook = "";
    public const string urlInstagram = "";
    public const string urlWebsite = "";
    public const string urlMoregames = "https://store.example.com/apps/developer?id=Korvane";

    public static CommunityController? instance;

    /// <summary>
    /// The settings must be registered before this object is created, as field initialisers read
    /// them. The suffix starts a query, so the channel link must not already have one.
    /// </summary>
    public string urlYoutube = Settings.VideoChannel + "?subscribe=1";
    public string urlTiktok = Settings.ShortVideos;
    public string iOSAppID = "";

    // The rating link.
    private string url = "";

    private static LinkSettings Settings => Services.Get<ServiceSettings>().Links;

    public void OpenFacebook() => Links.Open(urlFacebook);

    public void OpenInstagram() => Links.Open(urlInstagram);

    public void OpenYoutube()
    {
        Log.Info($"=====Show Youtube Success===== {urlYoutube}");
        Links.Open(urlYoutube);
    }

    public void OpenTiktok() => Links.Open(urlTiktok);

    public void RateGame()
    {
        // Still empty before the first frame, so an earlier call only logs a warning.
        if (url == "")
            Log.Warning("Unable to open URL, invalid OS");
        else
            Links.Open(url);
    }

    public void MoreGame() => Links.Open(urlMoregames);

    protected override void OnFirstFrame() =>
        url = string.Format(CultureInfo.InvariantCulture, RatingURLAndroid, Settings.PackageId);
}
