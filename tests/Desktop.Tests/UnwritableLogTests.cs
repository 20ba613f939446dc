/*
 * Checks what FileLog and DataFolder do when the disk refuses them. Most of it runs in the test's
 * own process, where FailingDisk refuses chosen calls, ManualClock moves only when told, and a
 * StringWriter catches the complaints. The last test starts a real game on a folder that the file
 * system itself protects. The Lines helpers turn complaints and log files into plain lines to
 * compare.
 */
using System.Diagnostics;

namespace Lanemarch.Desktop.Tests;

/// <summary>A log or a lock that the disk refuses: the game plays on without its log, and a lock says what refused it.</summary>
public sealed class UnwritableLogTests : IDisposable
{
    private readonly TemporaryFolder data = new();
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private readonly StringWriter errors = new();
    private readonly FailingDisk disk = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_log_that_cannot_be_opened_is_off_with_one_line_said_and_is_opened_again_once_it_can_be()
    {
        disk.Refuse(DiskError.NotAllowed, FileCall.Append);
        using var log = new FileLog(data.Path, layer: disk, time: clock, errors: errors);
        Write(log, "dropped while refused");
        clock.Advance(TimeSpan.FromSeconds(5));
        // Five seconds on, the log tries again and is refused again. That second refusal must not
        // add a second complaint.
        Write(log, "dropped while still refused");

        disk.Heal();
        clock.Advance(TimeSpan.FromSeconds(1));
        // The disk is well again, but only one second has passed since the last try. The line is
        // dropped, and the next one, at five seconds, opens the log.
        Write(log, "dropped before the next try");
        clock.Advance(TimeSpan.FromSeconds(4));
        Write(log, "written");

        Assert.Contains("Permission denied", Assert.Single(Lines(errors)));
        Assert.Equal(["written"], Lines(data["logs/lanemarch.log"]));
    }

    [Fact]
    public void A_roll_that_is_refused_drops_its_lines_and_tries_no_more_than_every_few_seconds()
    {
        using var log = new FileLog(data.Path, sizeLimit: 100, layer: disk, time: clock, errors: errors);
        // Together with its time and level this line exceeds the limit of 100, so the next write
        // has to roll to a new file. The disk refuses only from then on, which leaves the first
        // opening undisturbed.
        Write(log, new string('x', 100));

        disk.Refuse(DiskError.NoSpace, FileCall.Append);
        for (var line = 0; line < 50; line++)
            Write(log, $"dropped {line}");
        // Read before the disk heals. The clock stood still during the 50 lines, so a single try
        // is allowed.
        var refused = disk.Failures;
        disk.Heal();
        clock.Advance(TimeSpan.FromSeconds(5));
        Write(log, "written after the roll");

        Assert.Equal(1, refused);
        Assert.Contains("No space left on device", Assert.Single(Lines(errors)));
        Assert.Equal(["written after the roll"], Lines(data["logs/lanemarch_001.log"]));
    }

    [Theory]
    [InlineData(DiskError.ReadOnly, "cannot be written: Read-only file system")]
    [InlineData(DiskError.InputOutput, "cannot be written: Input/output error")]
    [InlineData(null, "Lanemarch is already running on the data folder")]
    public void A_lock_that_cannot_be_held_says_why(DiskError? refusal, string said)
    {
        // In the null case the disk is willing, and a first DataFolder that already holds the lock
        // is the obstacle.
        using var first = refusal is null ? new DataFolder(data.Path) : null;
        if (refusal is { } error)
            disk.Refuse(error, FileCall.Hold);

        // Dispose matters only if the constructor wrongly succeeds: the lock is then let go before
        // the test fails.
        var exception = Assert.Throws<CannotRunException>(() => new DataFolder(data.Path, disk).Dispose());

        Assert.Contains(said, exception.Message);
    }

    [WindowFact("chattr")]
    public void A_log_folder_that_cannot_be_written_leaves_the_game_playing_and_saving()
    {
        using var desk = new Desk();
        var logs = Directory.CreateDirectory(desk.Data["logs"]).FullName;
        // The immutable flag stops even root from creating files in the folder, which permission
        // bits would not.
        Chattr("+i", logs);
        try
        {
            var trial = desk.StartTrial();
            trial.Signal("TERM");
            var (exitCode, _, said) = trial.Finish();

            Assert.Equal(0, exitCode);
            Assert.Contains("The log is off", Assert.Single(said));
            // The pause on closing sets this preference, so finding it in the file shows that
            // saving works while the log is off.
            Assert.Contains("\"paused\"", File.ReadAllText(desk.Data["prefs.json"]));
        }
        finally
        {
            // Must come before the desk is disposed, because an immutable folder cannot be
            // deleted. The finally block runs first, as the desk is declared outside the try.
            Chattr("-i", logs);
        }
    }

    private static void Write(FileLog log, string line) => log.Write(new LogEntry(LogLevel.Info, line));

    private static string[] Lines(StringWriter writer) =>
        writer.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What each line of the log says, past its time and level.</summary>
    private static string[] Lines(string log) =>
        [.. File.ReadAllLines(log).Select(line => line[(line.IndexOf("] ", StringComparison.Ordinal) + 2)..])];

    private static void Chattr(string change, string path)
    {
        using var chattr = Process.Start("chattr", [change, path]);
        chattr.WaitForExit();
        Assert.Equal(0, chattr.ExitCode);
    }
}
