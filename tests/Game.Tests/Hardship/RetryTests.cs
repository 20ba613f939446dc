/*
 * Each test refuses new files, lets the game earn or spend, heals the disk and plays 5 s without a
 * tap, on the result screen, on the menu or under an ad. AssertSavedAsShown then compares the disk
 * with the game. It has to come before AssertNoNoticeFromNowOn, whose 70 s of play would give a
 * late save time to land.
 */
using System.Globalization;
using System.Text.Json;
using Lanemarch.Harness;

namespace Lanemarch.Game.Tests;

/// <summary>
/// A disk that refuses the saves and then has room again while the game stands still, with no tap to make it save:
/// within 5 s the disk holds what the counters show, and the notice says nothing more.
/// </summary>
public sealed class RetryTests
{
    private const string Told = "Your progress could not be saved";

    private static readonly string[] Stacks =
    [
        """{ "kind": "coins", "z": 8, "count": 3 }""",
        """{ "kind": "coins", "z": 16, "count": 3 }""",

        // A defeat, whose result holds no reward still to be claimed.
        """{ "kind": "wall", "z": 24, "hp": [9000, 9000, 9000] }""",
    ];

    [Fact]
    public void On_the_result_screen_the_coins_of_a_run_on_a_full_disk_reach_it_once_there_is_room()
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane(Stacks, host: new HeadlessOptions { FileLayer = disk });
        var before = game.Record.Coin;
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        game.Tap("PlayBtn").PlayToResult().Play(MenuGame.Landing);
        // Without a gain here, the old save would already match the counters and the test would
        // prove nothing.
        Assert.True(game.Record.Coin > before);

        disk.Heal();
        game.Play(5);

        // Any one of these buttons shows that the result is still open, so going home did not
        // cause the save.
        Assert.True(game.CanTap("NoThanksBtn") || game.CanTap("GoHomeBtn") || game.CanTap("ClaimBtn"));
        AssertSavedAsShown(game);
        AssertNoNoticeFromNowOn(game);
    }

    [Fact]
    public void On_the_menu_the_reward_of_an_ad_reaches_it_once_there_is_room()
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane([], host: new HeadlessOptions { FileLayer = disk });
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        game.Tap("ShopBtn").Tap("FreeBtn").Play(MenuGame.Landing).Tap("DailyAdBtn").WatchAd()
            .Play(MenuGame.Landing);
        // 100 from FreeBtn and 100 from the ad: both have landed in the record while the disk
        // still refuses.
        Assert.Equal(200, game.Record.Diamond);

        disk.Heal();
        game.Play(5);

        Assert.True(game.IsAtMenu);
        AssertSavedAsShown(game);
        AssertNoNoticeFromNowOn(game);
    }

    [Fact]
    public void During_an_ad_what_was_refused_before_it_reaches_the_disk_once_there_is_room()
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane([], player => player.Coin = 500, new HeadlessOptions { FileLayer = disk });
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        // Stops short of WatchAd, so the ad stays open while the disk heals.
        game.Tap("AddWarriorBtn").Tap("ShopBtn").Tap("FreeBtn").Play(MenuGame.Landing).Tap("DailyAdBtn").Host.Step(2);
        Assert.True(game.ShowsAd);

        disk.Heal();
        game.Play(5);

        Assert.True(game.ShowsAd);
        AssertSavedAsShown(game);
        // Finished only after the comparison, so that the end of the ad cannot be what brought the
        // save about.
        game.WatchAd();
        AssertNoNoticeFromNowOn(game);
    }

    private static void AssertSavedAsShown(TestGame game)
    {
        // The energy is stored in the preferences and not in the save, so it is read from their
        // file.
        using var preferences = JsonDocument.Parse(File.ReadAllText(Path.Combine(App.DataFolder, "prefs.json")));
        // A full energy that was never spent is not written, and reads as 10.
        var energy = preferences.RootElement.TryGetProperty("CurrentEnergy", out var stored) ? stored.GetInt32() : 10;
        var (record, saved) = (game.Record, game.Saved);
        Assert.Equal(
            (record.Coin, record.Diamond, record.AddWarrior.level, game.TextOf("EnergyUI")),
            (saved.Coin, saved.Diamond, saved.AddWarrior.level, energy.ToString(CultureInfo.InvariantCulture)));
    }

    private static void AssertNoNoticeFromNowOn(TestGame game)
    {
        var sightings = 0;
        // Takes the place of any earlier Draw and counts frames, so a notice seen in a single
        // frame fails the test.
        game.Host.Draw = () => sightings += Scenes.FindAll<Label>().Exists(IsNotice) ? 1 : 0;
        // Longer than the minute between two notices, so one that was still due would show.
        game.Play(70);
        Assert.Equal(0, sightings);

        static bool IsNotice(Label label) => label.Text.StartsWith(Told, StringComparison.Ordinal);
    }
}
