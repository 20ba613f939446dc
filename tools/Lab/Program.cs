using System.CommandLine;
using Lanemarch.Desktop;
using Lanemarch.Lab;

// Hands the arguments to one of the subcommands. The library's own exception handler is off, so
// that CannotRunException gets here and becomes a plain message with exit code 1.
var lab = new RootCommand("Tools for the developers of Lanemarch.")
{
    ShotsCommand.Create(),
    BalanceCommand.Create(),
    BenchCommand.Create(),
    LiveRun.Create(),
    SoakCommand.Create(),
    PairCommand.Create(),
};
try
{
    return lab.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (CannotRunException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
