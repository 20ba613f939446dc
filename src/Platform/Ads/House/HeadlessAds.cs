namespace Lanemarch.Platform;

/// <summary>Lets a headless run get past an ad as a player would.</summary>
public static class HeadlessAds
{
    /// <summary>Watches the ad that is up or about to open, closes it, and lets its callbacks run.</summary>
    /// <returns>The ad's format, or null if there was none.</returns>
    public static AdFormat? WatchAd(this HeadlessHost host, LocalPlatform platform)
    {
        // The return-to-app ad takes two frames to open, and a close takes three to reach its last callback.
        if (platform.AdScreen.FullScreenAd is null)
            host.Step(2);
        if (platform.AdScreen.FullScreenAd is not { } ad)
            return null;

        host.PlayUntil(() => ad.IsOver).Tap(AdView.CloseName).Step(3);
        return ad.Format;
    }
}
