/*
 * Chooses which app, and which of its pictures or videos, is promoted, for icon, video and banner
 * separately. The three config strings must be filled before SetUp, which parses them, resumes
 * each record through CrossRotation and starts the picture downloads. The Get methods then read
 * the current records, and the Next methods replace them. Pictures arrive later in appIcon and
 * appBanner, while a video is known only by its address. One instance lives on across scene loads.
 */
namespace Korvane.CrossPromotion;

/// <summary>Holds the icon, the video and the banner by which the publisher's other apps are promoted today.</summary>
public sealed partial class CrossPromotionManager : Behaviour
{
    public BitmapSprite? appIcon;
    public BitmapSprite? appBanner;

    /// <summary>
    /// Kept so that a second SetUp can stop a download still under way.
    /// </summary>
    private Routine? iconRoutine;
    private Routine? bannerRoutine;

    public bool EnableCrossPromotion;
    public string iconConfigStr = "";
    public string videoConfigStr = "";
    public string bannerConfigStr = "";
    public string AndroidAppPackage = "";

    /// <summary>
    /// SetUp replaces these dictionaries whole, so a reference taken earlier goes stale.
    /// </summary>
    public OrderedDictionary<string, List<string>> CrossIcons = [];
    public OrderedDictionary<string, List<string>> CrossVideos = [];
    public OrderedDictionary<string, List<string>> CrossBanners = [];

    public CrossInfo CurrentCrossIconInfo = new();
    public CrossInfo CurrentCrossVideoInfo = new();
    public CrossInfo CurrentCrossBannerInfo = new();

    public static CrossPromotionManager instance { get; private set; } = null!;

    /// <summary>
    /// Built anew at each use, so it works on the dictionary of that moment. SetUp must therefore
    /// assign CrossIcons before it calls Icons.Resume, and likewise for the others.
    /// </summary>
    private CrossRotation Icons => new("CrossIconInfo", CrossIcons);
    private CrossRotation Videos => new("CrossVideoInfo", CrossVideos);
    private CrossRotation Banners => new("CrossBannerInfo", CrossBanners);

    /// <summary>Settles the three records and downloads the pictures. The clock must have settled the day.</summary>
    public void SetUp()
    {
        // Read once, so that the three records agree on whether a new day has begun.
        var isNewDay = MyTime.instance.isFirstLoginNewDay;

        CrossIcons = CrossRotation.Parse("icons", iconConfigStr);
        CurrentCrossIconInfo = Icons.Resume(isNewDay);
        // Otherwise a late reply to the earlier request could replace the newer picture.
        iconRoutine?.Stop();
        // The callback runs only on success. With an empty address or a failed download, appIcon
        // keeps what it had.
        iconRoutine = GetImage(GetIconURL(), picture => appIcon = picture);

        CrossVideos = CrossRotation.Parse("videos", videoConfigStr);
        CurrentCrossVideoInfo = Videos.Resume(isNewDay);

        CrossBanners = CrossRotation.Parse("banners", bannerConfigStr);
        CurrentCrossBannerInfo = Banners.Resume(isNewDay);
        bannerRoutine?.Stop();
        bannerRoutine = GetImage(GetBannerURL(), picture => appBanner = picture);
    }

    public string GetIconURL() => CurrentCrossIconInfo.contentUrl;

    public string GetVideoURL() => CurrentCrossVideoInfo.contentUrl;

    public string GetBannerURL() => CurrentCrossBannerInfo.contentUrl;

    public string GetCurrentCrossAppByIcon() => CurrentCrossIconInfo.crossApp;

    public string GetCurrentCrossAppByVideo() => CurrentCrossVideoInfo.crossApp;

    public string GetCurrentCrossAppByBanner() => CurrentCrossBannerInfo.crossApp;

    /// <summary>
    /// The app's name is escaped to fit into an address, so a blank becomes %20.
    /// </summary>
    public string GetCurrentUrlStoreCrossAppByVideo() =>
        Services.Get<ServiceSettings>().CrossPromotion.StorePage + Uri.EscapeDataString(GetCurrentCrossAppByVideo());

    /// <summary>
    /// The ByDay methods move to the next content through NextContent, the ByClick methods to
    /// another app through NextApp. They change only the record: pictures are downloaded in SetUp.
    /// </summary>
    public void NextCrossIconByDay() => CurrentCrossIconInfo = Icons.NextContent(CurrentCrossIconInfo);

    public void NextCrossVideoByDay() => CurrentCrossVideoInfo = Videos.NextContent(CurrentCrossVideoInfo);

    public void NextCrossBannerByDay() => CurrentCrossBannerInfo = Banners.NextContent(CurrentCrossBannerInfo);

    public void NextCrossIconByClick() => CurrentCrossIconInfo = Icons.NextApp(CurrentCrossIconInfo);

    public void NextCrossVideoByClick() => CurrentCrossVideoInfo = Videos.NextApp(CurrentCrossVideoInfo);

    public void NextCrossBannerByClick() => CurrentCrossBannerInfo = Banners.NextApp(CurrentCrossBannerInfo);

    public bool CheckAppInstallation(string bundleId)
    {
        try
        {
            return Services.Get<IDevice>().QueryAppInstalled(bundleId);
        }
        catch (DeviceException exception)
        {
            // A failed query counts as not installed, so false does not prove that the app is
            // absent.
            Log.Error(exception.Message);
            return false;
        }
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Log.Error("Destroy Cross");
            Owner.Inactive().Destroy();
            // Without this return the duplicate would become the instance and be kept across loads
            // although it is being destroyed.
            return;
        }

        instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }
}
