using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The three forms in which a card is shown. The card screen finds their parts by name.</summary>
internal static class CardFaces
{
    /// <summary>Taller than its picture, whose plate stretches to hold the longest description.</summary>
    public static Vector2 TileSize => new(240, 380);

    private static Vector2 Size => Kit.CardBack.Size;

    /// <summary>A tile of the collection, with its level and its copies.</summary>
    public static SceneObject Tile()
    {
        var copies = Ui.Bar("process", 190, 46, Palette.Green).Pinned(Anchor.Bottom, 0, -12);
        return Card(
            "CardTile",
            Ui.Label("", 30).Named("des").Wrapped(4).Sized(200, 126).At(0, -107),
            Ui.Image("Medal", Kit.ButtonBlue).Sized(88, 92).Scaled(0.75f).At(-90, 160),
            Ui.Label("", 36, 52).Named("level").At(-90, 165),
            copies.AddChildren(Ui.Label("", 30, 120).Named("text")),
            Ui.Alert().Named("canUpgrade").At(94, 164),
            Ui.Icon(Icons.ArrowUp, 60).Named("Arrow").At(96, -206).Bobbing(0, 10),
            NewBadge().At(2, 166).Scaled(0.9f),
            ScreenEffects.Sparkle(Palette.Yellow).Owner).Blocking().With(new Clickable());
    }

    /// <summary>One of ten, which lies face down until it is dealt.</summary>
    public static SceneObject Dealt() => Card(
        "DealtCard",
        Ui.Label("", 36, 60).Named("level").At(-84, 136),
        Ui.Label("", 40, 200).Named("Rarity").At(0, -108),
        NewBadge().At(60, 154));

    /// <summary>The large card of a single summon.</summary>
    public static SceneObject Revealed() => Card(
        "ItemTemplate",
        Ui.Image("Plate", Kit.Row).Sized(460, 140).Pinned(Anchor.Top, 0, 120),
        Ui.Label("", 76, 400).Named("Rarity").Pinned(Anchor.Top, 0, 126),
        Ui.Label("", 48, 440).Named("Des").Wrapped(3).At(0, -238),
        NewBadge().Sized(200, 100).Pinned(Anchor.TopRight, -50, -24))
        .Sized(Size.X * 2.2f, Size.Y * 2.2f)
        .InProportion();

    private static SceneObject Card(string name, params ReadOnlySpan<SceneObject> parts) =>
        Ui.Image(name, Kit.CardBack, parts);

    private static SceneObject NewBadge() => Ui.Image("newImg", Kit.NewBadge).Inactive();
}
