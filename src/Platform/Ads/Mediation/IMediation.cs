namespace Lanemarch.Platform;

/// <summary>The ad-mediation service. Its events arrive on the main thread, never inside the call that asked.</summary>
public interface IMediation
{
    event Action? Initialised;

    IMediatedView Banner { get; }
    IMediatedView MediumRectangle { get; }
    IMediatedFullScreen Interstitial { get; }
    IMediatedFullScreen Rewarded { get; }
    IMediatedFullScreen AppOpen { get; }

    /// <summary>The height of a banner as wide as the screen, in density-independent units.</summary>
    float AdaptiveBannerHeight { get; }

    /// <summary>Screen pixels per density-independent unit.</summary>
    float ScreenDensity { get; }

    void Initialise();

    void OpenMediationDebugger();

    void OpenCreativeDebugger();
}
