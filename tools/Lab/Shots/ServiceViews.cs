using Korvane.Bridge;
using Lanemarch.Harness;
using Lanemarch.Platform;

namespace Lanemarch.Lab;

/// <summary>The start scene, the consent form and the house ads.</summary>
internal static class ServiceViews
{
    public static IEnumerable<View> All =>
    [
        new("service-start", () => TestGame.Launch().Play(1)),
        new("service-consent", Consent),
        new("service-ad-rewarded", Rewarded),
        Ad("interstitial", AdFormat.Interstitial, tip: 2),
        Ad("app-open", AdFormat.AppOpen, tip: 4),
        Ad("rectangle", AdFormat.MediumRectangle, tip: 3),
        Ad("collapsible", AdFormat.CollapsibleBanner, tip: 1),
    ];

    private static TestGame Consent()
    {
        var game = TestGame.Launch(new GameSetup { Platform = PlatformOptions.Headless with { ConsentAnswer = null } });
        return game.PlayUntil(() => game.CanTap(ConsentView.AcceptName)).Play(0.5f);
    }

    private static TestGame Rewarded() => TestGame.AtMenu().Tap("AddWarriorAds").Play(2);

    /// <summary>Puts the ad up directly, since the game as it ships asks for some formats seldom or never.</summary>
    private static View Ad(string name, AdFormat format, int tip) => new($"service-ad-{name}", () =>
    {
        var game = TestGame.AtMenu().Tap("PlayBtn").Play(3);
        BridgeController.instance.HideBanner();
        Scenes.Overlay.Add(Services.Get<IPlatformViews>().Ad(format, AdPosition.BottomCenter, tip).Root);
        return game.Play(0.2f);
    });
}
