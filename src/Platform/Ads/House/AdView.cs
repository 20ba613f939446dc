namespace Lanemarch.Platform;

/// <summary>A house ad as the content draws it.</summary>
/// <param name="Root">Its canvas.</param>
/// <param name="Surface">The ad itself, a click on which is reported.</param>
/// <param name="Ground">What lies behind it.</param>
public sealed record AdView(SceneObject Root, Button Surface, Image Ground)
{
    public const string SurfaceName = "AdSurface";

    /// <summary>The name of a full-screen ad's close button.</summary>
    public const string CloseName = "CloseAdBtn";

    /// <summary>The name of the collapsible banner's.</summary>
    public const string CollapseName = "CollapseAdBtn";

    /// <summary>The height of a banner, in screen pixels.</summary>
    public const int BannerHeight = 168;

    public Button? Close { get; init; }

    /// <summary>Says how long the player has yet to watch for the reward.</summary>
    public Label? Countdown { get; init; }

    /// <summary>Fills as the reward comes nearer.</summary>
    public Image? Progress { get; init; }
}
