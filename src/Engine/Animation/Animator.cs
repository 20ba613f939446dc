namespace Lanemarch.Engine;

/// <summary>A clip player that takes its clip from a controller.</summary>
public sealed class Animator : ClipPlayer
{
    public AnimatorController? Controller
    {
        get;
        set => (field, Clip) = (value, value?.EntryClip);
    }

    /// <summary>The clips that are playing now.</summary>
    public List<AnimationClip> PlayingClips() => IsPlaying && Clip is not null ? [Clip] : [];
}
