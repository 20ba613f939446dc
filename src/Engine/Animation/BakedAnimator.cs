namespace Lanemarch.Engine;

/// <summary>A clip player that takes its clips, by number, from a set of the <see cref="BakedAnimations"/>.</summary>
public class BakedAnimator : ClipPlayer
{
    public string Set { get; set; } = "";

    /// <summary>Plays a clip of the set, if that is loaded. One that is playing already is not restarted.</summary>
    public void Play(int index)
    {
        var clip = GameEngine.Current.BakedAnimations.Find(Set, index);
        if (clip is null || (IsPlaying && ReferenceEquals(clip, Clip)))
            return;

        Clip = clip;
        Play();
    }
}
