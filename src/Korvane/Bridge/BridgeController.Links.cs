namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    public static string PrivacyPolicyURL => Services.Get<ServiceSettings>().Links.PrivacyPolicy;
    public static string TermsOfServiceURL => Services.Get<ServiceSettings>().Links.TermsOfService;

    public void RateGame(Signal? onRateRewarded) => PrepareToLeave("=====Rate Success=====", onRateRewarded);

    public void ShareGame(Signal? onShareRewarded)
    {
        Log.Info("=====Share Success=====");
        onShareRewarded?.Raise();
    }

    public void PublishHighScore(int score) => Log.Info($"=====Publish Score:{score}Success=====");

    public void ShowLeaderBoard() => Log.Info("=====Show Leaderboard success!=====");

    public void ShowFacebook(Signal? onRewarded) => PrepareToLeave("=====Show Facebook Success=====", onRewarded);

    public void ShowTikTok(Signal? onRewarded) => PrepareToLeave("=====Show TikTok Success=====", onRewarded);

    public void SubcribeYoutube(Signal? onRewarded) => PrepareToLeave("=====Show Youtube Success===== : ", onRewarded);

    public void ShowInstagram(Signal? onRewarded) => PrepareToLeave("=====Show Instagram Success=====", onRewarded);

    public void Moregames() => PrepareToLeave("=====Show Moregames success!=====");

    public void ShowWebsite() => PrepareToLeave("=====Show Website success!=====");

    public void InstallGame()
    {
    }

    private void PrepareToLeave(string news, Signal? onRewarded = null)
    {
        Log.Info(news);
        ShouldSkipAppOpenAd = true;
        onRewarded?.Raise();
    }
}
