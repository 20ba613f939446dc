/*
 * Builds one result screen that holds both outcomes, with UIGameOver on its cover. The defeat
 * layer has its loot and two ways home, while the victory layer has its own UIWinEra and a claim
 * button. The bonus offer is a sibling of both, so it does not depend on which of them is shown.
 * Children are made first, then the behaviours that refer to them, then the clicks that call those
 * behaviours.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The end of a run: defeat or the era won, and the bonus offer below either.</summary>
internal static class ResultScreen
{
    /// <summary>
    /// Shared by both ways home and the claim button. The decline button, 116 high, spans -618 to
    /// -502 and so stays below the bonus button, which is 170 high around -370 and ends at -455.
    /// </summary>
    private const float WayOnY = -560;

    // The word that the progress could not be saved stands between the ways on and the banner, clear of both.
    private const float NoticeY = -719;

    public static UIGameOver Build(Action goHome)
    {
        var (coins, diamonds) = (Ui.Amount("Coins", Icons.Coin), Ui.Amount("Diamonds", Icons.Diamond));
        // The win has its own diamond amount beside the defeat's, because each stands in a
        // different row and is written through a different caption field.
        var (wonDiamonds, wonEnergy) = (Ui.Amount("Diamonds", Icons.Diamond), Ui.Amount("Energy", Icons.Energy));

        // Both ways home belong to the defeat, so that a win can only be left by claiming its reward.
        // When both are shown, the larger hides the smaller.
        var decline = Ui.Button("NoThanksBtn", "No thanks", Kit.ButtonGrey).Sized(400, 116).OnClick(goHome);
        var home = Ui.Button("GoHomeBtn", Icons.Home, "Home", Kit.ButtonGreen).OnClick(goHome);
        var defeat = Ui.Layer(
            "Defeat",
            Ui.Panel(
                "Defeat",
                Ui.Icon(Icons.Defeat, 400),
                Ui.Paragraph("You collected", lines: 1),
                Ui.Row("Loot", 60, coins, diamonds)).PoppingIn().At(0, 200),
            decline.At(0, WayOnY),
            home.At(0, WayOnY));

        var victory = Victory(Ui.Row("Reward", 60, wonDiamonds, wonEnergy));
        // Takes the two buttons of the defeat layer, so they have to be made before this call,
        // although the bonus itself stands outside that layer.
        var bonus = Bonus(home, decline);
        var spot = NoticeLayer.Spot().At(0, NoticeY);
        return Ui.Cover("Result", Palette.Scrim, defeat, victory.Owner, bonus, spot).Inactive().Add(new UIGameOver
        {
            Defead = defeat,
            uiWinEra = victory,
            WatchAdBtn = bonus,
            coinInGameTxt = coins.Caption(),
            diamondInGameTxt = diamonds.Caption(),
            diamondTxt = wonDiamonds.Caption(),
            energyTxt = wonEnergy.Caption(),
        });
    }

    private static UIWinEra Victory(SceneObject reward)
    {
        SceneObject[] stars = [Star(150).At(-180, -14), Star(190).At(0, 10), Star(150).At(180, -14)];
        // This query is lazy and copies the stars when it is spread into the group below.
        // Enumerating it again would make another set of copies.
        var sockets = stars.Select(star => star.CopyAsTemplate().Tinted(Palette.Ink.WithAlpha(0.2f)));
        var name = Ui.Label("", 54).Named("DesTxt").Tinted(Palette.Yellow).Pinned(Anchor.Bottom, 0, -56);
        // Needs at least one era picture; the first fills the image until UIWinEra, which gets the
        // whole list, has another to show.
        var era = Ui.Image("Era", Pictures.Eras[0], name).Sized(340, 340).At(0, 60);
        var claim = Ui.Button("ClaimBtn", "Claim", Kit.ButtonGreen);
        var confetti = ScreenEffects.Confetti();
        // The sockets precede the stars in the group, so each dim copy lies behind its star at the
        // same place and remains visible when the star is not.
        var panel = Ui.Panel(
            "Victory!",
            Ui.Group("Stars", [.. sockets, .. stars]).Sized(Ui.ContentWidth, 140),
            Ui.Group("Opened", Ui.Rays(600, Palette.Orange).At(0, 60), era).Sized(Ui.ContentWidth, 470),
            reward).PoppingIn();

        // Starts inactive while the defeat layer does not; UIGameOver holds both and so can swap
        // them.
        var victory = Ui.Layer("Victory", panel.At(0, 226), claim.At(0, WayOnY), confetti.Owner.At(0, 400)).Inactive()
            .Add(new UIWinEra { ItemTemplate = era, stars = stars, sprites = [.. Pictures.Eras], fx = confetti });
        claim.Clicks(victory.ClamWinBtn);
        return victory;
    }

    private static SceneObject Star(float size) => Ui.Icon(Icons.Star, size);

    private static SceneObject Bonus(SceneObject home, SceneObject decline)
    {
        var watch = Ui.Button(
            "BonusAdBtn",
            Kit.ButtonPurple,
            Ui.Icon(Icons.VideoAd, 112).At(-250, Ui.FaceLift),
            Ui.Icon(Icons.Coin, 84).At(-110, Ui.FaceLift),
            Ui.Label("x3", 64, 110).At(-10, Ui.FaceLift),
            Ui.Icon(Icons.Diamond, 84).At(130, Ui.FaceLift),
            Ui.Label("x2", 64, 110).At(230, Ui.FaceLift)).Sized(700, 170);

        var panel = Ui.Group("Bonus", watch).At(0, -370);
        // The behaviour gets the watch button and both ways home, so it can act on all three, and
        // it sits on the group so that hiding the button does not hide its owner.
        var lucky = panel.Add(new UILucky { watchAdBtn = watch, homeBtn = home, nothankBtn = decline });
        watch.Clicks(lucky.WatchAdBtn);
        return panel;
    }
}
