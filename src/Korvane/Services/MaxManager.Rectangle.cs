/*
 * Creates one medium rectangle at start-up and shows or hides it on request. The Loaded event sets
 * isMRECsAdsReady, which a show requires and which nothing here lowers again.
 * Bridge.IsMRECsShowing follows each show and hide; while it is true, IsBannerDue in the banner
 * code is false, so no new banner is shown.
 */
namespace Korvane;

public sealed partial class MaxManager
{
    /// <summary>A medium rectangle has loaded.</summary>
    public bool isMRECsAdsReady;

    private static string MrecAdUnitId => Units.MediumRectangle;

    public bool IsMRECsAdsReady() => isMRECsAdsReady;

    /// <summary>Shows the medium rectangle, or the banner if rectangles are switched off.</summary>
    public void ShowMRECsAds()
    {
        if (Bridge.Admob.isShowing || Bridge.IsMRECsShowing)
            return;

        if (!Bridge.CanShowMREC)
        {
            // Only the switch leads to the banner: a rectangle that is allowed but not yet loaded
            // shows nothing, and the caller has to ask again.
            Bridge.ShowBanner();
        }
        else if (Bridge.CanShowAds && isMRECsAdsReady)
        {
            Sdk.MediumRectangle.Show(MrecAdUnitId);
            Bridge.IsMRECsShowing = true;
            Bridge.LogEvent("ad_mrec_show");
        }
    }

    public void HideMRECsAds()
    {
        Sdk.MediumRectangle.Hide(MrecAdUnitId);
        // Lowering this lets the banner polling show banners again.
        Bridge.IsMRECsShowing = false;
    }

    private void InitializeMRecAds()
    {
        if (MrecAdUnitId == "")
            return;

        var rectangle = Sdk.MediumRectangle;
        rectangle.Create(MrecAdUnitId, AdPosition.BottomCenter);
        rectangle.Loaded += OnMRecAdLoadedEvent;
        rectangle.LoadFailed += OnMRecAdLoadFailedEvent;
        rectangle.Clicked += OnMRecAdClickedEvent;
        rectangle.RevenuePaid += OnMRecAdRevenuePaidEvent;
        rectangle.Expanded += OnMRecAdExpandedEvent;
        rectangle.Collapsed += OnMRecAdCollapsedEvent;
    }

    private void OnMRecAdLoadedEvent(string unit, AdInfo info) => isMRECsAdsReady = true;

    private void OnMRecAdLoadFailedEvent(string unit, AdError error) { }

    private void OnMRecAdClickedEvent(string unit, AdInfo info) { }

    private void OnMRecAdExpandedEvent(string unit, AdInfo info) { }

    private void OnMRecAdCollapsedEvent(string unit, AdInfo info) { }
}
