namespace Lanemarch.Desktop.Tests;

/// <summary>The computer's own disk refusing to flush a file, as strace makes it refuse.</summary>
public sealed class RefusedFlushTests
{
    [ProgramFact("strace")]
    public void A_flush_that_the_disk_refuses_is_reported_as_refused_and_leaves_the_pair_as_it_was()
    {
        using var desk = new Desk(hasDisplay: false);
        Assert.Equal("written", Pair(desk, [], "--write", "1"));

        // The first flush is the journal's, before anything is replaced. With every flush refused, so is the one more
        // try that the program makes as it closes.
        string[] refusingEveryFlush = ["-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync", "-e", "inject=fsync:error=EIO:when=1+"];
        var said = Pair(desk, refusingEveryFlush, "--write", "2");

        Assert.Equal("refused: A file cannot be flushed: Input/output error", said);
        Assert.Equal("whole: 1", Pair(desk, []));

        string[] refusingFirstFlush = ["-f", "-qq", "-o", "/dev/null", "-e", "trace=fsync", "-e", "inject=fsync:error=EIO:when=1"];
        Assert.Equal("refused: A file cannot be flushed: Input/output error", Pair(desk, refusingFirstFlush, "--write", "3"));
        Assert.Equal("whole: 3", Pair(desk, []));
    }

    private static string Pair(Desk desk, string[] strace, params string[] arguments)
    {
        string[] lab = ["dotnet", typeof(VirtualDisplay).Assembly.Location, "pair", "--data-dir", desk.Data.Path, .. arguments];
        var (_, output, errors) = strace.Length == 0
            ? desk.Start(lab[0], lab[1..]).Finish()
            : desk.Start("strace", [.. strace, .. lab]).Finish();
        return output.FirstOrDefault() ?? string.Join('\n', errors);
    }
}
