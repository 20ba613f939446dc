using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The dimmed screen on which a hand leads to the first summon, by way of a gift.</summary>
internal static class TutorialOverlay
{
    public static Tutorial Build(SceneObject cardTab, SceneObject summonButton)
    {
        var claim = Ui.Button("ClaimGiftBtn", "Claim", Kit.ButtonGreen);
        var panel = Ui.Panel(
            "Cards Unlocked!",
            Ui.Paragraph("Cards make your army stronger for good. The first is on us!", fontSize: 40),
            Ui.Prize(Icons.DiamondPile, 280, Palette.Diamond),
            Ui.Label("100 Diamonds", 68).Tinted(Palette.Diamond));

        // The button stands outside the growing panel, because the hand is hung on it and would keep its size.
        var gift = Ui.Layer("Gift", panel.PoppingIn().At(0, 240), claim.Sized(520, 160).At(0, -310)).Inactive();
        var hand = Ui.Group("Hand", Ui.Image("Glove", Icons.Hand).At(34, -6).Bobbing(22, 18)).Inactive();
        var content = Ui.Cover("Overlay", Palette.Scrim, gift, hand).Inactive();

        var tutorial = Ui.Canvas("Tutorial", CanvasOrder.Tutorial, content).Add(new Tutorial
        {
            content = content,
            hand = hand,
            UIReward = gift,
            rewardBtn = claim,
            cardBtn = cardTab,
            summonBtn = summonButton,
        });
        claim.Clicks(tutorial.ClamBtn);
        return tutorial;
    }
}
