/*
 * Answers questions about the device: installed apps, the connection and the hosts to probe.
 */
using Oqa;

namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    /// <summary>The web addresses of the probe hosts.</summary>
    public required List<string> urls;

    public bool CheckAppInstallation(string bundleId)
    {
        try
        {
            return Services.Get<IDevice>().QueryAppInstalled(bundleId);
        }
        catch (DeviceException)
        {
            return false;
        }
    }

    public bool HasInternet() =>
        Services.Get<IDevice>().Reachability != Reachability.NotReachable || ConnectInternetManager.IsKnownOnline;

    /// <summary>
    /// The index wraps round, so with 3 addresses index 4 gives the second. The list must not be
    /// empty, nor the index negative.
    /// </summary>
    public string GetHostNameOrAddress(int index) => urls[index % urls.Count].Replace("https://", "");
}
