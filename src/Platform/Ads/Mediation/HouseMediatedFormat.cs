/*
 * Turns the answer of `HouseAds.Load` into mediation events that name the unit first. A derived
 * format stores the arrived ad in `Take` and raises its clicks and revenue through the report
 * methods here.
 */
namespace Lanemarch.Platform;

/// <summary>The loading and reporting that all mediated house ads share.</summary>
internal abstract class HouseMediatedFormat(HouseAds ads, AdFormat format) : IMediatedFormat
{
    public event Action<string, AdInfo>? Loaded;
    public event Action<string, AdError>? LoadFailed;
    public event Action<string, AdInfo>? Clicked;
    public event Action<string, AdInfo>? RevenuePaid;

    protected HouseAds Ads => ads;
    protected AdFormat Format => format;

    public void Load(string unit) => ads.Load(format, unit, error =>
    {
        if (error is not null)
        {
            LoadFailed?.Invoke(unit, error);
            return;
        }

        // The ad is stored before `Loaded` is raised, so a handler that asks at once whether the
        // unit is ready, or shows it, finds it there.
        Take(unit);
        Loaded?.Invoke(unit, Info(unit));
    });

    /// <summary>An ad of the unit has arrived.</summary>
    protected abstract void Take(string unit);

    protected AdInfo Info(string unit, string placement = "") =>
        new(HouseAds.SourceName, unit, format.ToString(), ads.Revenue, placement);

    protected void ReportClick(AdInfo info) => Clicked?.Invoke(info.Unit, info);

    protected void ReportRevenue(AdInfo info) => RevenuePaid?.Invoke(info.Unit, info);
}
