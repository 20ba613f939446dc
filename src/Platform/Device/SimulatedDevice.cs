/*
 * Answers device queries, web requests and host lookups from a few settable properties, so a test
 * can change conditions in mid-run. IsOnline alone decides reachability, the active network, both
 * web calls and the lookup, while Wifi and InstalledApps are independent of it.
 */
using System.Net.Sockets;

namespace Lanemarch.Platform;

/// <summary>A device and a network for headless runs. While online, every host serves an empty page.</summary>
public sealed class SimulatedDevice : IDevice, IWeb, IHostLookup
{
    public bool IsOnline { get; set; } = true;

    /// <summary>Null makes the query fail.</summary>
    public WifiState? Wifi { get; set; } = WifiState.Enabled;

    public HashSet<string> InstalledApps { get; } = [];

    public string Identifier => "simulated";
    public int SdkLevel => 1;
    public Reachability Reachability => IsOnline ? Reachability.LocalNetwork : Reachability.NotReachable;

    public WifiState QueryWifi() => Wifi ?? throw new DeviceException("The Wi-Fi service does not answer.");

    public bool QueryActiveNetwork() => IsOnline;

    public bool QueryAppInstalled(string bundleId) => InstalledApps.Contains(bundleId);

    public Task<WebReply> Get(string address, int sizeLimit, TimeSpan? timeLimit) => GetHeaders(address);

    /// <summary>
    /// The date header repeats the game's own clock, in whole seconds. Being offline is a failed
    /// reply, not an exception.
    /// </summary>
    public Task<WebReply> GetHeaders(string address) => Task.FromResult(IsOnline
        ? WebReply.Succeeded([], ("date", Clock.UtcNow.ToString("R")))
        : WebReply.Failed("There is no network."));

    /// <summary>
    /// Returning normally means that the host was found.
    /// </summary>
    public void LookUp(string host)
    {
        if (!IsOnline)
            throw new SocketException((int)SocketError.HostNotFound);
    }
}
