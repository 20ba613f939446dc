/*
 * Holds the events and the response of one ad, while derived classes decide when each report is
 * due.
 */
namespace Lanemarch.Platform;

/// <summary>The reporting that all house ads of the second network share.</summary>
internal abstract class HouseNetworkAd(HouseAds ads, string unit) : INetworkAd
{
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? ContentOpened;
    public event Action? ContentClosed;

    public AdResponse Response { get; } = new(HouseAds.SourceName, unit);

    protected HouseAds Ads => ads;

    public abstract void Show();

    public abstract void Destroy();

    protected void ReportImpression()
    {
        ImpressionRecorded?.Invoke();
        // Revenue is read at the impression and rounded, as a bare cast would cut a product just
        // below a whole number. For example, 0.0123 dollars become 12300 micros.
        Paid?.Invoke(new AdValue((long)Math.Round(ads.Revenue * 1_000_000), "USD"));
    }

    protected void ReportClick() => Clicked?.Invoke();

    protected void ReportOpened() => ContentOpened?.Invoke();

    protected void ReportClosed() => ContentClosed?.Invoke();
}
