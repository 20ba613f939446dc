/*
 * Drives the Trial through a real window on a virtual display, with xdotool as the user's hands.
 * Desk starts the window manager, where one is needed, and then the Trial, and the tests follow
 * the lines that the Trial prints. Most end the game with SIGTERM or by closing the window, and
 * then check its exit code, output or saved files. Positions are pixels of the window, worked out
 * from the button's place in Trial.
 */
namespace Lanemarch.Desktop.Tests;

public sealed class WindowTests
{
    [WindowFact("xdotool", "openbox")]
    public void Ten_instant_clicks_press_a_button_ten_times_also_after_a_resize()
    {
        using var desk = new Desk();
        desk.StartWindowManager();
        var trial = desk.StartTrial();

        // At half scale the button's centre, 140 from the left and 160 from the top, falls on (70,
        // 80).
        ClickTenTimes(x: 70, y: 80);

        // The game's screen is now 360 wide, between two bars of 320.
        desk.Xdotool($"windowsize --sync {desk.Window} 1000 640");
        // At a height of 640 the scale is a third: 140 / 3 is about 47, counted from the edge of
        // the left bar, and 160 / 3 is about 53.
        ClickTenTimes(x: 320 + 47, y: 53);

        trial.Signal("TERM");
        // Finish returns the lines not yet read, so a click counted twice would show up here
        // beside the pause.
        Assert.Equal(["paused"], trial.Finish().Output);

        void ClickTenTimes(int x, int y)
        {
            desk.Xdotool($"mousemove --window {desk.Window} {x} {y} click --repeat 10 --delay 60 1");
            for (var i = 0; i < 10; i++)
                Assert.Equal("clicked", trial.NextLine());
        }
    }

    [WindowFact("xdotool", "openbox")]
    public void Minimising_pauses_restoring_resumes_and_closing_pauses_again()
    {
        using var desk = new Desk();
        desk.StartWindowManager();
        var trial = desk.StartTrial();

        desk.Xdotool($"windowminimize {desk.Window}");
        Assert.Equal("paused", trial.NextLine());

        desk.Xdotool($"windowactivate --sync {desk.Window}");
        Assert.Equal("running", trial.NextLine());

        desk.Xdotool("key alt+F4");
        // The tuple is evaluated from left to right. NextLine has to take the pause before Finish
        // empties the output.
        Assert.Equal(("paused", 0), (trial.NextLine(), trial.Finish().ExitCode));
    }

    [WindowFact]
    public void SIGTERM_delivers_a_pause_saves_and_exits_quietly_with_0()
    {
        using var desk = new Desk();
        var trial = desk.StartTrial();

        trial.Signal("TERM");

        var (exitCode, output, errors) = trial.Finish();
        Assert.Equal(0, exitCode);
        Assert.Equal(["paused"], output);
        Assert.Empty(errors);
        Assert.Contains("\"paused\": 1", File.ReadAllText(desk.Data["prefs.json"]));
        // StartTrial turns the sound driver off. That is told in the log, while the error stream
        // stays empty.
        Assert.Contains("no sound device", File.ReadAllText(desk.Data["logs/lanemarch.log"]));
    }

    [WindowFact("xdotool")]
    public void Keys_do_not_reach_the_game_unasked()
    {
        using var desk = new Desk();
        var trial = desk.StartTrial();

        // The key goes first and the click second, so the answer to the click shows that the game
        // has got past the key. Had it heard G, it would have failed and not exited with 0.
        desk.Xdotool($"windowfocus --sync {desk.Window} key g mousemove --window {desk.Window} 70 80 click 1");

        Assert.Equal("clicked", trial.NextLine());
        trial.Signal("TERM");
        Assert.Equal(0, trial.Finish().ExitCode);
    }

    [WindowFact("xdotool")]
    public void With_dev_keys_they_do_and_a_failure_of_the_game_is_told()
    {
        using var desk = new Desk();
        var trial = desk.StartTrial("--dev-keys");

        desk.Xdotool($"windowfocus --sync {desk.Window} key g");

        // No signal is sent: the failure itself must end the program.
        var (exitCode, _, errors) = trial.Finish();
        Assert.Equal((1, Trial.Failure), (exitCode, Assert.Single(errors)));
    }
}
