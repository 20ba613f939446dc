/*
 * Builds the card collection page and hands its parts to a UICard behaviour, which does the work
 * at run time. The constructor first makes the buttons, the tile template and two grids of equal
 * layout, then nests them in a scrolling sheet above a dock. UICard goes on the root once those
 * parts exist, and the clicks are wired last because they need that instance. The summon dialogs
 * belong to the SummonPanels passed in; the page only gives UICard references to them.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The collection of cards above the three ways to summon, and the lock over both.</summary>
internal sealed class CardPage
{
    private const int Columns = 4;
    /// <summary>
    /// Both the free strip below the scrolling sheet and the height of the button row derive from
    /// this: the row is pinned at 230 / 2 + 8 = 123.
    /// </summary>
    private const float DockHeight = 230;
    private const float Margin = 26;

    private static readonly Vector2 Gap = new(22, 60);

    public CardPage(SummonPanels panels)
    {
        var summonTen = PaidButton("Summonx10Btn", "Summon x10", 900, Kit.ButtonYellow);
        var summonByAd = SummonButton("SummonAdBtn", "Summon", Icons.VideoAd, "FREE", Kit.ButtonPurple);
        // Stays inactive inside the grid, since UICard receives it as the template for the
        // collection and not as a card to show.
        var tile = CardFaces.Tile().Inactive();

        var grid = CardGrid("Content", tile);

        // The card screen sizes its own grid too tightly for these tiles, so a sheet that holds it scrolls.
        var sheet = Ui.Group("Sheet", EmptyPlaces(), grid).Sized(1080, SheetHeight);
        var inventory = Ui.Scroll("Inventory", sheet).Tinted(Palette.Ink.WithAlpha(0.4f))
            .Stretched(new Insets(0, 0, 0, DockHeight));
        var dock = Ui.Row("Buttons", 16, summonByAd, SummonOne, summonTen).Pinned(Anchor.Bottom, 0, DockHeight / 2 + 8);
        // Listed after the room on the page and kept as a variable, because UICard needs the same
        // object as its uiLock.
        var padlock = Lock();
        Root = Page.Plain("CardPage", Page.Room(inventory, dock), padlock);

        var cards = Root.Add(new UICard
        {
            cardIcons = [.. Pictures.Cards],
            uiLock = padlock,
            inventory = inventory,
            Content = grid,
            itemTemplateInventory = tile,
            summon1Btn = SummonOne.Get<Button>(),
            summonx10Btn = summonTen.Get<Button>(),
            summon = panels.One,
            fxSummon = panels.OneEffect,
            summonx10 = panels.Ten,
            fxSummonx10 = panels.TenEffect,
            Contentx10 = panels.Table,
            itemTemplateSummonx10 = panels.DealtCard,
            itemTargets = panels.Places,
            _beginPos = panels.Deck,
            cardSummon = panels.Deck,
            btnClose = panels.CloseTen,
        });
        SummonOne.Clicks(cards.SummonBtn);
        summonTen.Clicks(cards.Summonxx10Btn);
        summonByAd.Clicks(cards.SummonAds);
        // Both summon dialogs close through the same handler, so a change to it affects the single
        // and the tenfold summon alike.
        panels.CloseOne.Clicks(cards.CloseBtn);
        panels.CloseTen.Clicks(cards.CloseBtn);
    }

    public SceneObject Root { get; }
    public SceneObject SummonOne { get; } = PaidButton("Summon1Btn", "Summon x1", 100, Kit.ButtonGreen);

    /// <summary>
    /// Integer division counts full rows only, so the height fits a number of cards divisible by
    /// the four columns: 12 cards give 3 * (380 + 60) + 26 = 1346.
    /// </summary>
    private static float SheetHeight => Pictures.Cards.Length / Columns * (CardFaces.TileSize.Y + Gap.Y) + Margin;

    private static SceneObject CardGrid(string name, params ReadOnlySpan<SceneObject> cells)
    {
        // Four tiles of 240, three gaps of 22 and a margin of 26 on either side take 1078 of the
        // 1080 units, so a wider tile or gap needs a new sum. The top pivot keeps the first row at
        // the top of the sheet.
        var grid = Ui.Group(name, cells).Sized(1080, 0).Pinned(Anchor.Top, 0, 0);
        grid.Get<UiRect>().Pivot = Anchor.Top;
        return grid.With(
            new Grid { Columns = Columns, CellSize = CardFaces.TileSize, Spacing = Gap, Padding = new(Margin) });
    }

    /// <summary>
    /// One place for each card picture, laid out by the same CardGrid as the cards, so that each
    /// tile lands exactly on a place.
    /// </summary>
    private static SceneObject EmptyPlaces() => CardGrid("Grid", [
        .. Pictures.Cards.Select(_ =>
            Ui.Image("Place", Kit.WellDark, Ui.Paragraph("?", 1, 120).Tinted(Color.White.WithAlpha(0.18f)))),
    ]);

    private static SceneObject PaidButton(string name, string title, int price, Sprite face) =>
        SummonButton(name, title, Icons.Diamond, $"{price}", face);

    private static SceneObject SummonButton(string name, string title, Sprite icon, string price, Sprite face) =>
        Ui.Button(
            name,
            face,
            Ui.Label(title, 38, 270).At(0, 40),
            Ui.Icon(icon, 64).At(-66, -22),
            Ui.Label(price, 48, 140).Named("Price").At(40, -22)).Sized(332, 176);

    private static SceneObject Lock() => Ui.Cover(
        "Lock",
        Palette.Scrim,
        Ui.Prize(Icons.Lock, 320, Color.White.WithAlpha(0.3f)).At(0, 320),
        Ui.Label("Cards are locked", 72).At(0, 50),
        Ui.Label("Reach the finish of the first era to summon cards.", 44).Wrapped(2).Tinted(Palette.Sky).At(0, -80));
}
