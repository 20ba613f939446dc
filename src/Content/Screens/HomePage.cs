using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The controls round the waiting army: the two offers, Play and the upgrades.</summary>
internal sealed class HomePage
{
    public HomePage()
    {
        Play.Caption().FontSize = 84;
        Root = Ui.Layer(
            "HomePage",
            TwoWarriors.Pinned(Anchor.Left, 116, 370),
            SuperWarrior.Pinned(Anchor.Left, 116, 120),
            Ui.Group(
                "Dock",
                Upgrades.Owner.Pinned(Anchor.Bottom, 0, HomeBar.Height + 174),
                Play.Sized(480, 152).Pulsing().Pinned(Anchor.Bottom, 0, HomeBar.Height + 408)).AboveBanner(0));
    }

    public SceneObject Root { get; }
    public SceneObject Play { get; } = Ui.Button("PlayBtn", "PLAY", Kit.ButtonYellow);
    public SceneObject TwoWarriors { get; } = Offer("AddWarriorAds", Offers.TwoWarriors, "+2 Warriors");
    public SceneObject SuperWarrior { get; } = Offer("SupperWarriorBtn", Offers.SuperWarrior, "Super Army");
    public UIUpgrade Upgrades { get; } = UpgradeRows.Build();

    /// <summary>A rewarded-ad button, whose caption is the count of uses left.</summary>
    private static SceneObject Offer(string name, Sprite icon, string title) => Ui.Button(
        name,
        Kit.ButtonPurple,
        Ui.Icon(icon, 132).At(0, 62),
        Ui.Label(title, 28, 168).Named("Title").At(0, -14),
        Ui.Icon(Icons.VideoAd, 52).Named("Ad").At(-42, -58),
        Ui.Label("", 36, 84).At(30, -60)).Sized(196, 212);
}
