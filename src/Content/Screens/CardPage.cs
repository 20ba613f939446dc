using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The collection of cards above the three ways to summon, and the lock over both.</summary>
internal sealed class CardPage
{
    private const int Columns = 4;
    private const float DockHeight = 230;

    // The card screen sets the grid's height by a rule of its own, within which five rows of this pitch just fit.
    private static readonly Vector2 Gap = new(22, 42);

    public CardPage(SummonPanels panels)
    {
        var summonTen = PaidButton("Summonx10Btn", "Summon x10", 900, Kit.ButtonYellow);
        var summonByAd = SummonButton("SummonAdBtn", "Summon", Icons.VideoAd, "FREE", Kit.ButtonPurple);
        var tile = CardFaces.Tile().Inactive();

        // Without a rectangle of its own, the holder of the empty places is no cell of the grid.
        var grid = CardGrid("Content", new SceneObject("Places", EmptyPlaces()), tile);
        var inventory = Ui.Scroll("Inventory", grid).Tinted(Palette.Ink.WithAlpha(0.4f))
            .Stretched(new Insets(0, Page.Top, 0, Page.Bottom + DockHeight));
        var dock = Ui.Row("Buttons", 16, summonByAd, SummonOne, summonTen)
            .Pinned(Anchor.Bottom, 0, Page.Bottom + DockHeight / 2 + 8);
        var padlock = Lock();
        Root = Page.Plain("CardPage", inventory, dock, padlock);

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
        panels.CloseOne.Clicks(cards.CloseBtn);
        panels.CloseTen.Clicks(cards.CloseBtn);
    }

    public SceneObject Root { get; }
    public SceneObject SummonOne { get; } = PaidButton("Summon1Btn", "Summon x1", 100, Kit.ButtonGreen);

    private static SceneObject CardGrid(string name, params ReadOnlySpan<SceneObject> cells)
    {
        var grid = Ui.Group(name, cells).Sized(1080, 0);
        grid.Get<UiRect>().Pivot = Anchor.Top;
        return grid.With(
            new Grid { Columns = Columns, CellSize = CardFaces.Size, Spacing = Gap, Padding = new Insets(14) });
    }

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
            Ui.Label(title, 40, 280).At(0, 40),
            Ui.Icon(icon, 64).At(-66, -22),
            Ui.Label(price, 48, 140).Named("Price").At(40, -22)).Sized(332, 176);

    private static SceneObject Lock() => Ui.Cover(
        "Lock",
        Palette.Scrim,
        Ui.Prize(Icons.Lock, 320, Color.White.WithAlpha(0.3f)).At(0, 320),
        Ui.Label("Cards are locked", 72).At(0, 50),
        Ui.Label("Reach the finish of the first era to summon cards.", 44).Wrapped(2).Tinted(Palette.Sky).At(0, -80));
}
