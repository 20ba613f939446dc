/*
 * Judges the connection by two signs, the state of the Wi-Fi and whether a host name can be looked
 * up, and keeps the verdict in isOnline. Every check goes through CheckInternet, which tells the
 * callbacks of that call, then the lasting listeners, and on failure sets a timer for the next
 * check. Checks begin shortly after creation, and again when the app regains focus. The hosts come
 * from MyTime, so its instance must exist before a check runs.
 */
using System.Net.Sockets;
using Korvane;

namespace Oqa;

/// <summary>Decides whether the device is online, and keeps asking while it is not.</summary>
public sealed class ConnectInternetManager : Behaviour
{
    private const float FirstCheckDelay = 1;
    private const float RecheckDelay = 15;
    private const int LookUps = 10;
    private const float LookUpSeconds = 5;

    /// <summary>A check has run.</summary>
    public bool isFirst;

    public bool isOnline;
    public Action? onConnectInternet;
    public Action? onDisconnectInternet;

    /// <summary>The state of the device's Wi-Fi.</summary>
    public enum WifiStatus
    {
        WIFI_STATE_DISABLED = 1,
        WIFI_STATE_DISABLING = 0,
        WIFI_STATE_UNKNOWN = 4,
        WIFI_STATE_ENABLING = 2,
        WIFI_STATE_ENABLED = 3,
    }

    public static ConnectInternetManager instance { get; private set; } = null!;

    /// <summary>There is a manager, and its latest check found the device online.</summary>
    internal static bool IsKnownOnline => instance.Exists() && instance.isOnline;

    private static IDevice Device => Services.Get<IDevice>();

    public void Check() => CheckInternet(onConnected: null, onDisconnect: null);

    public void CheckInternet(Action? onConnected, Action? onDisconnect)
    {
        // Drops a recheck still pending, so that a check asked for meanwhile does not start a
        // second chain of timers.
        CancelTimers();
        isFirst = true;

        var wifiStatus = DeviceWifiAndroidRequest();
        var isConnecting = IsOnline();
        Log.Info($"wifiStatus: {wifiStatus}   isConnecting: {isConnecting}");

        // Only DISABLING overrules a successful look-up. DISABLED, which is also the fallback of a
        // failed query, leaves the decision to the look-up.
        isOnline = wifiStatus != WifiStatus.WIFI_STATE_DISABLING && isConnecting;
        if (isOnline)
        {
            onConnected?.Invoke();
            onConnectInternet?.Invoke();
        }
        else
        {
            onDisconnect?.Invoke();
            onDisconnectInternet?.Invoke();
            StartTimer(nameof(Check), Check, RecheckDelay);
        }
    }

    /// <summary>Whether the name of any probe host can be looked up.</summary>
    public bool IsOnline()
    {
        // The time limit is tested only between failed look-ups, so one slow look-up can outlast
        // it. The index wraps around the list of sites: with three of them, index 3 asks the first
        // again.
        var startedAt = Clock.RealTime;
        for (var index = 0; index < LookUps; index++)
        {
            try
            {
                Services.Get<IHostLookup>().LookUp(MyTime.instance.GetHostNameOrAddress(index));
                return true;
            }
            catch (SocketException exception)
            {
                Log.Error($"HAhahahahah: {exception.Message}");
            }

            if (Clock.RealTime - startedAt > LookUpSeconds)
            {
                Log.Error("Time Out!");
                break;
            }
        }

        return false;
    }

    public WifiStatus DeviceWifiAndroidRequest()
    {
        Log.Info($"API Level: {getAPI_Level()}");
        return Ask(() => (WifiStatus)Device.QueryWifi(), fallback: WifiStatus.WIFI_STATE_DISABLED);
    }

    public int getAPI_Level() => Device.SdkLevel;

    public bool NetworkConnectionAndroidRequest() => Ask(Device.QueryActiveNetwork, fallback: false);

    protected override void OnCreated()
    {
        // The first manager stays and lives through scene loads; a later one removes itself before
        // it sets any timer.
        if (instance.Exists())
        {
            RemoveFromOwner();
            return;
        }

        instance = this;
        Scenes.KeepAcrossLoads(Owner);
        Tweens.Delay(FirstCheckDelay, () =>
        {
            // Another caller may have run a check during the delay, which makes this one needless.
            if (!isFirst)
                Check();
        });
    }

    protected override void OnFocusChanged(bool focus)
    {
        if (focus && Scenes.BuildIndexOf(Scenes.Active) != 0)
            Check();
    }

    private static T Ask<T>(Func<T> query, T fallback)
    {
        try
        {
            return query();
        }
        catch (DeviceException exception)
        {
            Log.Error($"Android request exception: {exception.Message}");
            return fallback;
        }
    }
}
