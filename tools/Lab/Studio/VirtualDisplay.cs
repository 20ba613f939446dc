using System.ComponentModel;
using System.Diagnostics;
using Lanemarch.Desktop;

namespace Lanemarch.Lab;

/// <summary>An X display without a monitor, served by an Xvfb of its own.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <exception cref="CannotRunException">Xvfb is not installed, or does not start.</exception>
    public VirtualDisplay()
    {
        // Should this process be killed, the server ends by itself some seconds after its last client.
        const string arguments = "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -terminate 20";
        try
        {
            server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new CannotRunException("There is no display, and Xvfb is not installed.");
        }

        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new CannotRunException("Xvfb did not start."));
    }

    /// <summary>The value for the variable DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Unlike a kill, this lets the server remove its socket.
        using (var request = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            request.WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }
}
