/*
 * Checks that the notice about a refused save stays clear of the open dialog and the banner, and
 * that it stands at the spot of the screen in front. RefusedWith opens the named screens through
 * the Openings table, makes the disk refuse new files, saves, and returns the game once the notice
 * is live. The tests then compare rectangles on screen. The first test keeps the table in step
 * with the scene, so a dialog added to the menu cannot escape the overlap test.
 */
using Korvane.Bridge;
using Lanemarch.Harness;
using Lanemarch.Platform;
using Lanemarch.Scripts;
using Oqa;

namespace Lanemarch.Game.Tests;

/// <summary>Where the notice that the progress could not be saved stands while screens are up.</summary>
public sealed class NoticePlaceTests
{
    /// <summary>Every dialog of the menu, and how a player opens it.</summary>
    private static readonly Dictionary<string, Action<TestGame>> Openings = new()
    {
        ["Settings"] = game => game.Tap("SettingBtn"),
        ["Timeline"] = game => game.Tap("TimeLineBtn"),
        ["EnergyPanel"] = game => game.Tap("EnergyUI"),
        ["Offline"] = game =>
        {
            (BridgeController.instance.InternetRequire, game.Platform.Device.IsOnline) = (true, false);
            // Check is what brings up the panel, so the need for the internet and the lost
            // connection have to be set before it.
            ConnectInternetManager.instance.Check();
            game.PlayUntil(() => game.CanTap("TryAgainBtn"));
        },
    };

    public static TheoryData<string> Dialogs => [.. Openings.Keys];

    [Fact]
    public void The_table_names_every_dialog_of_the_menu()
    {
        using var game = MenuGame.Start();

        // A spot sits one level below its cover, and a cover counts as a dialog by its direct
        // child named Dialog. SkinsPage has a spot too but is no entry of the table, so
        // RefusedWith opens it by its own button.
        var dialogs = Scenes.Roots.SelectMany(root => root.FindAllInChildren<NoticeSpot>(includeInactive: true))
            .Select(spot => spot.Owner.Parent!)
            .Where(cover => cover.Children.Any(child => child.Name == "Dialog"))
            .Select(cover => cover.Name);
        Assert.Equal(Openings.Keys.Order(), dialogs.Order());
    }

    [Theory]
    [MemberData(nameof(Dialogs))]
    public void The_notice_stands_clear_of_the_dialog_and_of_the_banner_over_its_whole_rise(string name)
    {
        using var game = RefusedWith(name);

        // Without a banner on show, the overlap check below would prove nothing about it.
        Assert.True(BridgeController.instance.IsBannerShowing);
        var banner = game.Find(AdView.SurfaceName)!.Parent!.OnScreen();
        var dialog = game.Find(name)!.Child("Dialog");
        // Steps by a quarter of a second until the notice is gone, so moment 6 is reported as 1.5
        // s. The notice is looked up and measured again at each step because it moves.
        for (var moment = 0; Notice() is { Owner.IsLive: true } notice; moment++, game.Play(0.25f))
        {
            var place = notice.Owner.OnScreen();
            Assert.False(place.Overlaps(banner), $"at {moment / 4f} s the notice {Of(place)} covers the banner {Of(banner)}");
            foreach (var element in Drawn(dialog))
            {
                var covered = element.OnScreen();
                Assert.False(place.Overlaps(covered), $"at {moment / 4f} s the notice {Of(place)} covers {element.Path} {Of(covered)}");
            }
        }
    }

    [Theory]
    [InlineData("SkinsPage", "Settings")]
    [InlineData("Settings", "Offline")]
    public void With_two_screens_up_the_notice_stands_at_the_spot_of_the_one_in_front(string back, string front)
    {
        using var game = RefusedWith(back, front);

        var (place, spot, hidden) = (Notice()!.Owner.OnScreen(), SpotOf(game, front), SpotOf(game, back));
        // Were both spots at one place, the checks below could not tell which screen the notice
        // follows.
        Assert.NotEqual(hidden.Center, spot.Center);
        Assert.Equal(spot.Center.X, place.Center.X, tolerance: 0.5f);
        Assert.InRange(place.Center.Y - spot.Center.Y, 0, NoticeSpot.Rise);
    }

    /// <summary>A game with these screens opened in turn, and the notice on show since a save was refused.</summary>
    private static TestGame RefusedWith(params string[] screens)
    {
        var disk = new FailingDisk();
        var game = TestGame.AtMenu(
            player => player.InEra(Era.RaptorboundJungle),
            new GameSetup { Host = new HeadlessOptions { FileLayer = disk } });
        foreach (var screen in screens)
            (screen == "SkinsPage" ? OpenSkins : Openings[screen])(game);
        game.Play(0.6f);

        // The refusal starts here, so launching the game and opening the screens still happen with
        // a working disk.
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        GameManager.Record.Coin++;
        GameManager.Instance.SaveData();
        return game.PlayUntil(() => Notice() is { Owner.IsLive: true }, limit: 1);

        static void OpenSkins(TestGame game) => game.Tap("SkinBtn");
    }

    private static Rect SpotOf(TestGame game, string screen) =>
        game.Find(screen)!.FindInChildren<NoticeSpot>()!.Owner.OnScreen();

    private static string Of(Rect rect) => $"{rect.Min} to {rect.Max}";

    private static Image? Notice() => Scenes.FindAll<Image>().Find(image => image.Owner.Name == "SaveNotice");

    /// <summary>The dialog and all that it draws on show.</summary>
    private static IEnumerable<SceneObject> Drawn(SceneObject dialog) =>
        dialog.FindAllInChildren<UiRect>().Select(rect => rect.Owner)
            .Where(element => element.TryGet<Image>(out _) || element.TryGet<Label>(out _));
}
