/*
 * Activates the social network's SDK when the object is created, initialising it first if needed.
 * Login and sharing hand over a callback and only log the outcome.
 */
namespace TamskMobileAds;

/// <summary>Starts the social network's SDK, and offers its login and its link sharing.</summary>
public sealed class FacebookController : Behaviour
{
    private static ISocialNetwork Network => Services.Get<ISocialNetwork>();

    public void Login() => Network.LogInToPublish(() => Log.Info(Network.UserId ?? "Canceled Login"));

    public void Share()
    {
        var channel = Services.Get<ServiceSettings>().Links.VideoChannel;
        Network.Share(new SharedLink(channel, "Korvane's channel", "Here a link to website"), OnShared);
    }

    protected override void OnCreated()
    {
        // The SDK may already be running when this object is created, and then it only needs
        // activating.
        if (Network.IsInitialised)
            Network.ActivateApp();
        else
            Network.Initialise(OnInitialised, OnGameShown);
    }

    private static void OnInitialised()
    {
        // The callback alone does not prove success, so the state is checked again before
        // activation.
        if (Network.IsInitialised)
            Network.ActivateApp();
        else
            Log.Info("Failed to Initialize the Facebook SDK");
    }

    private static void OnGameShown(bool isShown)
    {
        if (isShown)
            Clock.Scale = 1;
    }

    private static void OnShared(ShareResult result)
    {
        // A cancelled share may carry no error text, so both are tested.
        if (result.IsCancelled || !string.IsNullOrEmpty(result.Error))
            Log.Info($"Share link Error: {result.Error}");
        else
            Log.Info(string.IsNullOrEmpty(result.PostId) ? "Share succeed" : result.PostId);
    }
}
