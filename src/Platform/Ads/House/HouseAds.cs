namespace Lanemarch.Platform;

/// <summary>One network's supply of house ads: placeholders that need no connection and pay nothing.</summary>
public sealed class HouseAds(AdScreen screen)
{
    internal const string SourceName = "House";

    /// <summary>The formats whose loads find no ad.</summary>
    public HashSet<AdFormat> FailingLoads { get; } = [];

    /// <summary>The formats that load and then do not appear.</summary>
    public HashSet<AdFormat> FailingDisplays { get; } = [];

    /// <summary>What an impression is reported to pay, in US dollars.</summary>
    public double Revenue { get; set; }

    /// <summary>Answers in the next frame, with null if an ad has loaded.</summary>
    internal void Load(AdFormat format, string unit, Action<AdError?> done) => MainThread.Post(() =>
    {
        if (unit == "")
            done(Error(AdErrorCode.InvalidUnit, "The ad unit is empty.", unit));
        else
            done(FailingLoads.Contains(format) ? Error(AdErrorCode.NoFill, "No ad is available.", unit) : null);
    });

    /// <summary>Opens a full-screen ad in the next frame.</summary>
    internal void Display(AdFormat format, string unit, bool isLoaded, AdDisplay display) => MainThread.Post(() =>
    {
        if (!isLoaded)
            display.Failed(Error(AdErrorCode.NotReady, "No ad is loaded.", unit));
        else if (screen.FullScreenAd is not null)
            display.Failed(Error(AdErrorCode.ScreenTaken, "Another ad covers the screen.", unit));
        else if (FailingDisplays.Contains(format))
            display.Failed(Error(AdErrorCode.DisplayFailed, "The ad could not be shown.", unit));
        else
            screen.Cover(format, display);
    });

    /// <summary>Opens an ad that shares the screen with the game, unless its display fails.</summary>
    internal AdView? Open(AdFormat format, AdPosition position, Action clicked) =>
        FailingDisplays.Contains(format) ? null : screen.Open(format, position, clicked);

    private static AdError Error(AdErrorCode code, string message, string unit) =>
        new(code, message, new AdResponse(SourceName, unit));
}
