/*
 * Passes paid impressions on to analytics and attribution. The RevenuePaid event of each format
 * has a small handler here, subscribed by that format's initialiser, and they all end in
 * TrackAdRevenue. The format sent to analytics is the one in AdInfo.
 */
namespace Korvane;

public sealed partial class MaxManager
{
    /// <summary>Reports a paid impression straight to analytics, whether or not that has passed its check.</summary>
    private void TrackAdRevenue(AdInfo info, string adType)
    {
        AnalyticsParameter[] parameters =
        [
            new("ad_platform", "AppLovin"),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.Unit),
            new("ad_format", info.Format),
            new("value", info.Revenue),
            new("currency", "USD"),
        ];
        var analytics = Services.Get<IAnalytics>();
        // Both events carry the full value, so an impression worth 0.01 appears as 0.01 under each
        // name, and a total must use just one of them.
        analytics.LogEvent("ad_impression", parameters);
        analytics.LogEvent("ad_impression_mediation", parameters);
        // The instance is set in AdjustManager.OnCreated, which must have run before the first
        // paid impression.
        AdjustManager.instance.AdjustTrackAdRevenueMAX(info);
    }

    private void OnBannerAdRevenuePaidEvent(string unit, AdInfo info)
    {
        Log.Info("Banner ad revenue paid");
        TrackAdRevenue(info, "Banner");
    }

    private void OnInterstitialRevenuePaidEvent(string unit, AdInfo info)
    {
        Log.Info("Interstitial revenue paid");
        TrackAdRevenue(info, "Inter");
    }

    private void OnRewardedAdRevenuePaidEvent(string unit, AdInfo info) => TrackAdRevenue(info, "Reward");

    private void OnMRecAdRevenuePaidEvent(string unit, AdInfo info)
    {
        Log.Info("MRECs ad revenue paid");
        TrackAdRevenue(info, "MREC");
    }

    private void OnAppOpenRevenuePaidEvent(string unit, AdInfo info)
    {
        Log.Info("App Open revenue paid");
        TrackAdRevenue(info, "AOA");
    }
}
