/*
 * Lays out two result pages, one for a single card and one for ten, and exposes the parts that
 * whoever plays the summon has to move, fill or switch. The property initialisers make those parts
 * before the constructor body runs, and the constructor only places them. In the page for ten, the
 * table holds empty places, while the dealt card and the deck lie beside it in the same layer and
 * start hidden.
 */
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The panels that show what a summon of one card, or of ten, has brought.</summary>
internal sealed class SummonPanels
{
    /// <summary>
    /// The counts add up to the ten cards of the large summon; Places gets one entry for each, row
    /// by row from the top.
    /// </summary>
    private static readonly int[] CardsPerRow = [3, 4, 3];

    public SummonPanels()
    {
        One = Page.Plain(
            "SummonPanel",
            Ui.Rays(1700, Color.White.WithAlpha(0.55f)).At(0, 140),
            CardFaces.Revealed().PoppingIn().At(0, 140),
            OneEffect.Owner.At(0, 140),
            CloseOne.At(0, -400));

        // Subtracting (count - 1) / 2 centres each row. Three cards stand at x -258, 0 and 258,
        // four at -387, -129, 129 and 387. The rows lie at y 450, 84 and -282, so the middle one
        // shares its height with the rays and the confetti.
        Places = [.. CardsPerRow.SelectMany((count, row) => Enumerable.Range(0, count).Select(column =>
            Ui.Group("Place").At((column - (count - 1) / 2f) * 258, 450 - row * 366)))];
        Ten = Page.Plain(
            "Summonx10Panel",
            Ui.Rays(1900, Color.White.WithAlpha(0.3f)).At(0, 84),
            Ui.Title("Summon x10").At(0, 770),
            CloseTen.Sized(440, 140).At(0, -690).Inactive(),
            Ui.Layer("Table", Table.AddChildren(Places), DealtCard, Deck.At(-384, -690).Turned(0, 0, 7)),
            TenEffect.Owner.At(0, 84));
    }

    public SceneObject One { get; }
    public SceneObject Ten { get; }
    public SceneObject CloseOne { get; } = Ui.Button("CloseSummonBtn", "Collect", Kit.ButtonGreen);
    public SceneObject CloseTen { get; } = Ui.Button("CloseSummonx10Btn", "Collect", Kit.ButtonGreen);
    public ParticleEffect OneEffect { get; } = ScreenEffects.Sparkle(Palette.Yellow, scale: 3);
    public ParticleEffect TenEffect { get; } = ScreenEffects.Confetti();
    public SceneObject Table { get; } = Ui.Group("Contentx10");
    public SceneObject[] Places { get; }
    public SceneObject DealtCard { get; } = CardFaces.Dealt().Inactive();
    public SceneObject Deck { get; } = Ui.Image("Deck", Kit.CardBack).Inactive();
}
