using Lanemarch.Harness;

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
