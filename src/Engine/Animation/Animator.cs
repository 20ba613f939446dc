namespace Lanemarch.Engine;

/// <summary>A clip player that takes its clip from a controller.</summary>
public sealed class Animator : ClipPlayer
{
    /// <summary>Setting it begins its first clip, as enabling the animator does.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            (field, Clip) = (value, value?.EntryClip);
            if (IsRunning && PlaysWhenEnabled)
                Play();
        }
    }

    /// <summary>The clips that are playing now.</summary>
    public List<AnimationClip> PlayingClips() => IsPlaying && Clip is not null ? [Clip] : [];
}
