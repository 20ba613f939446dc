using System.Net.NetworkInformation;

namespace Lanemarch.Platform;

/// <summary>The computer that the game runs on, as its network interfaces show it.</summary>
public sealed class DesktopDevice : IDevice
{
    private const string IdentifierKey = "deviceId";

    // Reachability may be asked every frame, and listing the interfaces is too slow for that.
    private const double ReachabilitySeconds = 2;

    private double reachabilityExpiresAt;

    /// <summary>A random one, made at the first launch. It says nothing about the computer.</summary>
    public string Identifier
    {
        get
        {
            if (Prefs.GetString(IdentifierKey) == "")
                Prefs.SetString(IdentifierKey, Guid.NewGuid().ToString("N"));
            return Prefs.GetString(IdentifierKey);
        }
    }

    public int SdkLevel => Environment.OSVersion.Version.Major;

    public Reachability Reachability
    {
        get
        {
            if (Clock.RealTime >= reachabilityExpiresAt)
                (field, reachabilityExpiresAt) = (FindReachability(), Clock.RealTime + ReachabilitySeconds);
            return field;
        }
    }

    public WifiState QueryWifi() =>
        LinksUp().Contains(NetworkInterfaceType.Wireless80211) ? WifiState.Enabled : WifiState.Disabled;

    public bool QueryActiveNetwork() => LinksUp().Count > 0;

    /// <summary>No phone's package is ever installed on a desktop.</summary>
    public bool QueryAppInstalled(string bundleId) => false;

    private static List<NetworkInterfaceType> LinksUp()
    {
        try
        {
            return
            [
                .. NetworkInterface.GetAllNetworkInterfaces()
                    .Where(link => link.OperationalStatus == OperationalStatus.Up)
                    .Select(link => link.NetworkInterfaceType)
                    .Where(type => type != NetworkInterfaceType.Loopback),
            ];
        }
        catch (NetworkInformationException exception)
        {
            throw new DeviceException(exception.Message, exception);
        }
    }

    private Reachability FindReachability()
    {
        try
        {
            return QueryActiveNetwork() ? Reachability.LocalNetwork : Reachability.NotReachable;
        }
        catch (DeviceException)
        {
            return Reachability.NotReachable;
        }
    }
}
