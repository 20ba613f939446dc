/*
 * Builds the timeline dialog, its opening button and the UITimeline that drives them. The list is
 * two grids laid over each other: plates, made here one for each era, and pictures, which holds
 * only a hidden template. Both grids come from Column, which keeps their rows in step. The
 * constructor makes Root first, since Timeline refers to it, and wires the button last, since its
 * click calls Timeline.Show.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The five eras from the last down to the first, and the button that opens them.</summary>
internal sealed class TimelinePanel
{
    private const float PictureSize = 176;
    private const float Pitch = 196;
    /// <summary>
    /// Five pictures with four steps between their tops: 4 * 196 + 176 = 960. Another era would
    /// need another step here.
    /// </summary>
    private const float ListHeight = 4 * Pitch + PictureSize;

    public TimelinePanel()
    {
        var era = Ui.Image(
            "Era",
            Pictures.Eras[0],
            Ui.Paragraph("", 1, 48).Named("DesTxt").Sized(520, 70).Aligned(TextAlignment.Left).At(382, 0),
            Ui.Image("LockImg", Kit.RoundedSmall, Ui.Icon(Icons.Lock, 96)).Tinted(Palette.Ink.WithAlpha(0.7f))
                .Stretched(new Insets(3)));
        var pictures = Ui.Group("Content", era.Inactive()).Sized(PictureSize, ListHeight).At(-292, 0)
            .With(Column(new Vector2(PictureSize)));
        // A plate is 16 lower than a picture, so the inset of 8 centres it on its picture. The
        // inset of 60 is what the cell width leaves out.
        var plates = Ui.Group("Plates", [.. Pictures.Eras.Select(_ => Ui.Image("Plate", Kit.Well))])
            .Stretched(new Insets(60, 8, 0, 0))
            .With(Column(new Vector2(Ui.ContentWidth - 60, PictureSize - 16)));

        var bar = Ui.Bar("Bar", Ui.ContentWidth, 56, Palette.Green).At(0, -28);
        // Both texts fill the same place above the bar and stay apart only by their alignment, so
        // each has to be short.
        var (current, next) = (Expedition(TextAlignment.Left), Expedition(TextAlignment.Right));
        Root = Ui.Dialog(
            "Timeline",
            "Timeline",
            Ui.Group("Eras", plates, pictures).Sized(Ui.ContentWidth, ListHeight),
            Ui.Group("Progress", current, next, bar).Sized(Ui.ContentWidth, 112)).Closable("CloseTimelineBtn");

        Timeline = new UITimeline
        {
            TimelineOb = Root,
            Content = pictures,
            ItemTemplate = era,
            sprites = [.. Pictures.Eras],
            timelineTxts = [current.Get<Label>(), next.Get<Label>()],
            timelineBtn = Button,
            fillImg = bar.Fill(),
        };
        Button.Sized(164, 164).Pinned(Anchor.TopLeft, 122, -256).Clicks(Timeline.Show);
    }

    public SceneObject Root { get; }

    /// <summary>It is on no object yet, since it belongs on that of the screen manager.</summary>
    public UITimeline Timeline { get; }

    public SceneObject Button { get; } = Ui.Button(
        "TimeLineBtn",
        Pictures.Eras[0],
        Ui.Image("Plate", Kit.BarFrame).Sized(212, 52).Pinned(Anchor.Bottom, 0, -14),
        Ui.Label("", 27, 184).Pinned(Anchor.Bottom, 0, -13));

    /// <summary>
    /// The gap makes up whatever the cell lacks of the pitch: 20 for pictures of 176 and 36 for
    /// plates of 160. Rows of either height therefore start 196 apart.
    /// </summary>
    private static Grid Column(Vector2 cell) => new() { CellSize = cell, Spacing = new Vector2(0, Pitch - cell.Y) };

    private static SceneObject Expedition(TextAlignment side) => Ui.Paragraph("", 1, 38).Aligned(side).At(0, 32);
}
