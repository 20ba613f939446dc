/*
 * Keeps an app-open ad loaded, shows it on request and loads the next one after it closes or fails
 * to display. InitializeAOAAds subscribes the handlers and makes the first request; from then on
 * the SDK events drive the cycle, and a failed load is retried on a timer.
 * Bridge.ShouldSkipAppOpenAd is shared with the interstitial and rewarded code and keeps an
 * app-open ad from being shown while another full-screen ad is up.
 */
namespace Korvane;

public sealed partial class MaxManager
{
    /// <summary>
    /// Failed loads in a row. It is raised before the delay is computed, so two failures pass 1 and
    /// then 2 to AdRetry.DelayAfter, and a successful load makes the next failure pass 1 again.
    /// </summary>
    private int retryAttemptAOA;

    /// <summary>The latest app-open load is over, loaded or failed.</summary>
    public bool isDoneRequest { get; private set; }

    private static string AoaAdUnitId => Units.AppOpen;

    public void InitializeAOAAds()
    {
        if (AoaAdUnitId == "")
            return;

        var appOpen = Sdk.AppOpen;
        appOpen.Hidden += OnAppOpenDismissedEvent;
        appOpen.Loaded += OnAppOpenLoadedEvent;
        appOpen.LoadFailed += OnAppOpenLoadFailedEvent;
        appOpen.RevenuePaid += OnAppOpenRevenuePaidEvent;
        appOpen.DisplayFailed += OnAdDisplayFailedEvent;
        appOpen.Displayed += OnAdDisplayedEvent;
        LoadAOA();
    }

    public void ShowAppOpenAd(string placement)
    {
        if (!Bridge.CanShowAds || Bridge.ShouldSkipAppOpenAd)
            return;

        if (!Sdk.AppOpen.IsReady(AoaAdUnitId))
        {
            LoadAOA();
            return;
        }

        Log.Info("Show AOA");
        Sdk.AppOpen.Show(AoaAdUnitId);
        Bridge.ShouldSkipAppOpenAd = true;
    }

    private void LoadAOA()
    {
        // Lowered at each request, so a retry or reload puts waiting code back to "not done" until
        // the new load ends.
        isDoneRequest = false;
        Log.Info("Requesting App Open ad MAX");
        Sdk.AppOpen.Load(AoaAdUnitId);
    }

    private void DoneFirstRequest(Action? callback)
    {
        Log.Info("Done Request.");
        isDoneRequest = true;
        callback?.Invoke();
    }

    private void OnAppOpenLoadedEvent(string unit, AdInfo info)
    {
        Log.Info("App Open ad MAX Loaded");
        DoneFirstRequest(() => Log.Info("App Open ad loaded. Please background the app and return."));
        retryAttemptAOA = 0;
    }

    private void OnAppOpenLoadFailedEvent(string unit, AdError error)
    {
        DoneFirstRequest(() => Log.Info($"App Open ad failed to load with error: {error.Message}"));
        StartTimer(nameof(LoadAOA), LoadAOA, AdRetry.DelayAfter(++retryAttemptAOA));
    }

    private void OnAdDisplayedEvent(string unit, AdInfo info) => Log.Info("App Open ad MAX Show");

    private void OnAdDisplayFailedEvent(string unit, AdError error)
    {
        LoadAOA();
        Bridge.ShouldSkipAppOpenAd = false;
    }

    private void OnAppOpenDismissedEvent(string unit, AdInfo info)
    {
        LoadAOA();
        Bridge.ShouldSkipAppOpenAd = false;
        Log.Info("App Open ad MAX Close");
    }
}
