namespace Lanemarch.Platform;

/// <summary>The second ad network, which hands out one object per ad. It never answers inside a call.</summary>
public interface IAdNetwork
{
    event Action<AppState>? AppStateChanged;

    bool PausesAppInBackground { get; set; }
    bool RaisesEventsOnMainThread { get; set; }

    void Initialise(Action<InitialisationStatus> done);

    /// <summary>Runs the work on the main thread, at the start of the next frame.</summary>
    void RunNextFrame(Action work);

    void LoadAppOpen(string unit, AdRequest request, Action<IAppOpenAd?, AdError?> done);

    void LoadInterstitial(string unit, AdRequest request, Action<IInterstitialAd?, AdError?> done);

    /// <summary>An empty view as wide as the screen, of the adaptive height for portrait.</summary>
    IBannerView CreateAdaptiveBanner(string unit, AdPosition position);
}
