/*
 * Builds the settings dialog and, apart from it, the gear button for the top of the screen. Build
 * makes each row with Switch, then finds the row's buttons by child name and hands them to the
 * UISetting on the dialog. No click handler is attached here, to the switches or to the gear.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The switches for sound, music and vibration.</summary>
internal static class SettingsPanel
{
    public static SceneObject Build()
    {
        var sound = Switch("Sound", Icons.Sound);
        var music = Switch("Music", Icons.Music);
        var haptic = Switch("Haptic", Icons.Haptic);
        var promotion = Ui.Group("Promotion", Ui.Icon(Brand.Logo, 0).Stretched()).Sized(720, 240);

        return Ui.Dialog("Settings", "Settings", sound, music, haptic, promotion).With(new UISetting
        {
            soundOn = sound.Child("SoundOnBtn").Get<Button>(),
            soundOff = sound.Child("SoundOffBtn").Get<Button>(),
            musicOn = music.Child("MusicOnBtn").Get<Button>(),
            musicOff = music.Child("MusicOffBtn").Get<Button>(),
            hapticOn = haptic.Child("HapticOnBtn").Get<Button>(),
            hapticOff = haptic.Child("HapticOffBtn").Get<Button>(),
        });
    }

    public static SceneObject Button() =>
        Ui.Button("SettingBtn", Icons.Gear).Sized(104, 104).Pinned(Anchor.Top, 466, -72);

    /// <summary>
    /// The name serves as object name, visible text and stem of the button names: "Sound" gives
    /// SoundOnBtn and SoundOffBtn, the very names Build looks up. Both buttons lie on one spot, so
    /// the Off one starts hidden.
    /// </summary>
    private static SceneObject Switch(string name, Sprite icon) => Ui.Image(
        name,
        Kit.Well,
        Ui.Icon(icon, 96).Pinned(Anchor.Left, 80, 0),
        Ui.Paragraph(name, 1, 54).Sized(320, 80).Aligned(TextAlignment.Left).At(-60, 0),
        Ui.Button($"{name}OnBtn", Kit.SwitchOn).Pinned(Anchor.Right, -125, 0),
        Ui.Button($"{name}OffBtn", Kit.SwitchOff).Pinned(Anchor.Right, -125, 0).Inactive()).Sized(Ui.ContentWidth, 140);
}
