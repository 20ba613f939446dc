/*
 * Creates a child object with a sound source for each ESoundName value and keeps the sources in
 * soundDictionary. InitSound must run before a sound is looked up there, as AudioManager makes it
 * do on its own creation.
 */
namespace Lanemarch.Scripts;

/// <summary>Builds one source for each of the game's sounds.</summary>
public sealed class AudioInit : Behaviour
{
    public Dictionary<ESoundName, SoundSource> soundDictionary = [];
    public required SoundClip[] audioClips;

    public void InitSound()
    {
        soundDictionary = [];
        foreach (var name in Enum.GetValues<ESoundName>())
            CreateSound(name, isLoop: false);
    }

    /// <summary>A sound without a clip gets a source too, which stays silent.</summary>
    public void CreateSound(ESoundName eSoundName, bool isLoop)
    {
        var source = new SoundSource { Clip = GetAudioClip(eSoundName), Loops = isLoop };
        Owner.AddChildren(new SceneObject($"{eSoundName}").With(source));
        soundDictionary[eSoundName] = source;
    }

    public SoundClip? GetAudioClip(ESoundName eSoundName)
    {
        var name = eSoundName.ToString();
        // The match is exact, including case, and the first clip of that name wins. Without one,
        // the error is logged and the caller gets null.
        var clip = Array.Find(audioClips, candidate => candidate.Name == name);
        if (clip is null)
            Log.Error($"the sound {name} not found");

        return clip;
    }

    public void UiButtonSound() => soundDictionary[ESoundName.Button].Play();
}
