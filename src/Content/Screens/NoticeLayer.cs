using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>Floating messages and the notice popup, above every page and dialog.</summary>
internal static class NoticeLayer
{
    private const float SavingWidth = 600;
    private const float SavingHeight = 112;

    /// <summary>
    /// A place for the word that the progress could not be saved on the screen that holds it. It starts in the spot's
    /// middle and rises by <see cref="NoticeSpot.Rise"/>, so the band clear of the screen's own must be that much
    /// higher. Beside a dialog, the spot finds that band itself.
    /// </summary>
    public static SceneObject Spot(SceneObject? beside = null) =>
        Ui.Group("NoticeSpot").Sized(SavingWidth, SavingHeight).With(new NoticeSpot { dialog = beside?.Get<UiRect>() });

    public static SceneObject Build()
    {
        var message = Ui.Paragraph("");
        var close = Ui.Button("CloseNoticeBtn", "OK", Kit.ButtonGreen);
        var popup = Ui.Panel("Notice", message, close).Inactive();
        var scrim = Ui.Cover("Scrim", Palette.Scrim).Inactive();

        // Messages start from the behaviour's own object, which stands clear of the waiting army.
        var notice = Ui.Group("Messages").At(0, 230).Add(new Notice
        {
            bg = scrim,
            popup = popup.Get<UiRect>(),
            popupName = popup.Child("Title").Caption(),
            txt = message.Get<Label>(),
            textAnimPrefab = Ui.Label("", 64, 600).Named("Message").Get<Label>(),
        });
        close.Clicks(notice.OnCLickButtonClose);
        return Ui.Canvas("Notices", CanvasOrder.Notices, Ui.Layer("Notice", scrim, popup, notice.Owner), Saving());
    }

    /// <summary>
    /// The word that the progress could not be saved: over the far lane, below the plates in the corners, between the
    /// buttons along the sides, and above the messages in the middle.
    /// </summary>
    private static SceneObject Saving()
    {
        var words = Ui.Label("", 34, 560).Named("SaveNoticeTxt").Wrapped(2);
        var plate = Ui.Image("SaveNotice", Kit.BarFrame, words).Sized(SavingWidth, SavingHeight).Pinned(Anchor.Top, 0, -490).Inactive();
        return Ui.SafeArea("Saving", plate)
            .With(new SaveNotice { plate = plate.Get<Image>(), message = words.Get<Label>() });
    }
}
