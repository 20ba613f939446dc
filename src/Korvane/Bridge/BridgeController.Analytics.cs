/*
 * Passes the game's events and user properties on to the analytics manager. The currency loggers
 * build their parameters and go through LogEvent, and the SetProperty methods go through
 * SetUserProperty under fixed names. Nothing is stored or checked here, so the analytics field
 * must be set before the first call.
 */
namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    public void LogEvent(string eventName) => analytics.LogGameEvent(eventName);

    public void LogEvent(string eventName, string paramName, string paramValue) =>
        analytics.LogGameEvent(eventName, paramName, paramValue);

    /// <summary>
    /// Values may be of mixed types here, which lets LogCurrency and LogLevelEvent send their
    /// numbers as integers and not as text.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object> parameters) =>
        analytics.LogGameEvent(eventName, parameters);

    public void LogEvent(string eventName, Dictionary<string, string> parameters) =>
        analytics.LogGameEvent(eventName, parameters);

    public void LogAdsEvent(AdsEvent eventType, string? placement = null, string? errorMsg = "") =>
        analytics.LogAdsEvent(eventType, placement, errorMsg);

    public void SetUserProperty(string name, string value) => analytics.SetUserProperty(name, value);

    public void SetPropertyRetendDay(string value) => SetUserProperty("retent_type", value);

    public void SetPropertyDayPlayed(string value) => SetUserProperty("days_playing", value);

    public void SetPropertyLevel(string value) => SetUserProperty("level_reach", value);

    public void SetPropertyAppVersion() => SetUserProperty("app_version", App.Version);

    public void SetPropertyCoinSpend(string value) => SetUserProperty("total_spend", value);

    public void SetPropertyCoinEarn(string value) => SetUserProperty("total_earn", value);

    public void LogSpendCurrency(string typeCurrency, int amountSpend, string itemName) =>
        LogCurrency("spend_virtual_currency", typeCurrency, amountSpend, "item_name", itemName);

    public void LogEarnCurrency(string typeCurrency, int amountEarn, string source) =>
        LogCurrency("earn_virtual_currency", typeCurrency, amountEarn, "source", source);

    /// <summary>
    /// Spending 50 gold on a sword gives virtual_currency_name = gold, value = 50 and item_name =
    /// sword. A causeName equal to one of the two fixed keys would overwrite that entry.
    /// </summary>
    private void LogCurrency(string eventName, string currency, int amount, string causeName, string cause) =>
        LogEvent(eventName, new Dictionary<string, object>
        {
            ["virtual_currency_name"] = currency,
            ["value"] = amount,
            [causeName] = cause,
        });
}
