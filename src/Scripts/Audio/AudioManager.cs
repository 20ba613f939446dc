namespace Lanemarch.Scripts;

/// <summary>Plays the music and the effects, and keeps their levels, in decibels.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    // Each names both a group of the mixer and the preference that holds its level.
    private const string MusicLevel = "Music";
    private const string EffectsLevel = "SFX";

    public required SoundSource Music;
    public required SoundClip BGM;
    public required Mixer Mixer;
    public SceneObject? Setting;
    public bool IsShowSetting;
    public AudioInit audioInit = null!;

    public static bool EffectsAreOn => Prefs.GetFloat(EffectsLevel) >= 0;

    public void MusicOn(float value) => SetLevel(MusicLevel, value);

    public void SFXOn(float value) => SetLevel(EffectsLevel, value);

    public void PlaySfxInGame(ESoundName eSoundName)
    {
        if (EffectsAreOn)
            audioInit.soundDictionary[eSoundName].Play();
    }

    /// <summary>Clicks, except for a button that is only being set up.</summary>
    public void ButtonClick(bool isInit)
    {
        if (!isInit && EffectsAreOn)
            audioInit.UiButtonSound();
    }

    /// <summary>With <paramref name="playOnce"/>, a source that is playing already is not restarted.</summary>
    public void PlayMusic(SoundSource audioSource, SoundClip? clip, bool playOnce, bool isLoop)
    {
        var goesOn = playOnce && audioSource.IsPlaying;
        (audioSource.Loops, audioSource.Clip) = (isLoop, clip);
        if (!goesOn)
            audioSource.Play();
    }

    public void PlayMusic(ESoundName eSoundName, bool isLoop) =>
        PlayMusic(Music, audioInit.GetAudioClip(eSoundName), playOnce: false, isLoop);

    /// <summary>Restarts the background music.</summary>
    public void PlayGame(bool isMenu) => PlayMusic(Music, BGM, playOnce: false, isLoop: true);

    public void ShowSetting()
    {
        IsShowSetting = !IsShowSetting;
        Setting?.Active = IsShowSetting;
    }

    public void Endgame()
    {
    }

    protected override void OnCreated()
    {
        audioInit = Get<AudioInit>();
        audioInit.InitSound();
    }

    protected override void OnFirstFrame()
    {
        var hasLevels = Prefs.Has(MusicLevel);
        MusicOn(hasLevels ? Prefs.GetFloat(MusicLevel) : -2);
        SFXOn(hasLevels ? Prefs.GetFloat(EffectsLevel) : 0);
        PlayGame(isMenu: true);
    }

    private void SetLevel(string group, float decibels)
    {
        Mixer[group] = decibels;
        Prefs.SetFloat(group, decibels);
    }
}
