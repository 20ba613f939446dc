namespace Lanemarch.Engine;

/// <summary>The clips of an animator, by the names of their states. The first is the one that plays.</summary>
public sealed class AnimatorController : IAsset
{
    private readonly (string State, AnimationClip Clip)[] states;

    public AnimatorController(params AnimationClip[] clips) => states = [.. clips.Select(clip => (clip.Name, clip))];

    private AnimatorController((string, AnimationClip)[] states) => this.states = states;

    internal AnimationClip? EntryClip => states.Length > 0 ? states[0].Clip : null;

    /// <summary>A controller like this one in which the clip of that name is replaced.</summary>
    public AnimatorController WithOverride(string clipName, AnimationClip replacement) =>
        new([.. states.Select(state => state.State == clipName ? (state.State, replacement) : state)]);
}
