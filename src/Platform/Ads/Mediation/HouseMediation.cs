/*
 * Gives each format its own house ad object, all drawing on the same `HouseAds`, so its revenue
 * and failure settings apply to them all.
 */
namespace Lanemarch.Platform;

/// <summary>The mediation service, with house ads as its only network.</summary>
internal sealed class HouseMediation(HouseAds ads) : IMediation
{
    public event Action? Initialised;

    public IMediatedView Banner { get; } = new HouseMediatedView(ads, AdFormat.Banner);
    public IMediatedView MediumRectangle { get; } = new HouseMediatedView(ads, AdFormat.MediumRectangle);
    public IMediatedFullScreen Interstitial { get; } = new HouseMediatedFullScreen(ads, AdFormat.Interstitial);
    public IMediatedFullScreen Rewarded { get; } = new HouseMediatedFullScreen(ads, AdFormat.Rewarded);
    public IMediatedFullScreen AppOpen { get; } = new HouseMediatedFullScreen(ads, AdFormat.AppOpen);

    /// <summary>
    /// The 168 pixels of a banner at 3 pixels per unit make 56 units.
    /// </summary>
    public float AdaptiveBannerHeight => AdView.BannerHeight / ScreenDensity;
    public float ScreenDensity => 3;

    /// <summary>
    /// Posting lets a caller subscribe to `Initialised` just after this call and still hear it.
    /// </summary>
    public void Initialise() => MainThread.Post(() => Initialised?.Invoke());

    public void OpenMediationDebugger() => Log.Warning("House ads have no mediation debugger.");

    public void OpenCreativeDebugger() => Log.Warning("House ads have no creative debugger.");
}
