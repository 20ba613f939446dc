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

    /// <summary>Begins a look-up for the first call to find answered, as a cold resolver is often too slow.</summary>
    public void LookUpAhead(string site) => Begin(NameOf(site));

    public void LookUp(string host)
    {
        var outcome = Ask(NameOf(host));
        if (outcome != SocketError.Success)
            throw new SocketException((int)outcome);
    }

    // A site's address may have a scheme, a port and a path around the name.
    private static string NameOf(string site) =>
        Uri.TryCreate(WebAddress.IsValid(site) ? site : $"http://{site}", UriKind.Absolute, out var address)
            ? address.IdnHost
            : site;

    private SocketError Ask(string host)
    {
        var earlier = unanswered.GetValueOrDefault(host);
        if (earlier is { IsCompleted: false })
            return SocketError.TimedOut;

        var waits = !isSlow;
        var lookUp = Begin(host);
        if (waits && lookUp.Wait(Patience))
        {
            unanswered.Remove(host);
            return lookUp.Result;
        }

        if (waits)
            isSlow = true;
        return earlier?.Result ?? SocketError.TimedOut;
    }

    private Task<SocketError> Begin(string host) => unanswered[host] = Task.Factory.StartNew(
        () => Resolve(host), default, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private SocketError Resolve(string host)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            resolve(host);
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
