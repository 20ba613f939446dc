namespace Lanemarch.Platform;

/// <summary>The shapes that an advertisement comes in.</summary>
public enum AdFormat
{
    Banner,
    MediumRectangle,
    CollapsibleBanner,
    Interstitial,
    Rewarded,
    AppOpen,
}
