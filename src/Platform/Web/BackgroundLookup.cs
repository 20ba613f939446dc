using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Lanemarch.Platform;

/// <summary>
/// Real host look-ups that cannot stall the game. One that has not answered within a moment counts as failed and goes
/// on in the background, where its answer serves the next call.
/// </summary>
/// <param name="resolve">The blocking look-up. Null is the system's.</param>
public sealed class BackgroundLookup(Action<string>? resolve = null) : IHostLookup
{
    private readonly Action<string> resolve = resolve ?? (host => Dns.GetHostAddresses(host));
    private readonly Dictionary<string, Task<SocketError>> unanswered = [];

    // Once the resolver has kept us waiting, nobody waits for it until it has been quick again.
    private volatile bool isSlow;

    public TimeSpan Patience { get; init; } = TimeSpan.FromMilliseconds(100);

    public void LookUp(string host)
    {
        var outcome = Ask(host);
        if (outcome != SocketError.Success)
            throw new SocketException((int)outcome);
    }

    private SocketError Ask(string host)
    {
        var earlier = unanswered.GetValueOrDefault(host);
        if (earlier is { IsCompleted: false })
            return SocketError.TimedOut;

        var waits = !isSlow;
        var lookUp = unanswered[host] = Task.Factory.StartNew(
            () => Resolve(host), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        if (waits && lookUp.Wait(Patience))
        {
            unanswered.Remove(host);
            return lookUp.Result;
        }

        if (waits)
            isSlow = true;
        return earlier?.Result ?? SocketError.TimedOut;
    }

    private SocketError Resolve(string host)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            // What is left of a site's address without its scheme may still have a port and a path.
            resolve(Uri.TryCreate($"http://{host}", UriKind.Absolute, out var site) ? site.IdnHost : host);
            return SocketError.Success;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            return (exception as SocketException)?.SocketErrorCode ?? SocketError.HostNotFound;
        }
        finally
        {
            isSlow = watch.Elapsed > Patience;
        }
    }
}
