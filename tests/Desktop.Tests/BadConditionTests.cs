namespace Lanemarch.Desktop.Tests;

public sealed class BadConditionTests
{
    [Fact]
    public void An_unknown_option_is_named()
    {
        using var desk = new Desk(hasDisplay: false);

        AssertRefused(desk.StartGame(["--fullscreen"]), "--fullscreen");
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named()
    {
        using var desk = new Desk(hasDisplay: false);
        File.WriteAllText(desk.Data["file"], "");

        AssertRefused(desk.StartGame(["--data-dir", desk.Data["file/data"]]), "file/data\" cannot be written");
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so()
    {
        using var desk = new Desk(hasDisplay: false);

        AssertRefused(desk.StartGame(["--data-dir", desk.Data.Path]), "needs a display");
    }

    [WindowFact]
    public void With_too_old_an_OpenGL_the_game_says_so()
    {
        using var desk = new Desk();

        var game = desk.StartGame(["--data-dir", desk.Data.Path], ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [WindowFact]
    public void A_second_copy_is_refused_for_as_long_as_the_first_lives()
    {
        using var desk = new Desk();
        var first = desk.StartTrial();

        AssertRefused(desk.StartGame(["--data-dir", desk.Data.Path]), "already running");

        first.Signal("KILL");
        first.Finish();
        desk.StartTrial();
    }

    [WindowFact]
    public void A_log_on_a_full_disk_troubles_neither_the_start_nor_the_end()
    {
        using var desk = new Desk();
        Directory.CreateDirectory(desk.Data["logs"]);
        File.CreateSymbolicLink(desk.Data["logs/lanemarch.log"], "/dev/full");
        var trial = desk.StartTrial();

        trial.Signal("TERM");

        var (exitCode, _, errors) = trial.Finish();
        Assert.Equal((0, ""), (exitCode, string.Concat(errors)));
    }

    private static void AssertRefused(RunningProgram game, string reason)
    {
        var (exitCode, output, errors) = game.Finish();
        Assert.Contains(reason, Assert.Single(errors));
        Assert.Empty(output);
        Assert.NotEqual(0, exitCode);
    }
}
