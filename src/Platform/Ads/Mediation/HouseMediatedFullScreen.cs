/*
 * Keeps the set of units with a loaded ad and spends one on each show. `Take` adds a unit, `Show`
 * removes it and hands `HouseAds` the callbacks that become this format's events.
 */
namespace Lanemarch.Platform;

/// <summary>A mediated interstitial, rewarded or app-open house ad.</summary>
internal sealed class HouseMediatedFullScreen(HouseAds ads, AdFormat format)
    : HouseMediatedFormat(ads, format), IMediatedFullScreen
{
    private readonly HashSet<string> readyUnits = [];

    public event Action<string, AdInfo>? Displayed;
    public event Action<string, AdError>? DisplayFailed;
    public event Action<string, AdInfo>? Hidden;
    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public bool IsReady(string unit) => readyUnits.Contains(unit);

    public void Show(string unit, string placement)
    {
        var info = Info(unit, placement);
        // The unit is removed during the call, though the display is decided a frame later. A
        // second `Show` without a new load therefore fails as not ready, and a failed display also
        // uses up the ad.
        Ads.Display(Format, unit, isLoaded: readyUnits.Remove(unit), new AdDisplay(
            Opened: () =>
            {
                Displayed?.Invoke(unit, info);
                ReportRevenue(info);
            },
            Failed: error => DisplayFailed?.Invoke(unit, error),
            Clicked: () => ReportClick(info),
            Closed: watched =>
            {
                if (watched && Format == AdFormat.Rewarded)
                    RewardReceived?.Invoke(unit, new AdReward(placement, Amount: 1), info);
                Hidden?.Invoke(unit, info);
            }));
    }

    protected override void Take(string unit) => readyUnits.Add(unit);
}
