using Lanemarch.Harness;
using Lanemarch.Scripts;

namespace Lanemarch.Game.Tests;

/// <summary>What the player is told while the disk refuses the saves.</summary>
public sealed class SaveNoticeTests
{
    private const string Told = "Your progress could not be saved";
    private const string DiskFull = $"{Told}: the disk is full";

    private static readonly string[] Stacks =
    [
        """{ "kind": "coins", "z": 8, "count": 3 }""",
        """{ "kind": "coins", "z": 16, "count": 3 }""",
        """{ "kind": "coins", "z": 24, "count": 3 }""",
        """{ "kind": "saw", "z": 34 }""",
    ];

    [Fact]
    public void While_saves_are_refused_the_player_is_told_once_a_minute_and_once_one_lands_all_on_show_is_on_the_disk()
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane(Stacks, player => player.Coin = 500, new HeadlessOptions { FileLayer = disk });
        var sightings = Watch(game);
        game.Tap("PlayBtn").Play(0.5f);
        disk.Refuse(DiskError.NoSpace, FileCall.Create);

        // The coins of this run, the energy of the next and an upgrade at home are all refused, into a third minute.
        game.PlayToResult().GoHome().Tap("PlayBtn").PlayToResult().GoHome().Tap("AddWarriorBtn")
            .PlayUntil(() => sightings.Count == 3, limit: 150);
        Assert.All(sightings, sighting => Assert.Equal(DiskFull, sighting.Text));
        var gaps = sightings.Zip(sightings.Skip(1), (first, next) => next.At - first.At);
        Assert.All(gaps, gap => Assert.InRange(gap, 60, 60.1));

        disk.Heal();
        game.Tap("WarriorUpgradeBtn").Play(0.1f);
        Assert.False(game.Shows(DiskFull));
        Assert.Equal(game.Record.Coin, game.Saved.Coin);

        game.Play(70);
        Assert.Equal(3, sightings.Count);

        var shown = Shown(game);
        Assert.Equal(shown, Shown(game.RestartAfterKill()));
        Assert.Equal(["8", "2"], shown[1..]);
    }

    [Theory]
    [InlineData(DiskError.ReadOnly, $"{Told}: the folder is read-only")]
    [InlineData(DiskError.NotAllowed, $"{Told}: writing is not allowed")]
    [InlineData(DiskError.InputOutput, $"{Told}: the disk failed")]
    public void The_notice_says_why_the_disk_refused_and_goes_by_while_time_stands_still(DiskError error, string told)
    {
        var disk = new FailingDisk();
        using var game = TestLane.OnLane([], player => player.Coin = 500, new HeadlessOptions { FileLayer = disk });
        disk.Refuse(error, FileCall.Create);

        // As under the offline panel.
        game.Tap("AddWarriorBtn");
        Clock.Scale = 0;

        Assert.True(game.Play(0.1f).Shows(told));
        Assert.False(game.Play(4).Shows(told));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Over_the_result_the_notice_stands_clear_of_its_title_its_pictures_and_its_ways_on(
        bool isWin, bool refusedDuringRun)
    {
        var disk = new FailingDisk();
        using var game = TestGame.AtMenu(setup: new GameSetup { Host = new HeadlessOptions { FileLayer = disk } });
        game.Tap("PlayBtn");

        // The energy that Play spends is refused half a second later: over the lane, or over a result opened at once.
        // A defeat at once has nothing more to write, so only a win shows the notice that begins with the panel.
        disk.Refuse(DiskError.NoSpace, FileCall.Create);
        if (refusedDuringRun)
            game.PlayUntil(() => game.Shows(DiskFull), limit: 10);

        GameManager.Instance.GameOver(isWin);
        var panel = isWin ? "Result/Victory" : "Result/Defeat";
        string[] parts = isWin
            ? ["Victory/Dialog/Title", "Victory/Dialog/Stars", "Victory/Dialog/Opened", "Victory/ClaimBtn", "Bonus/BonusAdBtn"]
            : ["Defeat/Dialog/Title", "Defeat/Dialog/Icon", "Defeat/NoThanksBtn", "Defeat/GoHomeBtn", "Bonus/BonusAdBtn"];

        // Until the ways home have popped in, and till the notice has risen its full height.
        foreach (var moment in new[] { 0.6f, 1.4f, 1.4f })
        {
            game.Play(moment);
            var notice = ScreenRect(Scenes.FindAll<Image>().Single(image => image.Owner.Name == "SaveNotice").Rect);
            Assert.True(game.Shows(DiskFull));
            Assert.NotNull(game.Find(panel));

            // A way on that has not popped in yet, or that the other hides, is not on show.
            var shown = parts.Select(part => (part, element: game.Find($"Result/{part}"))).Where(x => x.element is not null);
            Assert.Equal(parts[..2], shown.Select(x => x.part).Take(2));
            Assert.All(shown, x =>
            {
                var rect = ScreenRect(x.element!.Get<UiRect>());
                Assert.False(rect.Overlaps(notice), $"the notice {notice} covers {x.part} {rect}");
            });
        }
    }

    /// <summary>The box on the screen that an element's rectangle covers, in canvas units from the middle.</summary>
    private static Rect ScreenRect(UiRect rect)
    {
        var (low, high) = (rect.Owner.ToWorld(new Vector3(rect.Area.Min, 0)), rect.Owner.ToWorld(new Vector3(rect.Area.Max, 0)));
        var (min, max) = (Vector2.Min(low.AsVector2(), high.AsVector2()), Vector2.Max(low.AsVector2(), high.AsVector2()));
        return new Rect(min * Canvas.UnitsPerWorldUnit, (max - min) * Canvas.UnitsPerWorldUnit);
    }

    private static string[] Shown(TestGame game) =>
        [game.TextOf("CoinUI"), game.TextOf("EnergyUI"), game.TextOf("AddWarriorBtn/LevelTxt")];

    /// <summary>Notes, in every frame, the moment at which the notice comes into sight, and what it says.</summary>
    private static List<(double At, string Text)> Watch(TestGame game)
    {
        List<(double At, string Text)> sightings = [];
        var wasShown = false;
        game.Host.Draw = () =>
        {
            var text = Scenes.FindAll<Label>().Find(IsNotice)?.Text;
            if (text is not null && !wasShown)
                sightings.Add((Clock.RealTime, text));
            wasShown = text is not null;
        };
        return sightings;

        static bool IsNotice(Label label) => label.Text.StartsWith(Told, StringComparison.Ordinal);
    }
}
