/*
 * Each frame outside the menu, offers the bridge a banner load and a banner show, each on its own
 * timer. A single instance outlives scene loads, so the timers run on between runs.
 */
namespace Lanemarch.Scripts;

/// <summary>Outside the menu, asks the <see cref="OmbrelBridge"/> at intervals to load and to show a banner.</summary>
public sealed class BannerAdsController : Behaviour
{
    private static BannerAdsController? _instance;

    public float showBannerInterval = 10;
    public float loadBannerInterval = 30;
    public float lastTimeShowBanner;
    public float lastTimeLoadBanner;

    public void TryLoadBanner()
    {
        if (TakeTurn(ref lastTimeLoadBanner, loadBannerInterval))
            OmbrelBridge.instance.LoadBanner();
    }

    public void TryShowBanner()
    {
        if (TakeTurn(ref lastTimeShowBanner, showBannerInterval))
            OmbrelBridge.instance.ShowBanner();
    }

    protected override void OnCreated()
    {
        if (_instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnFrame()
    {
        if (GameManager.Instance.GameState == GameState.Menu)
            return;

        TryLoadBanner();
        TryShowBanner();
    }

    /// <summary>
    /// Grants a turn and restarts its timer only if ads are allowed and the interval has passed. A
    /// refusal leaves the time alone, so an overdue turn is taken on the first frame that allows
    /// it.
    /// </summary>
    private static bool TakeTurn(ref float lastTime, float interval)
    {
        if (OmbrelBridge.instance.AllowShowAd == 0 || Clock.Time < lastTime + interval)
            return false;

        lastTime = Clock.Time;
        return true;
    }
}
