/*
 * Configures and starts the attribution SDK, and turns paid impressions into AdRevenue records for
 * it. MaxManager calls InitSDK once mediation is ready and AdjustTrackAdRevenueMAX for paid
 * impressions, both through the static instance, so OnCreated must have run first.
 */
namespace Korvane;

/// <summary>Starts attribution, and reports the revenue of both ad networks to it.</summary>
public sealed class AdjustManager : Behaviour
{
    /// <summary>Chooses the sandbox with verbose logging, and not production.</summary>
    public bool isDebugger = true;

    public AttributionConfig? adjustConfig;

    public static AdjustManager instance { get; private set; } = null!;

    /// <summary>Identifies the application to the attribution service. It must appear in no log.</summary>
    public static string AppToken => Services.Get<ServiceSettings>().Attribution.AppToken;

    public static string fbAppId => Services.Get<ServiceSettings>().Attribution.SocialAppId;

    private static IAttribution Sdk => Services.Get<IAttribution>();

    public void InitSDK()
    {
        // An empty token ends the start here: no configuration is built and the SDK is not
        // started.
        if (AppToken == "")
        {
            Log.Error("AppToken khong duoc null");
            return;
        }

        Log.Info("Starting attribution.");
        Log.Error(isDebugger ? "Init Adjust Verbose Complete!" : "Init Adjust Complete!");
        // isDebugger moves three settings together: true gives the sandbox, verbose logs and no
        // log suppression; false gives production, info level and suppression allowed.
        var environment = isDebugger ? AttributionEnvironment.Sandbox : AttributionEnvironment.Production;
        adjustConfig = new AttributionConfig(AppToken, environment, allowsLogSuppression: !isDebugger)
        {
            LogLevel = isDebugger ? AttributionLogLevel.Verbose : AttributionLogLevel.Info,
            SendsInBackground = true,
            IncludesCostData = true,
            SocialAppId = fbAppId,
        };
        Sdk.Start(adjustConfig);
    }

    /// <summary>
    /// Revenue arrives in millionths of the currency unit, so 2500 micros are tracked as 0.0025, in
    /// the currency that came with the payment.
    /// </summary>
    public void AdjustTrackAdRevenueAdmob(AdResponse response, AdValue paid, string adTypes, string adUnit) =>
        Sdk.Track(new AdRevenue("admob_sdk", paid.Micros / 1_000_000f, paid.Currency, response.AdSourceName, adUnit));

    /// <summary>
    /// Revenue is passed on undivided here, and the currency is fixed as US dollars.
    /// </summary>
    public void AdjustTrackAdRevenueMAX(AdInfo info)
    {
        Log.Error(
            $"Adjust Tracking Revenue : {info.Revenue}   {info.NetworkName}     {info.Unit}     {info.Placement}");
        Sdk.Track(new AdRevenue("applovin_max_sdk", info.Revenue, "USD", info.NetworkName, info.Unit, info.Placement));
    }

    protected override void OnCreated() => instance = this;
}
