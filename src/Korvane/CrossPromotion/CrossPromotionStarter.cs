namespace Korvane.CrossPromotion;

/// <summary>Sets up the manager beside it, if that is switched on, once the clock has settled the day.</summary>
public sealed class CrossPromotionStarter : Behaviour
{
    protected override void OnFirstFrame()
    {
        if (Get<CrossPromotionManager>() is { EnableCrossPromotion: true } manager)
            StartRoutine(Start(manager));
    }

    private static IEnumerator<Wait> Start(CrossPromotionManager manager)
    {
        var settings = Services.Get<ServiceSettings>().CrossPromotion;
        manager.EnableVideoOnStart = settings.VideoOnStart;
        manager.EnableVideoOnEndgame = settings.VideoOnEndgame;
        manager.EnableBannerOnSetting = settings.BannerOnSetting;

        yield return Wait.Until(() => MyTime.instance.isDoneStart);
        manager.SetUp();

        // A clock that asks the web may settle after the menu has made its offer and found no video.
        if (CrossPromotionController.instance.Exists())
            CrossPromotionController.instance.ShowVideo111();
    }
}
