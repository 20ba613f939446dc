/*
 * Reconciles two facts, the unit that has loaded and the unit that is wanted on screen, and opens
 * the view only when they match. Loading and showing may thus come in either order. While a view
 * is open, a timer reloads its unit, and the arriving ad replaces it.
 */
namespace Lanemarch.Platform;

/// <summary>A mediated house banner or medium rectangle. It serves the unit that was created last.</summary>
internal sealed class HouseMediatedView(HouseAds ads, AdFormat format) : HouseMediatedFormat(ads, format), IMediatedView
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(60);

    private Color background = Color.Clear;
    private AdPosition position;
    private string? loadedUnit;
    private string? wantedUnit;
    private AdView? view;

    // A house ad keeps its size.
    public event Action<string, AdInfo>? Expanded { add { } remove { } }
    public event Action<string, AdInfo>? Collapsed { add { } remove { } }

    public void SetBackground(string unit, Color color) => background = color;

    public void Create(string unit, AdPosition position, bool adaptive)
    {
        this.position = position;
        Load(unit);
    }

    public void Show(string unit) => Want(unit);

    public void Hide(string unit) => Want(null);

    protected override void Take(string unit)
    {
        loadedUnit = unit;
        // `Settle` leaves an open view alone, so the old one must go first for a refreshed ad to
        // appear and be paid for.
        Close();
        Settle();
    }

    private void Want(string? unit)
    {
        wantedUnit = unit;
        // The work waits for the posted call and reads the latest wish, so a `Hide` followed at
        // once by `Show` leaves an open view in place.
        MainThread.Post(Settle);
    }

    private void Settle()
    {
        if (wantedUnit is null || wantedUnit != loadedUnit)
            Close();
        else if (view is null)
            Open(Info(wantedUnit));
    }

    private void Open(AdInfo info)
    {
        view = Ads.Open(Format, position, () => ReportClick(info));
        if (view is null)
            return;

        view.Ground.Color = background;
        RefreshLater(view, info.Unit);
        ReportRevenue(info);
    }

    private void Close()
    {
        view?.Root.Destroy();
        view = null;
    }

    private void RefreshLater(AdView shown, string unit) => Clock.After(RefreshInterval, () =>
    {
        // A replaced or closed view ends its own timer chain here, and its successor has started
        // another. If a reload fails, the view stays and the next try comes 60 seconds later.
        if (view != shown)
            return;

        Load(unit);
        RefreshLater(shown, unit);
    });
}
