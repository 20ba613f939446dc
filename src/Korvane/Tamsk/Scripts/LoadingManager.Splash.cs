/*
 * Waits until a splash ad can be asked for or a limited number of checks has passed.
 * PassSplashGate reads from the bridge which format is wanted and polls the matching Try method,
 * pausing StepSeconds after each check that fails.
 */
using Korvane.Bridge;

namespace Korvane;

public sealed partial class LoadingManager
{
    private const int AppOpenSplash = 1;
    private const int InterstitialSplash = 2;
    private const int SplashChecks = 600;

    /// <summary>Gives the splash ad a while to become ready, and asks for it. Its close is not awaited.</summary>
    private static IEnumerable<Wait> PassSplashGate()
    {
        var launches = Prefs.GetInt(BridgeController.LaunchCountKey);
        // With CountShowAOA at 3, launch counts below 3 get no splash ad and no wait.
        if (!Bridge.CanShowAds || launches < Bridge.CountShowAOA)
            yield break;

        var mode = Bridge.CanShowAOA;
        Log.Error($"Amount_Open : {launches}    {Bridge.CountShowAOA}");
        Log.Error($"Show AOA : {mode}");
        if (mode is not (AppOpenSplash or InterstitialSplash))
            yield break;

        for (var check = 0; check < SplashChecks; check++)
        {
            if (mode == AppOpenSplash ? TryAppOpenAd() : TryInterstitial())
                yield break;

            yield return Wait.Seconds(StepSeconds);
        }

        Log.Info("TIME OUT!");
        // Interstitial mode gets one last chance with an app-open ad; app-open mode has already
        // tried that at every check.
        if (mode == InterstitialSplash)
            TryAppOpenAd();
    }

    /// <summary>
    /// True means that the request was over and a show was asked for, not that an ad appeared;
    /// either way the gate stops waiting.
    /// </summary>
    private static bool TryAppOpenAd()
    {
        if (!Bridge.Admob.isDoneRequest)
            return false;

        Bridge.Admob.ShowAppOpenAd("opengame_aoa");
        return true;
    }

    private static bool TryInterstitial()
    {
        if (!Bridge.CheckStatusShowInter())
            return false;

        Bridge.ShowInterstitialAOA("inter_splash", onClosed: null, onDone: null, alwayShowInters: true);
        return true;
    }
}
