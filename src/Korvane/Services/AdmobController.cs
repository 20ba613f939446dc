/*
 * Starts the SDK and links its events to the ad formats. InitializeAds sets the options and then
 * initialises; the answer marks the controller ready and requests the first interstitial and
 * app-open ad. Later returns to the foreground lead to ShowAppOpenAd.
 */
using Korvane.Bridge;

namespace TamskMobileAds;

/// <summary>Drives the second ad network: the app-open ad, a fallback interstitial and a collapsible banner.</summary>
public sealed partial class AdmobController : Behaviour
{
    /// <summary>
    /// Keeps a foreground event that arrives before the SDK is ready from showing an ad.
    /// </summary>
    private bool initialized;

    public static AdmobController instance { get; private set; } = null!;

    private static BridgeController Bridge => BridgeController.instance;
    private static IAdNetwork Sdk => Services.Get<IAdNetwork>();
    private static NetworkUnits Units => Services.Get<ServiceSettings>().SecondNetwork;

    public void InitializeAds()
    {
        Sdk.PausesAppInBackground = true;
        Sdk.RaisesEventsOnMainThread = true;
        Sdk.Initialise(HandleInitCompleteAction);
        Sdk.AppStateChanged += OnAppStateChanged;
    }

    protected override void OnCreated() => instance = this;

    private void HandleInitCompleteAction(InitialisationStatus status) => Sdk.RunNextFrame(() =>
    {
        initialized = true;
        LoadInterstitial();
        RequestAndLoadAppOpenAd();
    });

    private void OnAppStateChanged(AppState state)
    {
        Log.Info($"App State is {state}");
        Sdk.RunNextFrame(() =>
        {
            // Checked a frame after the event, so the skip flag is read as it stands then.
            if (state == AppState.Foreground && initialized && !Bridge.ShouldSkipAppOpenAd && Bridge.isLoadGameSuccess)
                ShowAppOpenAd("backtogame_aoa");
        });
    }
}
