/*
 * Lays out the controls of the battle page and exposes them for others to wire, as nothing here
 * handles a click. The property initialisers build the buttons and the upgrade rows before the
 * constructor body places them in the tree. MenuScreens later attaches the click actions and
 * writes through the captions.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The controls round the waiting army: the two offers, Play and the upgrades.</summary>
internal sealed class HomePage
{
    public HomePage()
    {
        Play.Caption().FontSize = 80;
        // The offers hang on the left edge, while the dock counts upwards from the banner: with a
        // bar of 180, the upgrades sit at 346 and Play at 568.
        Root = Ui.Layer(
            "HomePage",
            TwoWarriors.Pinned(Anchor.Left, 122, 410),
            SuperWarrior.Pinned(Anchor.Left, 122, 150),
            Ui.Group(
                "Dock",
                Upgrades.Owner.Pinned(Anchor.Bottom, 0, HomeBar.Height + 166),
                Play.Sized(460, 140).Pinned(Anchor.Bottom, 0, HomeBar.Height + 388)).AboveBanner(0));
    }

    public SceneObject Root { get; }
    public SceneObject Play { get; } = Ui.Button("PlayBtn", "PLAY", Kit.ButtonYellow).Pulsing();
    public SceneObject TwoWarriors { get; } = Offer("AddWarriorAds", Offers.TwoWarriors, "+2 Warriors");
    public SceneObject SuperWarrior { get; } = Offer("SupperWarriorBtn", Offers.SuperWarrior, "Super Army");
    public UIUpgrade Upgrades { get; } = UpgradeRows.Build();

    /// <summary>A rewarded-ad button, whose caption is the count of uses left.</summary>
    private static SceneObject Offer(string name, Sprite icon, string title) => Ui.Button(
        name,
        Kit.ButtonPurple,
        Ui.Icon(icon, 128).At(0, 70),
        Ui.Label(title, 27, 176).Named("Title").At(0, -10),
        Ui.Icon(Icons.VideoAd, 46).Named("Ad").At(-40, -58),
        Ui.Label("", 34, 84).At(28, -59)).Sized(212, 224);
}
