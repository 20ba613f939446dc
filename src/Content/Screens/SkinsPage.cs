/*
 * Builds the page on which the player picks a skin. Build makes the buttons first, sets them into
 * two panels through Skin, and then gives both the buttons and the "in use" marks to a
 * UIChangeSkin on the page. The clicks are wired last, because their handlers call that component.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The two looks of the warriors, of which the second is unlocked by an ad.</summary>
internal static class SkinsPage
{
    public static SceneObject Build()
    {
        var useCapy = Use("UseCapyBtn");
        var useStick = Use("UseStickBtn");
        var unlock = Ui.Button("SkinAdBtn", Icons.VideoAd, "Unlock", Kit.ButtonPurple).Sized(380, 140);
        // The panel is given its buttons but makes its own mark, which is why the mark is fetched
        // below by the path Choice/InUse.
        var capy = Skin("Capy", "Calm, round and fearless", Skins.Capybara, Palette.Orange, useCapy);
        var stick = Skin("Stick", "Thin, quick and cheerful", Skins.StickFigure, Palette.Diamond, useStick, unlock);
        // The word that the progress could not be saved stands below the skins, clear of them and of the home bar.
        var spot = NoticeLayer.Spot().Pinned(Anchor.Bottom, 0, 90);
        var page = Page.Titled("SkinsPage", "Skins", Ui.Row("Skins", 20, capy, stick).At(0, 40), spot);

        var skins = page.Add(new UIChangeSkin
        {
            useCapaBtn = useCapy,
            usedCapaBtn = capy.Child("Choice/InUse"),
            useStickBtn = useStick,
            usedStickBtn = stick.Child("Choice/InUse"),
            WatchAdBtn = unlock,
        });
        // The numbers are the skin indices that ChangeSkin takes: 0 for the capybara, 1 for the
        // stick figure.
        useCapy.Clicks(() => skins.ChangeSkin(0));
        useStick.Clicks(() => skins.ChangeSkin(1));
        unlock.Clicks(skins.WatchAd);
        return page;
    }

    private static SceneObject Use(string name) => Ui.Button(name, "Use", Kit.ButtonGreen).Sized(380, 140);

    /// <summary>
    /// The mark and the given buttons are all centred in the group "Choice", one on top of another.
    /// Nothing is hidden here, so what shows depends on switching them on and off elsewhere.
    /// </summary>
    private static SceneObject Skin(
        string name, string motto, Sprite portrait, Color light, params ReadOnlySpan<SceneObject> buttons)
    {
        var inUse = Ui.Image(
            "InUse",
            Kit.Well,
            Ui.Icon(Icons.Check, 84).At(-100, 0),
            Ui.Paragraph("In use", 1, 52).Sized(200, 80).At(46, 0));
        return Ui.Image(
            name,
            Kit.Panel,
            Ui.Paragraph(name, 1, 68).Sized(400, 96).At(0, 360),
            Ui.Rays(450, light).At(0, 90),
            Ui.Icon(portrait, 400).At(0, 90),
            Ui.Paragraph(motto, 2, 36).Named("Motto").Sized(340, 100).Tinted(Palette.MutedText).At(0, -180),
            Ui.Group("Choice", [inUse.Sized(380, 128), .. buttons]).At(0, -330)).Sized(506, 920);
    }
}
