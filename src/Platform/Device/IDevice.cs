namespace Lanemarch.Platform;

/// <summary>What the game asks of the device. Its queries may throw a <see cref="DeviceException"/>.</summary>
public interface IDevice
{
    /// <summary>Stays the same from launch to launch.</summary>
    string Identifier { get; }

    int SdkLevel { get; }

    Reachability Reachability { get; }

    WifiState QueryWifi();

    bool QueryActiveNetwork();

    bool QueryAppInstalled(string bundleId);
}
