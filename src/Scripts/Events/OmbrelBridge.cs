using System.Globalization;

namespace Lanemarch.Scripts;

/// <summary>Answers for a platform that is not there: its ads succeed at once, and the rest is idle.</summary>
public sealed class OmbrelBridge : Behaviour
{
    private const string AllowShowAdKey = "CanShowAd";
    private const string NewestVersionKey = "NewestVersion";

    public static OmbrelBridge instance = null!;

    public int AllowShowAd
    {
        get => Prefs.GetInt(AllowShowAdKey, 1);
        set => Prefs.SetInt(AllowShowAdKey, value);
    }

    public float NewestVersion
    {
        get => Prefs.GetFloat(NewestVersionKey, OwnVersion ?? 0);
        set => Prefs.SetFloat(NewestVersionKey, value);
    }

    // A version is written with a point in every country.
    private static float? OwnVersion =>
        float.TryParse(App.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : null;

    public bool CheckNetworkConnect() => true;

    /// <summary>False also when the app's version is no decimal number.</summary>
    public bool CheckForUpdate() => OwnVersion < NewestVersion;

    public void ShowInterstitial(Signal? onShowDone, Signal? onShowFail) => onShowDone?.Raise();

    public void ShowRewarded(Signal? onDone, Signal? onFailed) => onDone?.Raise();

    public void ShowBanner()
    {
    }

    public void LoadBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void Share()
    {
    }

    public void RateGame()
    {
    }

    public string GetData(string key) => "";

    public void LogGameEvent(string gameEvent) => Log.Info($"log_game_event: {gameEvent}");

    public void LogGameEvent(string eventName, string parameterName, string parameterValue)
    {
    }

    protected override void OnCreated()
    {
        if (instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        instance = this;
        Scenes.KeepAcrossLoads(Owner);
    }

    protected override void OnFirstFrame() => App.TargetFrameRate = 60;
}
