/*
 * Turns ad and game reports into named analytics events with typed parameters. Each sending method
 * first asks the bridge whether the platform check has passed and returns without queuing if not,
 * so early events are lost. Ad events get their names from AdsKey, while game events bring their
 * own and have their values converted by ParseParameter. Whatever is sent is also logged.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Korvane.Bridge;

namespace Korvane;

/// <summary>Sends the bridge's reports to analytics. Until the platform has passed its check, it drops them.</summary>
public sealed class AnalyticsManager : Behaviour
{
    /// <summary>
    /// JSON has no numbers for NaN and infinity, and the serializer throws on them by default. This
    /// writes them as strings, so logging cannot stop the event from being sent.
    /// </summary>
    private static readonly JsonSerializerOptions LogFormat =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    /// <summary>
    /// An event type without an entry here is logged and not sent, so a new AdsEvent needs a line
    /// in this table. The names are what analytics receives, and changing one starts a separate
    /// event there.
    /// </summary>
    public readonly IReadOnlyDictionary<AdsEvent, string> AdsKey = new Dictionary<AdsEvent, string>
    {
        [AdsEvent.RewardLoad] = "ads_reward_load",
        [AdsEvent.RewardClick] = "ads_reward_click",
        [AdsEvent.RewardShow] = "ads_reward_show",
        [AdsEvent.RewardFail] = "ads_reward_fail",
        [AdsEvent.RewardComplete] = "ads_reward_complete",
        [AdsEvent.InterFail] = "ad_inter_fail",
        [AdsEvent.InterImpression] = "ad_inter_impression",
        [AdsEvent.InterLoad] = "ad_inter_load",
        [AdsEvent.InterShow] = "ad_inter_show",
        [AdsEvent.InterClick] = "ad_inter_click",
        [AdsEvent.InterAdmobFail] = "ad_inter_admob_fail",
        [AdsEvent.InterAdmobLoad] = "ad_inter_admob_load",
        [AdsEvent.InterAdmobShow] = "ad_inter_admob_show",
        [AdsEvent.InterAdmobClick] = "ad_inter_admob_click",
        [AdsEvent.AoaLoad] = "ad_aoa_load",
        [AdsEvent.AoaFail] = "ad_aoa_fail",
        [AdsEvent.AoaShow] = "ad_aoa_show",
        [AdsEvent.BannerLoaded] = "ads_banner_loaded",
        [AdsEvent.MrecLoaded] = "ads_mrec_loaded",
    };

    /// <summary>
    /// Read again on each call, so reports start to go out as soon as the check passes.
    /// </summary>
    private static bool IsReady => BridgeController.instance.isCheckFirebase;
    private static IAnalytics Sdk => Services.Get<IAnalytics>();

    /// <summary>Without a placement, not even an empty one, the error text is left out too.</summary>
    public void LogAdsEvent(AdsEvent eventType, string? placement, string? errorMsg)
    {
        if (!IsReady)
            return;

        if (!AdsKey.TryGetValue(eventType, out var eventName))
        {
            Log.Info($"gg No such event type {eventType}");
            return;
        }

        List<AnalyticsParameter> parameters = [];
        if (!string.IsNullOrEmpty(placement))
            parameters.Add(new AnalyticsParameter("placement", placement));
        // An empty placement passes this test while null does not. With "" and "error_code_3" only
        // errormsg is sent; with null and the same text the event goes out bare.
        if (placement is not null && !string.IsNullOrEmpty(errorMsg))
            parameters.Add(new AnalyticsParameter("errormsg", errorMsg));

        Sdk.LogEvent(eventName, parameters);
        Log.Info($"eventType: {eventType} | placement: {placement} | errorMsg: {errorMsg}");
    }

    public void SetUserProperty(string name, string value)
    {
        if (!IsReady)
            return;

        Log.Info($"name: {name} | value: {value}");
        Sdk.SetUserProperty(name, value);
    }

    public void LogGameEvent(string eventName)
    {
        if (!IsReady)
            return;

        Sdk.LogEvent(eventName);
        Log.Info($"eventName: {eventName}");
    }

    public void LogGameEvent(string eventName, string paramName, string paramValue)
    {
        if (!IsReady)
            return;

        Sdk.LogEvent(eventName, new AnalyticsParameter(paramName, paramValue));
        Log.Info($"eventName: {eventName} | paramName: {paramName} | paramValue: {paramValue}");
    }

    public void LogGameEvent<TValue>(string eventName, Dictionary<string, TValue> parameters)
        where TValue : notnull
    {
        if (!IsReady)
            return;

        // Converted once into a list that serves both the log and the event. A null value throws
        // here, before anything is sent.
        var parsed = parameters.Select(entry => ParseParameter(entry.Key, entry.Value)).ToList();

        // The log shows the values as they are sent, since not every object can be written as JSON.
        var json = JsonSerializer.Serialize(parsed.ToDictionary(each => each.Name, each => each.Value), LogFormat);
        foreach (var _ in parsed)
            Log.Info($"eventName: {eventName} | paramName: {json}");

        Sdk.LogEvent(eventName, parsed);
    }

    /// <summary>
    /// Keeps numbers as numbers and turns other types into text, so true is sent as "True". A
    /// decimal is cast to double, which can cost digits beyond about the fifteenth. Null is
    /// refused, since it has no type to send.
    /// </summary>
    public AnalyticsParameter ParseParameter(string paramName, object paramValue) => paramValue switch
    {
        null => throw new ArgumentNullException(nameof(paramValue)),
        string text => new(paramName, text),
        float number => new(paramName, number),
        double number => new(paramName, number),
        decimal number => new(paramName, (double)number),
        int number => new(paramName, number),
        long number => new(paramName, number),
        _ => new(paramName, paramValue.ToString() ?? ""),
    };

    /// <summary>
    /// Not held back by the platform check: it returns the text that the remote values hold under
    /// that name at the moment of the call.
    /// </summary>
    public string GetConfigData(string cfgName) => Services.Get<IRemoteValues>()[cfgName].Text;
}
