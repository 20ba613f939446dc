using Lanemarch.Harness;

namespace Lanemarch.Game.Tests;

/// <summary>
/// What the log says while the disk refuses the saves: the refusal once as it begins, once more when its kind changes,
/// and once as it ends, however many saves the game asks for meanwhile.
/// </summary>
public sealed class RefusalLogTests
{
    private static readonly string[] Stacks =
    [
        """{ "kind": "coins", "z": 8, "count": 3 }""",
        """{ "kind": "coins", "z": 16, "count": 3 }""",
        """{ "kind": "coins", "z": 24, "count": 3 }""",
        """{ "kind": "coins", "z": 32, "count": 3 }""",
        """{ "kind": "wall", "z": 60, "hp": [9000, 9000, 9000] }""",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_is_logged_as_it_begins_as_its_kind_changes_and_as_it_ends(bool background)
    {
        var disk = new FailingDisk();
        using var game = Start(disk, background);
        var seen = game.Host.Logged.Entries.Count;

        // Every stack of coins saves, and so do the energy, the result and an upgrade.
        disk.Refuse(DiskError.NoSpace, OfTheSave);
        game.Tap("PlayBtn").PlayToResult().GoHome().Tap("AddWarriorBtn").Play(5);
        var begun = Refusals(game, ref seen);
        Assert.True(disk.Failures > 10, $"Only {disk.Failures} writes were refused.");

        disk.Refuse(DiskError.ReadOnly, OfTheSave);
        game.Tap("AddWarriorBtn").Play(5).Tap("AddWarriorBtn").Play(5);
        var changed = Refusals(game, ref seen);

        disk.Heal();
        game.Play(10);
        var healed = Refusals(game, ref seen);
        var landed = game.Host.Logged.Entries.Count(entry => entry.Message.Contains(" reached the disk"));

        Assert.Equal(
            ("1 line: No space left on device", "1 line: Read-only file system", "0 lines: ", 1),
            (begun, changed, healed, landed));
    }

    [Fact]
    public void Quitting_while_the_disk_refuses_logs_what_is_lost_in_one_line()
    {
        var disk = new FailingDisk();
        using var game = Start(disk, background: true);
        disk.Refuse(DiskError.NoSpace, OfTheSave);
        game.Tap("PlayBtn").Play(10);
        var seen = game.Host.Logged.Entries.Count;

        // As the window closes: a pause, and then the end.
        game.Host.Engine.SetPaused(true);
        game.Host.Engine.Dispose();

        var lines = game.Host.Logged.Entries.Skip(seen).Where(IsRefusal).Select(entry => entry.Message).ToList();
        Assert.True(lines.Count == 1, $"{lines.Count} lines:\n{string.Join("\n", lines)}");
        Assert.StartsWith("The game could not be saved as it closed: No space left", lines[0], StringComparison.Ordinal);
    }

    private static TestGame Start(FailingDisk disk, bool background) => TestLane.OnLane(
        Stacks, player => player.Coin = 5000, new HeadlessOptions { FileLayer = disk, WritesInBackground = background });

    // The save, the preferences and their journal; the reminders and the reports say so in words of their own.
    private static bool OfTheSave(FileCall call, string path) =>
        call == FileCall.Create && !path.EndsWith($"{Lanemarch.Platform.LocalNotifications.FileName}.tmp");

    private static bool IsRefusal(LogEntry entry) => entry.Level == LogLevel.Error && entry.Message.Contains("could not be");

    /// <summary>How many refusals were logged since the last look, and in the words of the disk what each said.</summary>
    private static string Refusals(TestGame game, ref int seen)
    {
        var lines = game.Host.Logged.Entries.Skip(seen).Where(IsRefusal).ToList();
        seen = game.Host.Logged.Entries.Count;
        var words = lines.Select(entry => entry.Message.Contains("No space") ? "No space left on device"
            : entry.Message.Contains("Read-only") ? "Read-only file system" : entry.Message).Distinct();
        return $"{lines.Count} {(lines.Count == 1 ? "line" : "lines")}: {string.Join(", ", words)}";
    }
}
