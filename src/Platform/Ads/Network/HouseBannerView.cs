/*
 * Loads a banner and opens it on arrival. The view can be closed and shown again without another
 * load until `Destroy`, which is final. Each opening reports an impression, and a collapsible
 * banner also reports that it opened and, on collapse, closed.
 */
namespace Lanemarch.Platform;

/// <summary>A house banner of the second network. It is collapsible if its request asks for that.</summary>
internal sealed class HouseBannerView(HouseAds ads, string unit, AdPosition position)
    : HouseNetworkAd(ads, unit), IBannerView
{
    private bool isLoaded;
    private bool isDestroyed;
    private AdView? view;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;

    public bool IsCollapsible { get; private set; }

    public void Load(AdRequest request)
    {
        var collapsible = request.Extras.ContainsKey("collapsible");
        Ads.Load(FormatOf(collapsible), Response.Unit, error =>
        {
            // A load may still be under way when the banner is destroyed, and its answer is then
            // dropped without an event.
            if (isDestroyed)
                return;

            if (error is not null)
            {
                LoadFailed?.Invoke(error);
                return;
            }

            (isLoaded, IsCollapsible) = (true, collapsible);
            // Handlers run before the view opens, so one that calls `Destroy` keeps the banner off
            // the screen.
            Loaded?.Invoke();
            Open();
        });
    }

    public override void Show() => MainThread.Post(Open);

    public override void Destroy()
    {
        isDestroyed = true;
        Close();
    }

    private static AdFormat FormatOf(bool collapsible) => collapsible ? AdFormat.CollapsibleBanner : AdFormat.Banner;

    private void Open()
    {
        // Repeated calls to `Show` do nothing while the view is up, which prevents a second view
        // and a second impression. After a collapse `view` is null, so `Show` opens it anew.
        if (!isLoaded || isDestroyed || view is not null)
            return;

        view = Ads.Open(FormatOf(IsCollapsible), position, ReportClick);
        if (view is null)
            return;

        view.Close?.Clicked.Add(() => MainThread.Post(Collapse));
        ReportImpression();
        if (IsCollapsible)
            ReportOpened();
    }

    private void Collapse()
    {
        Close();
        ReportClosed();
    }

    private void Close()
    {
        view?.Root.Destroy();
        view = null;
    }
}
