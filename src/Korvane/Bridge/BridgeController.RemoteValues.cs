/*
 * Copies the remote configuration into the stored settings, from which ad pacing and the launch ad
 * read it. Because the setters write to Prefs, the values also serve later launches until the next
 * call.
 */
namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    /// <summary>Stores the eight remote values. An undefined one overwrites its setting with false or 0.</summary>
    public void GetData()
    {
        var remote = Services.Get<IRemoteValues>();
        InternetRequire = remote[ConstRemoteConfig.internetRequire].AsBool;
        // The cast drops the fraction, so 2.9 becomes 2.
        LevelCheckInternet = (int)remote[ConstRemoteConfig.levelCheckInternet].AsDouble;
        CanShowAOA = (int)remote[ConstRemoteConfig.allowShowAOA].AsDouble;
        CountShowAOA = (int)remote[ConstRemoteConfig.countShowAOA].AsDouble;
        OpenAdsOnAwake = remote[ConstRemoteConfig.firstTime].AsBool;
        LevelAllowInter = (int)remote[ConstRemoteConfig.levelAllowInter].AsDouble;
        // At 0 the time condition in CheckTimeShowInter is met as soon as an interstitial has
        // closed.
        TimeIntersitial = remote[ConstRemoteConfig.timeIntersitial].AsLong;
        TotalLevelPlayToShowInter = (int)remote[ConstRemoteConfig.totalLevelPlayToShowInter].AsDouble;
        Log.Error($"TimeIntersitial : {TimeIntersitial}       timeIntersitial");
    }
}
