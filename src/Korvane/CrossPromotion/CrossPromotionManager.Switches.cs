/*
 * Keeps the switches that say where a promotion may appear, each in Prefs under its own name, so
 * they outlast the launch. CrossPromotionController asks the video and settings-banner switches
 * only after EnableCrossPromotion, which is a plain field and is not stored, has let the promotion
 * through.
 */
namespace Korvane.CrossPromotion;

public sealed partial class CrossPromotionManager
{
    public bool EnableVideoOnStart
    {
        get => Prefs.GetBool("EnableVideoOnStart");
        set => Prefs.SetBool("EnableVideoOnStart", value);
    }

    public bool EnableVideoOnEndgame
    {
        get => Prefs.GetBool("EnableVideoOnEndgame");
        set => Prefs.SetBool("EnableVideoOnEndgame", value);
    }

    public bool EnableIconOnMenu
    {
        get => Prefs.GetBool("EnableIconOnMenu");
        set => Prefs.SetBool("EnableIconOnMenu", value);
    }

    public bool EnableIconOnEndgame
    {
        get => Prefs.GetBool("EnableIconOnEndgame");
        set => Prefs.SetBool("EnableIconOnEndgame", value);
    }

    public bool EnableBannerOnSetting
    {
        get => Prefs.GetBool("EnableBannerOnSetting");
        set => Prefs.SetBool("EnableBannerOnSetting", value);
    }

    public bool EnableBannerOnEndGame
    {
        get => Prefs.GetBool("EnableBannerOnEndGame");
        set => Prefs.SetBool("EnableBannerOnEndGame", value);
    }
}
