/*
 * Launches the application under different consent answers, launch counts, remote values and
 * faults, and checks which scene, ads and reports result. State must be in place before the
 * launch, so it is prepared in the callback that TestApp runs just before it. Loaded then plays on
 * to the game's scene and closes ads on the way, while tests that need the moments in between step
 * the host themselves. An Installation carries the data folder from one launch to the next.
 */
namespace Lanemarch.Services.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData(ConsentView.AcceptName, true)]
    [InlineData(ConsentView.DeclineName, false)]
    public void The_consent_form_is_answered_once_and_a_decline_ends_all_recording(string button, bool records)
    {
        using var installation = new Installation();
        List<string> beforeAnswer;
        // Without an automatic answer the form stays open until a button is tapped. The inner
        // block disposes this launch before the second one uses the same folder.
        using (var first = new TestApp(platform => platform.Consent.AutomaticAnswer = null, on: installation))
        {
            first.Host.Play(5);
            beforeAnswer = first.Reports();
            Assert.Equal(("Start", "0%"), (Scenes.Active.Name, LoadingManager.instance.txtProgress!.Text));
            Assert.Equal(["app_open", "user_property retent_type=0"], beforeAnswer);
            Assert.Empty(first.Reports(LocalAttribution.FileName));

            first.Host.Tap(button);
            first.Loaded();
        }

        // Again nothing answers automatically and nothing is tapped, so reaching the game shows
        // that the stored answer was used.
        using var second = new TestApp(platform => platform.Consent.AutomaticAnswer = null, on: installation).Loaded();

        // The report file lives in the shared folder and spans both launches. After a decline it
        // must still hold just the two lines written before the answer.
        Assert.Equal(records, second.Reports().Count > beforeAnswer.Count);
        Assert.Equal(records, second.Reports(LocalAttribution.FileName).Count > 0);
    }

    [Theory]
    [InlineData(ConsentStep.Update)]
    [InlineData(ConsentStep.Load)]
    [InlineData(ConsentStep.Show)]
    public void A_consent_error_starts_the_launch_once_and_records_no_answer(ConsentStep step)
    {
        using var app = new TestApp(platform => platform.Consent.FailingStep = step).Loaded();

        Assert.Equal((1, 1), (app.TimesLogged("The consent service failed"), app.TimesLogged("MAX SDK Initialized")));
        // With no answer stored, a failed step is not mistaken for a decline.
        Assert.False(Prefs.Has("googleconsent"));
    }

    /// <summary>
    /// From the second launch on, mode 1 gives the app open ad and mode 2 the interstitial; modes 0
    /// and 3 give none, nor does being offline.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, null)]
    [InlineData(2, 1, true, "ad_aoa_show placement=opengame_aoa")]
    [InlineData(2, 1, false, null)]
    [InlineData(2, 2, true, "ad_inter_show placement=inter_splash")]
    [InlineData(2, 0, true, null)]
    [InlineData(2, 3, true, null)]
    public void The_splash_ad_follows_the_launch_count_and_the_remote_mode(
        int launch, double mode, bool online, string? shown)
    {
        using var app = new TestApp(platform =>
        {
            PrepareSplash(launch, mode);
            platform.Device.IsOnline = online;
        }).Loaded();

        // SingleOrDefault throws on a second match, so this also proves that no more than one ad
        // was shown.
        Assert.Equal(shown, app.Reports().SingleOrDefault(report => report.Contains("_show")));
        // The mode is logged from the second launch on even when no ad follows, as in the offline
        // case.
        Assert.Equal(launch > 1, app.Host.Logged.Contains($"Show AOA : {mode}"));
        Assert.False(app.Host.Logged.Contains("TIME OUT!"));
    }

    [Fact]
    public void A_splash_interstitial_that_never_loads_gives_way_to_the_app_open_ad()
    {
        using var app = new TestApp(platform =>
        {
            // 2.9 is cut to 2, not rounded to 3, which would show no ad; the log line awaited
            // below has the 2.
            PrepareSplash(launch: 2, mode: 2.9);
            platform.Mediation.FailingLoads.Add(AdFormat.Interstitial);
            platform.SecondNetwork.FailingLoads.Add(AdFormat.Interstitial);
        });

        var opened = app.Host.PlayUntil(() => app.Host.Logged.Contains("Show AOA : 2")).Engine.Clock.Frame;
        app.Host.PlayUntil(() => app.Host.Logged.Contains("TIME OUT!"));

        // The wait for the interstitial is counted in frames, from the line that logs the mode to
        // the time-out.
        Assert.Equal(600, Clock.Frame - opened);
        Assert.Equal(AdFormat.AppOpen, app.WatchAd());
    }

    [Fact]
    public void With_ads_off_there_is_neither_a_splash_ad_nor_a_banner()
    {
        using var app = new TestApp(_ =>
        {
            PrepareSplash(launch: 2, mode: 1);
            Prefs.SetBool("CanShowAds", false);
        }).Loaded();

        app.Host.Play(30);

        Assert.False(app.Host.Logged.Contains("Show AOA"));
        // An empty overlay after 30 more seconds means that no banner was put up.
        Assert.Empty(Scenes.Overlay.Roots);
    }

    [Fact]
    public void A_failed_dependency_check_quits_without_sending_anything()
    {
        using var app = new TestApp(platform => platform.Analytics.Dependencies = DependencyStatus.UnavailableMissing);

        app.Host.Play(5);

        Assert.EndsWith("dependencies: UnavailableMissing", App.Failure);
        Assert.Equal("Start", Scenes.Active.Name);
        Assert.Empty(app.Reports());
    }

    [Fact]
    public void Loading_the_start_scene_again_leaves_the_first_services_in_place()
    {
        // A stored answer of 0 spares this launch the consent form.
        using var app = new TestApp(_ => Prefs.SetInt("googleconsent", 0)).Loaded();
        var first = (app.Bridge, MyTime.instance, RemoteConfig.instance, AdjustManager.instance);

        Scenes.Load("Start", LoadMode.Additive);
        app.Host.Step(3);

        Assert.Equal(first, (app.Bridge, MyTime.instance, RemoteConfig.instance, AdjustManager.instance));
        Assert.Single(Scenes.FindAll<BridgeController>());
        // The launch counter is still 1, so the second start scene did not count as another
        // launch.
        Assert.Equal(1, Prefs.GetInt("Amount_Open"));
    }

    private static void PrepareSplash(int launch, double mode)
    {
        // The launch itself adds one, so launch 2 needs a stored 1.
        Prefs.SetInt("Amount_Open", launch - 1);
        // Invariant formatting keeps the point in 2.9 whatever the machine's culture; a decimal
        // comma would break the JSON.
        File.WriteAllText(
            Path.Combine(App.DataFolder, LocalRemoteValues.FileName),
            FormattableString.Invariant($$"""{ "allowShowAOA": {{mode}}, "countShowAOA": 2 }"""));
    }
}
