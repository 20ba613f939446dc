/*
 * Keeps three switches in step with Prefs, their buttons and the audio levels. OnFirstFrame loads
 * the stored values and hooks up the buttons. From then on a click flips the field, swaps the
 * pair, applies the level for sound or music, and saves.
 */
namespace Lanemarch.Scripts;

/// <summary>The switches for sound, music and vibration. Each is a pair of buttons, of which one shows.</summary>
public sealed class UISetting : Behaviour
{
    public const string Haptic = "HapticOn";

    private const string sound = "sound";
    private const string music = "music";

    public required Button soundOn;
    public required Button soundOff;
    public required Button musicOn;
    public required Button musicOff;
    public required Button hapticOn;
    public required Button hapticOff;
    private bool isSoundOn;
    private bool isMusicdOn;
    private bool isHapticOn;

    /// <summary>
    /// Toggles in spite of its name: called while the sound is on, it turns it off.
    /// </summary>
    public void SoundOn()
    {
        Flip(ref isSoundOn, soundOn, soundOff);
        AudioManager.Instance.SFXOn(GetSoundValue(isSoundOn));
        Store(sound, isSoundOn);
    }

    public void MusicOn()
    {
        Flip(ref isMusicdOn, musicOn, musicOff);
        AudioManager.Instance.MusicOn(GetSoundValue(isMusicdOn));
        Store(music, isMusicdOn);
    }

    public void HapticOn()
    {
        Flip(ref isHapticOn, hapticOn, hapticOff);
        Store(Haptic, isHapticOn);
    }

    public void CheckOb(Button on, Button off, bool isEnable) =>
        (on.Owner.Active, off.Owner.Active) = (isEnable, !isEnable);

    /// <summary>The level of a switch, in decibels.</summary>
    public float GetSoundValue(bool isEnable) => isEnable ? 0 : -80;

    protected override void OnFirstFrame()
    {
        isHapticOn = SetUp(Haptic, hapticOn, hapticOff, HapticOn);
        isSoundOn = SetUp(sound, soundOn, soundOff, SoundOn);
        isMusicdOn = SetUp(music, musicOn, musicOff, MusicOn);
        // SetUp only reads the stored values, so the levels must be applied here. Vibration has no
        // level.
        AudioManager.Instance.SFXOn(GetSoundValue(isSoundOn));
        AudioManager.Instance.MusicOn(GetSoundValue(isMusicdOn));
    }

    private static void Store(string key, bool isOn)
    {
        Prefs.SetBool(key, isOn);
        Prefs.Save();
    }

    private bool SetUp(string key, Button on, Button off, Action toggle)
    {
        // Both buttons get the same toggle, since the one that shows tells the current state and a
        // click means the opposite.
        on.Clicked.Add(toggle);
        off.Clicked.Add(toggle);
        // A switch that was never stored starts as on.
        if (!Prefs.Has(key))
            Prefs.SetBool(key, true);

        var isOn = Prefs.GetBool(key);
        CheckOb(on, off, isOn);
        return isOn;
    }

    /// <summary>
    /// Takes the field by reference, so the caller's Store sees the new value. The click sound is
    /// requested before SoundOn applies the new level.
    /// </summary>
    private void Flip(ref bool isOn, Button on, Button off)
    {
        isOn = !isOn;
        CheckOb(on, off, isOn);
        AudioManager.Instance.PlaySfxInGame(ESoundName.audioSwitch);
    }
}
