/*
 * Lists the views of the game's screens, each a name with a function that plays a game to the
 * moment of the picture. Most go through Of, which starts at the menu with a prepared player, runs
 * the view's steps and then waits. The players, from Newcomer to Collector, decide what the
 * screens have to show. The views of refused saves start their games themselves, because the
 * failing disk has to be in place before the launch.
 */
using Korvane.Bridge;
using Lanemarch.Harness;
using Lanemarch.Scripts;
using Oqa;

namespace Lanemarch.Lab;

/// <summary>Every page, panel, result and tutorial step, reached by the taps that a player would make.</summary>
internal static class ScreenViews
{
    /// <summary>
    /// The wait after the last tap when a view names none, and also the pause between opening a
    /// dialog and the next tap in it.
    /// </summary>
    private const float Settling = 0.6f;

    /// <summary>
    /// Reading this starts no game, as each view only holds a function. Where two views share their
    /// steps, the wait alone sets them apart: the ten cards are still being dealt at 1.4 and lie
    /// there at 4.
    /// </summary>
    public static IEnumerable<View> All =>
    [
        new("screen-loading", Loading),
        Of("home-new", Newcomer, game => game),
        Of("home", Veteran, game => game.Tap("WarriorUpgradeBtn").Play(1)),
        Of("home-maxed", Champion, game => game),
        Of("home-purchase", Veteran, game => game.Tap("InComeBtn"), wait: 0.2f),
        Of("home-notice", Newcomer, game => game.Tap("InComeBtn"), wait: 0.1f),
        Of("run", Veteran, game => game.Tap("PlayBtn").Play(4)),
        Of("run-first", Newcomer, game => game.Tap("PlayBtn").Play(2)),
        Of("shop", Newcomer, game => game.Tap("ShopBtn")),
        Of("shop-claimed", Newcomer, game => game.Tap("ShopBtn").Tap("FreeBtn")),
        Of("cards-locked", Newcomer, game => game.Tap("CardBtn")),
        Of("cards", Veteran, game => game.Tap("CardBtn")),
        Of("cards-end", Collector, game => ScrollToEnd(game.Tap("CardBtn"))),
        Of("cards-no-banner", Collector, game => HideBanner(game.Tap("CardBtn"))),
        Of("summon", Veteran, game => game.Tap("CardBtn").Tap("Summon1Btn"), wait: 1.2f),
        Of("summon-dealing", Veteran, game => game.Tap("CardBtn").Tap("Summonx10Btn"), wait: 1.4f),
        Of("summon-ten", Veteran, game => game.Tap("CardBtn").Tap("Summonx10Btn"), wait: 4),
        Of("totals", Collector, game => game.Tap("TotalsBtn")),
        Of("skins", Newcomer, game => game.Tap("SkinBtn")),
        Of("skins-worn", Newcomer, game => game.Tap("SkinBtn").Tap("SkinAdBtn").WatchAd().Tap("UseStickBtn")),
        Of("timeline", Veteran, game => game.Tap("TimeLineBtn")),
        Of("settings", Newcomer, game => game.Tap("SettingBtn").Play(Settling).Tap("MusicOnBtn")),
        Of("energy", Veteran, game => game.Tap("EnergyUI")),
        Of("notice", Newcomer, game => Popup(game, NoticeType.UnAvailableAd)),
        Of("offline", Newcomer, GoOffline),
        Of("defeat", Newcomer, game => game.Tap("PlayBtn").PlayToResult(), wait: 3.2f),
        Of("defeat-bonus", Newcomer, TakeBonus, wait: 1.1f),
        Of("victory", Newcomer, Win, wait: 1.6f),
        Of("victory-settled", Newcomer, Win, wait: 4),
        Of("reset-closing", Newcomer, Reset, wait: 0.28f),
        Of("reset", Newcomer, Reset, wait: 2),
        Of("tutorial-1-tab", Learner, game => game),
        Of("tutorial-2-gift", Learner, game => game.Tap("CardBtn")),
        Of("tutorial-3-summon", Learner, game => game.Tap("CardBtn").TapWhenShown("ClaimGiftBtn"), wait: 2),
    ];

    /// <summary>
    /// The notices that the progress could not be saved, taken after every other view: the letters that it adds to the
    /// renderer would otherwise move those of the pictures that follow it.
    /// </summary>
    public static IEnumerable<View> SaveRefused =>
    [
        new("screen-save-refused", RefuseSaves),
        new("screen-save-refused-defeat", () => RefuseSavesInRun(isWin: false)),
        new("screen-save-refused-victory", () => RefuseSavesInRun(isWin: true)),
        new("screen-save-refused-settings", RefuseSavesInSettings),
        new("screen-save-refused-timeline", RefuseSavesInTimeline),
    ];

    /// <summary>
    /// The wait comes on top of what the steps play themselves. "home" plays 1 after its tap and
    /// then 0.6 more, and is named "screen-home".
    /// </summary>
    private static View Of(
        string name, Action<PlayerData> save, Func<TestGame, TestGame> steps, float wait = Settling) =>
        new($"screen-{name}", () => steps(TestGame.AtMenu(save)).Play(wait));

    /// <summary>
    /// Changes nothing, so these views show the player just as AtMenu provides it.
    /// </summary>
    private static void Newcomer(PlayerData player)
    {
    }

    private static void Learner(PlayerData player) => player.InEra(Era.RaptorboundJungle).isShowTutorial = true;

    /// <summary>
    /// Has coins, diamonds and cards to spend, which the upgrade and summon views need for their
    /// taps.
    /// </summary>
    private static void Veteran(PlayerData player)
    {
        player.InEra(Era.RaptorboundJungle).WithArmy(warriors: 6, level: 3, capacity: 2)
            .WithCards([1, 5, 9, 14, 18])
            .WithCards([2, 17], spareCopies: 3);
        (player.Coin, player.Diamond, player.NumberOfPlay, player.LevelMapEra) = (1850, 1240, 22, 3);
        // Energy is kept in the preferences and not in the player's record, so it is set apart
        // from the rest.
        Prefs.SetInt("CurrentEnergy", 7);
    }

    private static void Champion(PlayerData player) =>
        player.InEra(Era.IceboundRexlands).WithArmy(warriors: 20, level: 8, capacity: 5).Coin = 2_345_678;

    /// <summary>
    /// Owns every card in the player's list, with one spare copy of each, so the card page is full
    /// and can be scrolled.
    /// </summary>
    private static void Collector(PlayerData player) =>
        player.InEra(Era.SunfangDesert).WithCards(player.Cards.Select(card => card.id), spareCopies: 1);

    /// <summary>
    /// Cannot use Of, which begins at the menu, when loading is already over. It launches the game
    /// itself and stops just after the loading scene has appeared.
    /// </summary>
    private static TestGame Loading() =>
        TestGame.Launch().PlayPastAds(() => Scenes.FindLoaded("Loading") is not null).Play(0.1f);

    /// <summary>A veteran's game on a full disk, a second after an upgrade that could not be saved.</summary>
    private static TestGame RefuseSaves()
    {
        var disk = new FailingDisk();
        var game = TestGame.AtMenu(Veteran, new GameSetup { Host = new HeadlessOptions { FileLayer = disk } });
        // The disk begins to refuse only once the menu is reached, so the launch can still create
        // its files. From here on, creating a file fails for want of space.
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        return game.Tap("WarriorUpgradeBtn").Play(1);
    }

    /// <summary>
    /// A newcomer's run on a full disk, which ends while the notice that its energy could not be saved still shows,
    /// once the ways on have popped in.
    /// </summary>
    private static TestGame RefuseSavesInRun(bool isWin)
    {
        var disk = new FailingDisk();
        var game = TestGame.AtMenu(Newcomer, new GameSetup { Host = new HeadlessOptions { FileLayer = disk } });
        game.Tap("PlayBtn");
        // Comes after the tap on play, so files created up to then still get through, and the
        // first refusal falls within the run.
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        game.PlayUntil(() => game.Shows(SaveNotice.TextOf(RefusalKind.DiskFull)), limit: 10);
        // Ends the run directly, whatever has happened on the lane, so that one method serves both
        // defeat and victory. It must come after the wait above, or the result could be there
        // before the notice.
        GameManager.Instance.GameOver(isWin);
        return game.Play(2.5f);
    }

    /// <summary>The settings, opened on a full disk, a moment after their sound could not be saved.</summary>
    private static TestGame RefuseSavesInSettings()
    {
        var disk = new FailingDisk();
        var game = TestGame.AtMenu(Newcomer, new GameSetup { Host = new HeadlessOptions { FileLayer = disk } });
        // Refuses before the dialog is opened, so the change of the sound setting is the first tap
        // whose save can fail here.
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        return game.Tap("SettingBtn").Play(Settling).Tap("MusicOnBtn").Play(1);
    }

    /// <summary>The timeline, the tallest dialog, opened on a full disk a moment after an upgrade could not be saved.</summary>
    private static TestGame RefuseSavesInTimeline()
    {
        // The upgrade's notice is already 1 old when the timeline is tapped, and about 1.6 old in
        // the picture. A longer wait in either place risks losing it.
        var game = RefuseSaves();
        return game.Tap("TimeLineBtn").Play(Settling);
    }

    private static TestGame ScrollToEnd(TestGame game)
    {
        // One drag along the middle of the screen over 60% of its height: on a screen 1920 high,
        // from 672 to 1824.
        game.Host.Drag(Screen.Size * new Vector2(0.5f, 0.35f), Screen.Size * new Vector2(0.5f, 0.95f));
        return game;
    }

    private static TestGame HideBanner(TestGame game)
    {
        BridgeController.instance.HideBanner();
        return game;
    }

    private static TestGame Popup(TestGame game, NoticeType type)
    {
        Notice.instance!.ActiveNotice(type);
        return game;
    }

    private static TestGame GoOffline(TestGame game)
    {
        (BridgeController.instance.InternetRequire, game.Platform.Device.IsOnline) = (true, false);
        // Asks for the check at once, after both the requirement and the device's state are set,
        // since it has to find the device offline. The game then plays until the button to try
        // again can be tapped.
        ConnectInternetManager.instance.Check();
        return game.PlayUntil(() => game.CanTap("TryAgainBtn"));
    }

    /// <summary>
    /// Waits 2 after the result before it taps the bonus button, and the view's own wait of 1.1
    /// begins once the ad has been watched.
    /// </summary>
    private static TestGame TakeBonus(TestGame game) =>
        game.Tap("PlayBtn").PlayToResult().Play(2).Tap("BonusAdBtn").WatchAd();

    private static TestGame Win(TestGame game)
    {
        game.Tap("PlayBtn").Play(2);
        // Forces the win after a short run, so the picture does not depend on a newcomer's army
        // beating the wall. Two views use this, one at 1.6 and one at 4 after the result.
        GameManager.Instance.GameOver(isWin: true);
        return game.PlayToResult();
    }

    /// <summary>
    /// Stops as soon as the level loader is at work, so the view's wait counts from there: 0.28
    /// catches the screen while it closes, and 2 shows it afterwards.
    /// </summary>
    private static TestGame Reset(TestGame game) => game.Tap("PlayBtn").PlayToResult().TapWhenShown("NoThanksBtn")
        .PlayPastAds(() => LevelLoader.Instance.isloading);
}
