/*
 * Hands out a new object for each ad: full-screen ads are created once their load succeeds,
 * banners at once and empty. Answers are posted to the main thread, and pausing the application is
 * passed on as a change of state.
 */
namespace Lanemarch.Platform;

/// <summary>The second ad network, which serves house ads. To it, a minimised window is the background.</summary>
internal sealed class HouseNetwork : IAdNetwork
{
    private readonly HouseAds ads;

    public HouseNetwork(HouseAds ads)
    {
        this.ads = ads;
        // The handler stays subscribed and looks up `AppStateChanged` on each change, so listeners
        // may join after construction.
        App.PauseChanged += paused => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);
    }

    public event Action<AppState>? AppStateChanged;

    // House ads behave as if both were on.
    public bool PausesAppInBackground { get; set; }
    public bool RaisesEventsOnMainThread { get; set; }

    public void Initialise(Action<InitialisationStatus> done) =>
        RunNextFrame(() => done(new InitialisationStatus([HouseAds.SourceName])));

    public void RunNextFrame(Action work) => MainThread.Post(work);

    public void LoadAppOpen(string unit, AdRequest request, Action<IAppOpenAd?, AdError?> done) =>
        Load(AdFormat.AppOpen, unit, done);

    public void LoadInterstitial(string unit, AdRequest request, Action<IInterstitialAd?, AdError?> done) =>
        Load(AdFormat.Interstitial, unit, done);

    public IBannerView CreateAdaptiveBanner(string unit, AdPosition position) =>
        new HouseBannerView(ads, unit, position);

    /// <summary>
    /// Just one of the two callback arguments is null: the error after a success, the ad after a
    /// failure. The requests are not consulted, so their extras have no effect on full-screen
    /// loads.
    /// </summary>
    private void Load(AdFormat format, string unit, Action<HouseFullScreenAd?, AdError?> done) =>
        ads.Load(format, unit, error => done(error is null ? new HouseFullScreenAd(ads, format, unit) : null, error));
}
