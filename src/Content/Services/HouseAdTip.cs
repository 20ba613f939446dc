using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>What a house ad shows in place of an advertisement: a piece of advice about the game.</summary>
internal sealed record HouseAdTip(string Headline, string Advice, Sprite Icon, Color Color)
{
    public const string Notice = "Placeholder ad";

    public static IReadOnlyList<HouseAdTip> All { get; } =
    [
        new("Grow your army", "Spend your coins on more warriors", Upgrades.AddWarrior, Palette.Blue),
        new("Free diamonds", "The shop has a gift for you every day", Icons.DiamondChest, Palette.Purple),
        new("Shoot the gates", "Every hit makes a gate's number better", Icons.Crit, Palette.Orange),
        new("Collect the cards", "Diamonds summon cards that help every run", Tabs.Cards, Palette.Green),
        new("Five eras to win", "March from the city to the ice fields", Icons.Trophy, Palette.Red),
    ];

    /// <summary>The icon in front of its rays.</summary>
    public SceneObject Emblem(float size) => Ui.Group(
        "Emblem",
        Ui.Icon(Kit.Sunburst, size * 1.9f).Tinted(Color.White.WithAlpha(0.6f)),
        Ui.Icon(Icon, size));
}
