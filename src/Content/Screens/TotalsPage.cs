/*
 * Builds the totals page as a grid of two columns that starts with nothing but a hidden template
 * row. The UITotalIndex on the page receives the grid, the template and the icons.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>What all owned cards add up to, a plate for each kind.</summary>
internal static class TotalsPage
{
    public static SceneObject Build()
    {
        var row = Ui.Image(
            "Total",
            Kit.Row,
            Ui.Icon(Pictures.Totals[0], 112).Pinned(Anchor.Left, 82, 6),
            Ui.Paragraph("", 1, 33).Named("DesTxt").Sized(336, 48).Aligned(TextAlignment.Left).At(66, 42),
            Ui.Label("", 56, 336).Named("IndexTxt").Tinted(Palette.Green).Aligned(TextAlignment.Left).At(66, -18));
        // The height fits six rows exactly: 6 * 180 + 5 * 16 + 2 * 16 = 1192, which is room for
        // twelve plates.
        var grid = Ui.Group("Content", row.Inactive()).Sized(1080, 1192).At(0, 16).With(
            new Grid { Columns = 2, CellSize = new(508, 180), Spacing = new(16), Padding = new(16) });

        return Page.Titled("TotalsPage", "Card Totals", grid)
            .With(new UITotalIndex { Content = grid, ItemTemplate = row, icons = [.. Pictures.Totals] });
    }
}
