/*
 * Exercises the home screen and the panels reached from it: upgrades, tabs, timeline, skins and
 * settings. Most tests prepare a player, tap buttons by name and compare captions with the save or
 * with live objects. Row condenses an upgrade button into its level, price and opacity, while
 * local helpers such as Bodies and Heard take a snapshot that can be compared before and after a
 * step.
 */
using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

public sealed class HomeTests
{
    [Fact]
    public void An_upgrade_is_bought_with_the_last_coin_and_refused_without_it()
    {
        using var game = MenuGame.Start(player => player.Coin = 100);
        Assert.Equal(("1", "100", 1), Row(game, "AddWarriorBtn"));

        game.Tap("AddWarriorBtn");
        // The price rose from 100 to 150 and no coins are left, so the price fades to 0.6.
        Assert.Equal(("2", "150", 0.6f), Row(game, "AddWarriorBtn"));
        Assert.False(game.Shows("Not Enough Gold"));

        Assert.True(game.Tap("AddWarriorBtn").Shows("Not Enough Gold"));
        Assert.False(game.Play(1.2f).Shows("Not Enough Gold"));
        // The refused tap changed neither the coins, nor the level, nor the army.
        Assert.Equal((0, 2, 2), (game.Saved.Coin, game.Saved.AddWarrior.level, MenuGame.Army.Count));
    }

    [Fact]
    public void Three_purchases_fill_the_pips_and_raise_the_army_until_the_track_ends()
    {
        using var game = MenuGame.Start(player => player.WithArmy(warriors: 1, level: 7).Coin = 1000);
        List<(int Pips, int Level)> seen = [];

        // The fourth press comes after the end of the track and must do nothing. The first two
        // each light a pip, and the third clears them and raises the level from 7 to 8.
        for (var press = 0; press < 4; press++)
        {
            game.Tap("WarriorUpgradeBtn");
            seen.Add((UIUpgrade.Instance.uiUpgradeProgress.Count(pip => pip.IsLive), MenuGame.Army[0].level));
        }

        Assert.Equal([(1, 7), (2, 7), (0, 8), (0, 8)], seen);
        Assert.Equal(("8", "MAX", 1), Row(game, "WarriorUpgradeBtn"));
        // Three presses were charged, at 100, 105 and 110, which leaves 685.
        Assert.Equal(1000 - 100 - 105 - 110, game.Saved.Coin);
    }

    [Fact]
    public void The_discount_card_lowers_what_is_shown_and_what_is_charged()
    {
        // The coins are exactly two discounted prices of 72, so both purchases succeed only if the
        // charge is lowered along with the caption.
        using var game = MenuGame.Start(player => player.InEra(Era.RaptorboundJungle).WithCards([13]).Coin = 144);
        Assert.Equal(("1", "72", 1), Row(game, "CapacityBtn"));

        game.Tap("CapacityBtn").Tap("InComeBtn");

        Assert.Equal((0, 2), (game.Saved.Coin, game.Saved.InCome.level));
        // One purchase fills one of eight steps.
        Assert.Equal(1 / 8f, CapacityController.Instance.uICapacity.processImg.Fill);
    }

    [Fact]
    public void A_tab_shows_its_page_alone_and_clicks_once()
    {
        using var game = MenuGame.Start();
        var tabs = UIHomeBar.Instance.uIButtonBars;
        var click = AudioManager.Instance.audioInit.soundDictionary[ESoundName.Button];

        foreach (var tab in tabs)
        {
            var clicks = click.TimesPlayed;
            game.Tap(tab.nameOb);
            // Comparing the whole list of live pages catches both a page that stays open and one
            // that fails to open.
            Assert.Equal([tab], tabs.Where(other => other.UIShow!.IsLive));
            // The timeline button belongs to the home page, so it can be tapped on that tab alone.
            Assert.Equal((clicks + 1, tab.nameOb == "HomeBtn"), (click.TimesPlayed, game.CanTap("TimeLineBtn")));
        }

        Assert.True(game.Tap("DiamondUI").CanTap("FreeBtn"));
    }

    [Theory]
    [InlineData(Era.RexfallCity, "Expedition 1", "Expedition 2", 4)]
    [InlineData(Era.IceboundRexlands, "Expedition 5", "Expedition 6", 0)]
    public void The_timeline_locks_the_eras_ahead_and_shows_the_map(Era era, string current, string next, int locked)
    {
        using var game = MenuGame.Start(player => player.InEra(era).LevelMapEra = 2);
        var timeline = UIManager.Instance.uITimeline;

        game.Tap("TimeLineBtn");

        Assert.Equal([current, next], timeline.timelineTxts.Select(caption => caption.Text));
        // The locked eras are the last ones in the list. TakeLast(0) is empty, so in the last case
        // no lock may show.
        Assert.Equal(timeline.eraObs.TakeLast(locked), timeline.eraObs.Where(item => item.Child("LockImg").IsLive));
        Assert.Equal(0.3f, timeline.fillImg.Fill);
        Assert.True(game.TapWhenShown("CloseTimelineBtn").CanTap("PlayBtn"));
    }

    [Theory]
    [InlineData(Era.RexfallCity, 1)]
    [InlineData(Era.SunfangDesert, 8)]
    public void The_second_skin_is_unlocked_by_a_whole_ad_worn_for_good_and_shoots(Era era, int level)
    {
        using var game = MenuGame.Start(player => player.InEra(era).WithArmy(warriors: 2, level));
        // Body names taken before any change, against which both skins are compared.
        var capybaras = Bodies();

        Assert.False(game.Tap("SkinBtn").Tap("SkinAdBtn").SkipAd().Play(1).CanTap("UseStickBtn"));
        game.Tap("SkinAdBtn").WatchAd();
        // Watching the ad unlocks the skin but does not put it on.
        Assert.Equal(capybaras, Bodies());

        game.Tap("UseStickBtn");
        var sticks = Bodies();
        // No name may be shared, so each warrior must have changed its body.
        Assert.Empty(sticks.Intersect(capybaras));
        game.Tap("UseCapyBtn");
        Assert.Equal(capybaras, Bodies());

        // The crash comes straight after the choice, so the skin must have been saved by then.
        game.Tap("UseStickBtn").RestartAfterCrash().Tap("SkinBtn");
        Assert.Equal(sticks, Bodies());
        Assert.Equal((true, false), (game.CanTap("UseCapyBtn"), game.CanTap("SkinAdBtn")));
        // With two warriors, two weapons are awaited, within three seconds.
        game.Tap("HomeBtn").Tap("PlayBtn").PlayUntil(() => Scenes.FindAll<Weapon>().Count >= 2, limit: 3);

        static string[] Bodies() => [.. MenuGame.Army.Select(warrior => warrior.body!.Name)];
    }

    [Fact]
    public void The_switches_take_effect_at_once_and_after_a_restart()
    {
        using var game = MenuGame.Start(player => player.Coin = 1000);
        Assert.Equal((true, true, true), Heard());

        // A button is named for the state it shows, so tapping SoundOnBtn turns the sound off.
        Switch("SoundOnBtn", "HapticOnBtn");
        Assert.Equal((false, true, false), Heard());

        Switch("MusicOnBtn").RestartAfterCrash();
        Assert.Equal((false, false, false), Heard());

        Switch("SoundOffBtn", "MusicOffBtn", "HapticOffBtn").RestartAfterCrash();
        Assert.Equal((true, true, true), Heard());

        // The seed opens the panel and gives it half a second before the taps follow in order. The
        // game is returned so that a restart can be chained.
        TestGame Switch(params string[] buttons) => buttons
            .Aggregate(game.Tap("SettingBtn").Play(0.5f), (panel, button) => panel.Tap(button))
            .Tap("CloseSettingBtn");

        (bool Sound, bool Music, bool Haptic) Heard()
        {
            // Fetched on each call, because a restart replaces the manager.
            var audio = AudioManager.Instance;
            var effects = audio.audioInit.soundDictionary.Values;
            // Sounds and haptics are judged by whether one tap raises their counts, so the counts
            // are taken before it. Music runs on by itself and is judged by its state.
            var (played, pops) = (effects.Sum(effect => effect.TimesPlayed), game.Platform.Haptics.Pops);
            game.Tap("InComeBtn");
            return (
                effects.Sum(effect => effect.TimesPlayed) > played,
                audio.Music is { IsPlaying: true, Gain: > 0 },
                game.Platform.Haptics.Pops > pops);
        }
    }

    private static (string Level, string Price, float Opacity) Row(TestGame game, string row) => (
        game.TextOf($"{row}/LevelTxt"),
        game.TextOf($"{row}/CoinTxt"),
        game.Find($"{row}/CoinTxt")!.Get<Label>().Opacity);
}
