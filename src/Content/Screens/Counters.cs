using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>Coins, diamonds and energy along the top edge, in the menu and during a run.</summary>
internal sealed class Counters
{
    public Counters()
    {
        Countdown = Ui.Label("", 30, 112).At(22, 0).Get<Label>();
        var clock = Ui.Icon(Icons.Clock, 38).At(-56, 1);
        Ui.Image("Countdown", Kit.BarFrame, clock, Countdown.Owner).Sized(176, 48).Pinned(Anchor.Bottom, 0, -22)
            .Inactive().Under(Energy);
        Root = Ui.Group("Counters", Coins.At(-360, 0), Diamonds.At(-55, 0), Energy.At(250, 0))
            .Pinned(Anchor.Top, 0, -72);
    }

    public SceneObject Root { get; }
    public SceneObject Coins { get; } = Counter("CoinUI", Icons.Coin);
    public SceneObject Diamonds { get; } = Counter("DiamondUI", Icons.Diamond);
    public SceneObject Energy { get; } = Counter("EnergyUI", Icons.Energy);
    public Label Countdown { get; }

    /// <summary>The bar behind the counters in the menu. It reaches up behind any notch.</summary>
    public static SceneObject Ground() => Ui.SafeArea(
        "CounterGround",
        Ui.Group("Band", Ui.Image("Ground", Kit.TopBar).Stretched(new Insets(0, -Page.Top, 0, 0)))
            .Along(Anchor.Top, Page.Top));

    private static SceneObject Counter(string name, Sprite icon) => Ui.Button(
        name,
        Kit.BarFrame,
        Ui.Icon(icon, 92).Pinned(Anchor.Left, 14, 0),
        Ui.Label("0", 42, 132).At(2, 0),
        Ui.Icon(Icons.Plus, 66).Named("Plus").Pinned(Anchor.Right, -28, 0)).Sized(252, 72);
}
