namespace Lanemarch.Platform;

/// <summary>The state of the device's Wi-Fi.</summary>
public enum WifiState
{
    Disabling = 0,
    Disabled = 1,
    Enabling = 2,
    Enabled = 3,
    Unknown = 4,
}
