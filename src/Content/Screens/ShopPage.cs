using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The shop, whose one offer is the daily diamonds.</summary>
internal sealed class ShopPage
{
    private readonly SceneObject claim = Ui.Button("FreeBtn", "FREE", Kit.ButtonGreen);
    private readonly SceneObject watch = Ui.Button("DailyAdBtn", Icons.VideoAd, "", Kit.ButtonPurple).Inactive();

    public ShopPage()
    {
        watch.Child("Text").Named("CountTxt");
        Ui.Alert().Pinned(Anchor.TopRight, -12, -12).Under(claim);
        var offer = Ui.Image(
            "DailyDiamonds",
            Kit.Panel,
            Ui.Paragraph("Daily Diamonds", lines: 1, fontSize: 64).At(0, 420),
            Ui.Prize(Icons.DiamondChest, 400, Palette.Diamond).At(0, 130),
            Ui.Amount("Reward", Icons.Diamond, "100").At(0, -130),
            Ui.Paragraph("A free gift every day, and two more for watching a video.", fontSize: 38).At(0, -256),
            claim.At(0, -400),
            watch.At(0, -400));
        Root = Page.Titled("ShopPage", "Shop", offer.Sized(900, 1080));
    }

    public SceneObject Root { get; }

    /// <summary>The offer's behaviour. It must run while the page is hidden, so it stands on an object apart.</summary>
    public DailyFreeDiamond DailyDiamonds(SceneObject tabAlert) => new()
    {
        UIFreeBtn = claim,
        WatchAdBtn = watch,
        notification = tabAlert,
        secondNotice = claim.Child("Alert"),
    };
}
