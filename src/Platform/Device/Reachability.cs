namespace Lanemarch.Platform;

/// <summary>The kind of network that the device is attached to. It may still lead nowhere.</summary>
public enum Reachability
{
    NotReachable,
    CarrierData,
    LocalNetwork,
}
