/*
 * Switches the test mode, with its frame-rate display, and lets the Debug_Log methods write only
 * while it is on or when the caller insists.
 */
namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    public void ChangeTestMode()
    {
        IsDeviceTest = !IsDeviceTest;
        // A display already present is switched on or off. One is added only when the mode goes
        // on, so repeated changes do not pile up displays.
        if (TryGet(out FPSDisplay? display))
            display.Enabled = IsDeviceTest;
        else if (IsDeviceTest)
            Owner.Add<FPSDisplay>();
    }

    public void Debug_Log(string log, bool alwayShowLog = false)
    {
        if (alwayShowLog || IsDeviceTest)
            Log.Info(log);
    }

    public void Debug_LogWarning(string log, bool alwayShowLog = false)
    {
        if (alwayShowLog || IsDeviceTest)
            Log.Warning(log);
    }

    public void Debug_LogError(string log, bool alwayShowLog = false)
    {
        if (alwayShowLog || IsDeviceTest)
            Log.Error(log);
    }
}
