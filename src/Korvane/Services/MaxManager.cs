/*
 * Starts the mediation SDK and sets up ad formats once it reports ready. InitializedMax begins the
 * start; OnSdkInitialised then initialises banner, medium rectangle, interstitial and rewarded ads
 * and starts attribution, and only after that does OnFrame poll the banner. App-open ads are
 * outside this sequence and start with a call to InitializeAOAAds.
 */
using Korvane.Bridge;

namespace Korvane;

/// <summary>Drives the ad-mediation service: its banner, medium rectangle and full-screen ads.</summary>
public sealed partial class MaxManager : Behaviour
{
    /// <summary>Opens the service's debuggers once it has started.</summary>
    public bool isDebugger;

    private bool initialized;

    private static BridgeController Bridge => BridgeController.instance;
    private static IMediation Sdk => Services.Get<IMediation>();
    private static MediationUnits Units => Services.Get<ServiceSettings>().Mediation;

    public void InitializedMax()
    {
        // Subscribed before the start so that the event cannot be missed. Call this once, as a
        // second call would add the handler again.
        Sdk.Initialised += OnSdkInitialised;
        Sdk.Initialise();
    }

    protected override void OnFrame()
    {
        if (!initialized)
            return;

        TryLoadBanner();
        TryShowBanner();
    }

    private static string ErrorText(AdError error) => $"error_code_{error.Code}";

    private void OnSdkInitialised()
    {
        Log.Info("MAX SDK Initialized");
        InitializeBannerAds();
        InitializeMRecAds();
        InitializeInterstitialAds();
        InitializeRewardedAds();
        AdjustManager.instance.InitSDK();
        if (isDebugger)
        {
            Log.Info("MAX SDK Debugger");
            Sdk.OpenMediationDebugger();
            Sdk.OpenCreativeDebugger();
        }

        // Set last, so no frame polls the banner before its setup has run.
        initialized = true;
    }
}
