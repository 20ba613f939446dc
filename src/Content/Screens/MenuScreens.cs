/*
 * Assembles the whole menu scene: it builds each page and dialog, stacks them on canvases and
 * joins their buttons to the game flow. Construction runs from the parts to the whole, since the
 * home bar needs the pages, the manager needs the menu and result, and the roots need them all.
 * The offers are wired separately by WireOffers, which takes the army and the spawner. UIManager
 * receives references into the same objects that stand on the canvases, so a rebuilt part must be
 * handed to it again.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>Puts the screens of the menu scene on their canvases, and connects them with one another.</summary>
internal sealed class MenuScreens
{
    /// <summary>
    /// These initialisers run before the constructor body, which already reads the counters for the
    /// caption and the home page for the bar.
    /// </summary>
    private readonly Counters counters = new();
    private readonly HomePage home = new();
    private readonly TimelinePanel timeline = new();
    private readonly EnergyPanel energy = new();
    private readonly LevelCaption caption;
    private readonly HomeBar bar;

    /// <param name="game">The game flow, which Play and the result screens call.</param>
    /// <param name="audio">The sound manager, which opens and closes the settings.</param>
    public MenuScreens(GameManager game, AudioManager audio)
    {
        caption = new LevelCaption(counters.Energy);
        var shop = new ShopPage();
        var summons = new SummonPanels();
        var cards = new CardPage(summons);
        var (totals, skins) = (TotalsPage.Build(), SkinsPage.Build());
        // Each tab keeps the page that it shows, so the pages must exist first. The same objects
        // are placed in the menu layer below.
        bar = new HomeBar(shop.Root, cards.Root, home.Root, totals, skins);

        var gear = Ui.SafeArea("Corner", SettingsPanel.Button().Clicks(audio.ShowSetting));
        // One panel serves three users: the sound manager that toggles it, the dialog canvas that
        // holds it and the promotion panels that add a banner to it. The gear and the close button
        // share one handler.
        var settings = audio.Setting = SettingsPanel.Build().Closable("CloseSettingBtn", audio.ShowSetting);
        // The bar follows the pages so that it lies over them, and the band behind the counters
        // and the gear come after it.
        var menu = Ui.Layer("UIMenu", home.Root, timeline.Button, shop.Root, cards.Root, totals, skins, bar.Root)
            .AddChildren(Counters.Ground(), gear);
        var result = ResultScreen.Build(game.ResetBtn);
        var (heading, topBar) = (Ui.SafeArea("Heading", caption.Root), Ui.SafeArea("TopBar", counters.Root));
        var hint = SteeringHint.Build();
        Manager = ManagerOf(menu, result);

        // The counters come last on the first canvas, above both the menu and the result screen.
        // The promotion entry does more than return a root: it also hangs its videos and banner on
        // the home page, result and settings, which therefore have to be built by now.
        Roots =
        [
            Ui.Canvas("Hud", CanvasOrder.Hud, heading, Capacity.Owner, hint, menu, result.Owner, topBar),
            Ui.Canvas("Dialogs", CanvasOrder.Dialogs, summons.One, summons.Ten, timeline.Root, energy.Root, settings),
            TutorialOverlay.Build(bar.CardTab, cards.SummonOne).Owner,
            NoticeLayer.Build(),
            ResetTransition.Build(),
            OfflinePanel.Build(),
            PromotionPanels.Build(home.Root, result.Owner, settings),
            new SceneObject("UIManager").With(Manager, timeline.Timeline),
            new SceneObject("DailyFreeDiamond").With(shop.DailyDiamonds(bar.ShopAlert)),
        ];

        home.Play.OnClick(game.PlayGame);
        energy.Watch.OnClick(game.WatchAdTakeEnergy);
        counters.Coins.Clicks(OpenShop);
        counters.Diamonds.Clicks(OpenShop);
        counters.Energy.Clicks(OpenEnergyPanel);
    }

    /// <summary>
    /// The top-level objects of the scene, filled once by the constructor; this class does not add
    /// them to a scene itself.
    /// </summary>
    public SceneObject[] Roots { get; }
    public UIManager Manager { get; }
    public UICapacity Capacity { get; } = CapacityBar.Build();
    public UIUpgrade Upgrades => home.Upgrades;
    public UIHomeBar Tabs => bar.Bar;
    public Label EnergyCountdown => counters.Countdown;

    /// <summary>
    /// Call this once the army and the spawner exist; before that, the two offers are visible
    /// controls without these actions.
    /// </summary>
    public void WireOffers(PlayerController army, SpawnUnit spawner)
    {
        home.TwoWarriors.OnClick(spawner.Spawn2WarriorBtn);
        home.SuperWarrior.Clicks(army.SuperWarriorAd);
    }

    /// <summary>
    /// Goes through the tab by name, so the bar makes the same change of page as it does for its
    /// own tabs. The coin and diamond counters both lead here.
    /// </summary>
    private void OpenShop() => bar.Bar.ShowButton(HomeBar.ShopTab);

    private void OpenEnergyPanel()
    {
        // The counter stays for the first second of a run, and the panel would hide the lane.
        if (GameManager.IsPlaying)
            return;

        bar.Bar.ActiveShopEnergy();
        energy.Root.Active = true;
    }

    /// <summary>
    /// Reads parts by name, such as Icon and Plus in each counter, so renaming a child there breaks
    /// the lookup here. It must run after the caption and the bar are assigned, as it reads both.
    /// </summary>
    private UIManager ManagerOf(SceneObject menu, UIGameOver result) => new()
    {
        UIMenu = menu,
        UIGameOver = result,
        CoinUI = counters.Coins,
        coinTotalTxt = counters.Coins.Caption(),
        coinTarget = counters.Coins.Child("Icon"),
        daucongCoin = counters.Coins.Child("Plus"),
        DiamondUI = counters.Diamonds,
        diamondTxt = counters.Diamonds.Caption(),
        diamondTarget = counters.Diamonds.Child("Icon"),
        daucongDiamond = counters.Diamonds.Child("Plus"),
        EnergyUI = counters.Energy,
        energyTxt = counters.Energy.Caption(),
        energyTarget = counters.Energy.Child("Icon"),
        UIEnergyNotEnough = energy.Root,
        EnergyAdCountTxt = energy.Watch.Caption(),
        AddWarriorAds = home.TwoWarriors,
        adsSpawnWarriorTxt = home.TwoWarriors.Caption(),
        SupperWarriorBtn = home.SuperWarrior,
        superWarriorAdsTxt = home.SuperWarrior.Caption(),
        TimeLineBtn = timeline.Button,
        TimelineTxt = timeline.Button.Caption(),
        LevelTxt = caption.Level,
        EraTxt = caption.Era,
        notificationCardShop = bar.CardAlert,
    };
}
