/*
 * Lays out the first scene: long-lived services, remote configuration, cross-promotion, a camera,
 * the title picture and the consent step. Install only registers LayOut, which builds the objects
 * when the scene is made. LayOut creates the camera, the loading manager and the consent component
 * first, because several objects share them, and then hands them to the methods that build the
 * tree. The settings are read during that layout, so ServiceSettings must be registered by then.
 */
using Korvane;
using Korvane.Bridge;
using Korvane.CrossPromotion;
using Lanemarch.Platform;
using TamskMobileAds;
using Zibble;

namespace Lanemarch.Content;

/// <summary>The scene "Start": the publisher's services, which outlive it, behind the title picture.</summary>
public static class StartScene
{
    /// <summary>Registers the scene, which must come first in the build, and the platform's screens.</summary>
    public static void Install(GameEngine engine)
    {
        engine.Services.Provide<IPlatformViews>(new PlatformViews());
        // Passes the method itself, so no service is created at this point.
        engine.Scenes.Register("Start", LayOut);
    }

    private static SceneLayout LayOut()
    {
        var camera = new Camera();
        var loading = new LoadingManager();
        // Loading hangs on consent: the callback calls LoadScene on the same manager that
        // LoadingScreen wires to the bar. A second LoadingManager here would have no label or fill
        // to show its progress.
        var consent = new CMP { consentCallback = new Signal(loading.LoadScene) };

        return new SceneLayout(
            LastingServices(camera),
            new SceneObject("RemoteConfig").With(new RemoteConfig()),
            CrossPromotion(),
            new SceneObject("Camera").With(camera),
            LoadingScreen(loading),
            new SceneObject("Consent").With(consent));
    }

    /// <summary>The bridge keeps its object across scene loads, and so every service that stands under it.</summary>
    private static SceneObject LastingServices(Camera camera)
    {
        var settings = Services.Get<ServiceSettings>();
        // The components are created here as fields of the bridge and attached to child objects
        // below. Both places must use the same instances, or the bridge would talk to components
        // that are not in the scene.
        var bridge = new BridgeController
        {
            AdsManager = new MaxManager(),
            Admob = new AdmobController(),
            analytics = new AnalyticsManager(),
            Communnity = new CommunityController(),
            cam = camera,
            urls = [.. settings.TimeSites],
            IsMRECsShowing = false,
        };
        // The clock and the bridge each get their own copy of the list of sites, so a change to
        // one does not reach the other.
        var clock = new MyTime { urls = [.. settings.TimeSites], isAllowGetTimeOnline = settings.OnlineTime };

        // A service that has to survive a scene load belongs among these children. The objects
        // that LayOut puts beside the bridge are not kept by it.
        return new SceneObject(
            "Bridge",
            new SceneObject("Mediation").With(bridge.AdsManager),
            new SceneObject("SecondNetwork").With(bridge.Admob),
            new SceneObject("Analytics").With(bridge.analytics),
            new SceneObject("Attribution").With(new AdjustManager { isDebugger = false }),
            new SceneObject("Community").With(bridge.Communnity, new InAppReviewManager(), new FacebookController()),
            new SceneObject("Reminders").With(new NotificationCentre(), new NotificationManager()),
            new SceneObject("Clock").With(clock)).With(bridge);
    }

    private static SceneObject CrossPromotion()
    {
        var settings = Services.Get<ServiceSettings>();
        // The icon, video and banner settings are handed over as text. They are copied once, at
        // layout, so later changes to the settings do not reach the manager.
        var manager = new CrossPromotionManager
        {
            EnableCrossPromotion = settings.CrossPromotion.Enabled,
            iconConfigStr = settings.CrossPromotion.Icons.ToString(),
            videoConfigStr = settings.CrossPromotion.Videos.ToString(),
            bannerConfigStr = settings.CrossPromotion.Banners.ToString(),
            AndroidAppPackage = settings.Links.PackageId,
        };
        return new SceneObject("CrossPromotion").With(manager, new CrossPromotionStarter());
    }

    private static SceneObject LoadingScreen(LoadingManager loading)
    {
        // Aligned left, the word stays put while its dots come and go.
        var word = Ui.Label("", 52, width: 320).Aligned(TextAlignment.Left).Pinned(Anchor.Bottom, 36, 100);
        // The word is added here and not in TitleScreen.Make, so the scene "Loading", which shows
        // the same picture, does not get it.
        var screen = TitleScreen.Make(out var bar).AddChildren(word);

        // The manager finds nothing by itself here: its label, percentage and fill are set before
        // it is attached to the canvas.
        loading.txtLoading = word.Get<Label>();
        loading.txtProgress = bar.Caption();
        loading.progessValue = bar.Fill();
        return Ui.Canvas("Start", CanvasOrder.Loading, screen).With(loading);
    }
}
