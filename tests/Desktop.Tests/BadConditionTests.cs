/*
 * Starts the real program where it cannot or must not run, and has AssertRefused check that it
 * gives one error with the reason and a failing exit code. The last test is the other way round:
 * the program must run and end well although links stand in its data folder, and snapshots of the
 * folder they lead to must show no change.
 */
namespace Lanemarch.Desktop.Tests;

public sealed class BadConditionTests
{
    [Fact]
    public void An_unknown_option_is_named()
    {
        // There is no display either, yet the only error must be about the option, so options have
        // to be checked before the display is.
        using var desk = new Desk(hasDisplay: false);

        AssertRefused(desk.StartGame(["--fullscreen"]), "--fullscreen");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        using var desk = new Desk(hasDisplay: false);
        // A plain file stands where the parent folder should be, so no folder can be made below
        // it, whatever rights the user has.
        File.WriteAllText(desk.Data["file"], "");

        AssertRefused(desk.StartGame(["--data-dir", desk.Data["file/data"]]), "file/data\" cannot be written");
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        using var desk = new Desk(hasDisplay: false);

        AssertRefused(desk.StartGame(["--data-dir", desk.Data.Path]), "needs a display");
    }

    [WindowFact]
    public void With_too_old_an_OpenGL_the_game_says_so()
    {
        using var desk = new Desk();

        // Mesa reports the version in this variable as its own, here one below the 3.3 that the
        // error must name.
        var game = desk.StartGame(["--data-dir", desk.Data.Path], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [WindowFact]
    public void A_second_copy_is_refused_for_as_long_as_the_first_lives()
    {
        using var desk = new Desk();
        var first = desk.StartTrial();

        AssertRefused(desk.StartGame(["--data-dir", desk.Data.Path]), "already running");

        // A killed process cannot tidy up, so the next start works only if the lock does not
        // outlive its holder. Finish comes first so that the first copy is gone by then.
        first.Signal("KILL");
        first.Finish();
        desk.StartTrial();
    }

    [WindowFact]
    public void Links_where_the_lock_and_the_log_belong_lead_nowhere_outside_the_data_folder()
    {
        using var desk = new Desk();
        using var outside = new TemporaryFolder();
        Directory.CreateDirectory(desk.Data["logs"]);

        // The lock would be made where its link leads, and the log goes on in the newest of its files.
        File.CreateSymbolicLink(desk.Data["lock"], outside["lock"]);
        File.CreateSymbolicLink(desk.Data["logs/lanemarch.log"], Planted(outside["lanemarch.log"]));
        File.CreateSymbolicLink(desk.Data["logs/lanemarch_001.log"], Planted(outside["lanemarch_001.log"]));
        // Taken after the planting, so that the planted files count as already there. The lock's
        // target is not among them, and would show up as new if the program made it.
        var before = Snapshot(outside.Path);
        StartAndEnd(desk);
        var written = WrittenSince(before);

        // Then the log's own folder is a link.
        Directory.Delete(desk.Data["logs"], recursive: true);
        Directory.CreateSymbolicLink(desk.Data["logs"], Directory.CreateDirectory(outside["logs"]).FullName);
        Planted(outside["logs/lanemarch.log"]);
        before = Snapshot(outside.Path);
        StartAndEnd(desk);
        // Both rounds are gathered before the check, so a failure names the entries of each.
        written = [.. written, .. WrittenSince(before)];

        Assert.True(written.Length == 0, $"Written outside: {string.Join(", ", written)}");
        Assert.NotEmpty(File.ReadAllText(desk.Data["logs/lanemarch.log"]));

        static string Planted(string path)
        {
            File.WriteAllText(path, "another program's file");
            return path;
        }

        static void StartAndEnd(Desk desk)
        {
            var trial = desk.StartTrial();
            trial.Signal("TERM");
            var (exitCode, _, errors) = trial.Finish();
            Assert.Equal((0, ""), (exitCode, string.Concat(errors)));
        }

        string[] WrittenSince(Dictionary<string, string?> earlier)
        {
            var now = Snapshot(outside.Path);
            // Except compares names together with contents, which finds new and changed entries.
            // The names that have vanished are added from the earlier snapshot.
            return [.. now.Except(earlier).Select(entry => entry.Key).Union(earlier.Keys.Except(now.Keys)).Order()];
        }
    }

    /// <summary>What each file in the folder holds, and each folder too, by name.</summary>
    private static Dictionary<string, string?> Snapshot(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(folder, path),
            path => File.Exists(path) ? File.ReadAllText(path) : null);

    /// <summary>
    /// Assert.Single demands exactly one error and returns it, so a second line, such as a stack
    /// trace, fails the test as well.
    /// </summary>
    private static void AssertRefused(RunningProgram game, string reason)
    {
        var (exitCode, output, errors) = game.Finish();
        Assert.Contains(reason, Assert.Single(errors));
        Assert.Empty(output);
        Assert.NotEqual(0, exitCode);
    }
}
