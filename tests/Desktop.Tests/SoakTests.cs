/*
 * Runs the Lab's soak command in child processes and judges it by its exit code and its output.
 * StartSoak launches the assembly that holds VirtualDisplay, and a RunningProgram collects what it
 * prints. The last line of that output is a JSON report with the counts that two of the tests
 * read. The options choose how much of each kind of work is done, and a zero turns a kind off.
 */
using System.Text.Json.Nodes;

namespace Lanemarch.Desktop.Tests;

/// <summary>Small helpings of the Lab's soak, which needs processes of its own.</summary>
public sealed class SoakTests
{
    [Fact]
    public void One_seed_and_its_input_give_the_same_state_in_two_separate_processes()
    {
        using var desk = new Desk(hasDisplay: false);
        var options = "--runs 1 --kills 0 --game-kills 0";
        // Both are started before either is waited for, so the two processes run side by side.
        RunningProgram[] soaks = [StartSoak(desk, options), StartSoak(desk, options)];

        var (first, second) = (Passed(soaks[0]), Passed(soaks[1]));

        // Without this, two outputs that both lacked a state would also count as equal.
        Assert.Matches("state [0-9a-f]{12}", first[0]);
        Assert.Equal(first, second);
    }

    [Fact]
    public void A_process_that_is_killed_while_saving_leaves_the_old_save_or_the_new_one()
    {
        using var desk = new Desk(hasDisplay: false);

        var report = JsonNode.Parse(Passed(StartSoak(desk, "--runs 0 --kills 5 --game-kills 0"))[^1])!;

        // The number of kills is checked too, because a soak that killed nothing would also report
        // no broken saves.
        Assert.Equal((5, 0), ((int)report["kills"]!, (int)report["brokenSaves"]!));
    }

    [Fact]
    public void Games_killed_after_a_tap_launch_with_all_of_it_and_inside_its_frame_with_all_or_none()
    {
        using var desk = new Desk(hasDisplay: false);

        var (exitCode, output, errors) = StartSoak(desk, "--runs 0 --kills 0 --game-kills 3").Finish();
        var report = JsonNode.Parse(output[^1])!;

        var told = string.Join('\n', [.. output, .. errors]);
        Assert.True(exitCode == 0, told);
        Assert.Equal((3, 0), ((int)report["gameKills"]!, (int)report["ledgerBreaks"]!));
        Assert.DoesNotContain(output, line => line.StartsWith("Game kill FAILED", StringComparison.Ordinal));
    }

    /// <summary>
    /// The options are split at single spaces, so no value among them may contain one.
    /// </summary>
    private static RunningProgram StartSoak(Desk desk, string options) =>
        desk.Start("dotnet", [typeof(VirtualDisplay).Assembly.Location, "soak", .. options.Split(' ')]);

    /// <summary>
    /// Both streams go into the failure message, as the reason for a bad exit code may be in
    /// either.
    /// </summary>
    private static string[] Passed(RunningProgram soak)
    {
        var (exitCode, output, errors) = soak.Finish();
        Assert.True(exitCode == 0, string.Join('\n', [.. output, .. errors]));
        return output;
    }
}
