/*
 * Switches the display between menu, run and result: PlayBtn puts the menu away, ShowGameover
 * opens the result, and ResetMap closes it and brings the menu back. The other part of the class
 * holds the wallet counters that these methods show, hide or make clickable. Texts are copied from
 * GameManager.Record at the time of a call, so a change in the record shows only after the
 * matching method runs again.
 */
namespace Lanemarch.Scripts;

/// <summary>The head-up display, and its changes between menu, run and result.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    public required SceneObject UIMenu;
    public required SceneObject AddWarriorAds;
    public required SceneObject SupperWarriorBtn;
    public required SceneObject TimeLineBtn;
    public SceneObject? UIEnergyNotEnough;
    public required Label adsSpawnWarriorTxt;
    public required Label superWarriorAdsTxt;
    public required Label LevelTxt;
    public required Label TimelineTxt;
    public required Label EraTxt;
    public required Label EnergyAdCountTxt;
    public required UIGameOver UIGameOver;
    public UITimeline uITimeline = null!;
    public required SceneObject notificationCardShop;

    public void PlayBtn(int timeCountPlay)
    {
        SetLevel(timeCountPlay);
        UIMenu.Active = false;
        // Returns at once. The energy is taken half a second later, and the counter stays visible
        // for another half second after that.
        UseEnergy();
        CoinDiamondUI(isMenu: false);
        ShowTimelineBtn(false);
    }

    /// <summary>Shows the result once the interstitial, if there is one, has closed.</summary>
    public void ShowGameover(int goldInGame, int diamondInGame, bool isWin)
    {
        // The panel opens from the signal and not from this call, so the amounts are kept by the
        // local function until then.
        BridgeController.instance.ShowInterstitial("gameover", new Signal(ShowResult), null, false);

        void ShowResult()
        {
            // UseEnergy hid this counter about a second into the run. ResetMap does not show it,
            // so it has to come back here.
            ShowEnergyUI(true);
            UIGameOver.Owner.Active = true;
            UIGameOver.GameOver(isWin, goldInGame, diamondInGame);
        }
    }

    /// <summary>Brings the menu back after a run.</summary>
    public void ResetMap()
    {
        CoinDiamondUI(isMenu: true);
        ShowSuperWarriors(true);
        ShowAddWarriors(true);
        UpdateEraUI();
        ShowTimelineBtn(true);
        UIMenu.Active = true;
        UIGameOver.Owner.Active = false;
        Tutorial.Instance.CheckTutorial();
        UIUpgrade.Instance.CheckUI();
        uITimeline.UpdateTimelineBtn();
    }

    public void UpdateEraUI() => (TimelineTxt.Text, EraTxt.Text) = ("Expedition 1", $"{GameManager.Record.Era}");

    /// <summary>
    /// Levels count from 0 inside the game and from 1 on screen: 0 reads "Level 1".
    /// </summary>
    public void SetLevel(int timeCountPlay) => LevelTxt.Text = $"Level {timeCountPlay + 1}";

    public void ShowAddWarriors(bool enable)
    {
        adsSpawnWarriorTxt.Text = $"{GameManager.Record.WatchAdSpawnWarrior}/{PlayerData.DailyWarriorAds}";
        AddWarriorAds.Active = enable;
    }

    public void ShowSuperWarriors(bool enable)
    {
        superWarriorAdsTxt.Text = $"{GameManager.Record.watchAdSuperCount}/{PlayerData.DailySuperAds}";
        SupperWarriorBtn.Active = enable;
    }

    public void ShowEnergyNotEnough(int count, bool enable)
    {
        if (enable)
            EnergyAdCountTxt.Text = $"{count}/{PlayerData.DailyEnergyAds}";
    }

    /// <summary>
    /// Redraws the button's era picture as well, even when hiding it.
    /// </summary>
    public void ShowTimelineBtn(bool enable)
    {
        TimeLineBtn.Active = enable;
        uITimeline.UpdateTimelineBtn();
    }

    public void CheckNoticeCardShop() => notificationCardShop.Active = GameManager.Record.HaveCardUpgrade();

    public void DisplayMrecs(bool enable)
    {
    }

    /// <summary>
    /// Taken from this same object, so a UITimeline must sit beside this component. ShowTimelineBtn
    /// and ResetMap rely on it.
    /// </summary>
    protected override void OnCreated() => uITimeline = Get<UITimeline>();

    protected override void OnEnabled() => BridgeController.instance.ShowBanner(false, true);

    protected override void OnFirstFrame()
    {
        UIMenu.Active = true;
        UIGameOver.Owner.Active = false;
        UpdateCoinTotal();
        UpdateEraUI();
        ShowAddWarriors(true);
        ShowSuperWarriors(true);
        Tutorial.Instance.CheckTutorial();
        CheckNoticeCardShop();
    }
}
