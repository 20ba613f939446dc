/*
 * Opens the rating prompt and the community pages, and raises the reward signals that go with
 * them. RateGame and the community methods first call PrepareToLeave, which logs, sets
 * ShouldSkipAppOpenAd and raises the reward, and only then open their target. The reward thus
 * follows the request and does not depend on what the player does next.
 */
using TamskMobileAds;

namespace Korvane.Bridge;

public sealed partial class BridgeController
{
    /// <summary>
    /// Looked up in the service settings at each read, so those must be registered before the first
    /// use.
    /// </summary>
    public static string PrivacyPolicyURL => Services.Get<ServiceSettings>().Links.PrivacyPolicy;
    public static string TermsOfServiceURL => Services.Get<ServiceSettings>().Links.TermsOfService;

    public void RateGame(Signal? onRateRewarded)
    {
        PrepareToLeave("=====Rate Success=====", onRateRewarded);
        // The flag must be set before the prompt appears, or coming back could bring the app-open
        // ad.
        InAppReviewManager.Instance.RequestReview();
    }

    public void ShareGame(Signal? onShareRewarded)
    {
        Log.Info("=====Share Success=====");
        onShareRewarded?.Raise();
    }

    public void PublishHighScore(int score) => Log.Info($"=====Publish Score:{score}Success=====");

    public void ShowLeaderBoard() => Log.Info("=====Show Leaderboard success!=====");

    public void ShowFacebook(Signal? onRewarded)
    {
        PrepareToLeave("=====Show Facebook Success=====", onRewarded);
        Communnity.OpenFacebook();
    }

    public void ShowTikTok(Signal? onRewarded)
    {
        PrepareToLeave("=====Show TikTok Success=====", onRewarded);
        Communnity.OpenTiktok();
    }

    public void SubcribeYoutube(Signal? onRewarded)
    {
        PrepareToLeave($"=====Show Youtube Success===== : {Communnity}", onRewarded);
        Communnity.OpenYoutube();
    }

    public void ShowInstagram(Signal? onRewarded)
    {
        PrepareToLeave("=====Show Instagram Success=====", onRewarded);
        Links.Open(null);
        Communnity.OpenInstagram();
    }

    public void Moregames() => PrepareToLeave("=====Show Moregames success!=====");

    public void ShowWebsite() => PrepareToLeave("=====Show Website success!=====");

    public void InstallGame()
    {
    }

    private void PrepareToLeave(string news, Signal? onRewarded = null)
    {
        Log.Info(news);
        // Set before the signal is raised, so a listener that shows something of its own already
        // finds the flag on. A null signal skips only the reward.
        ShouldSkipAppOpenAd = true;
        onRewarded?.Raise();
    }
}
