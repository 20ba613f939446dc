/*
 * Funnels the overridden lifecycle hooks into Reach, which writes to the diary list shared with
 * the test and then runs the act set for that moment.
 */
namespace Lanemarch.Engine.Tests;

/// <summary>Notes chosen moments of its life as "name moment", and may act at any of them.</summary>
internal sealed class Witness(List<string> diary, params string[] noted) : Behaviour
{
    private readonly Dictionary<string, Action> acts = [];

    /// <summary>
    /// Returns the witness so that calls can be chained. A second act for the same moment replaces
    /// the first.
    /// </summary>
    public Witness At(string moment, Action act)
    {
        acts[moment] = act;
        return this;
    }

    protected override void OnCreated() => Reach("created");

    protected override void OnEnabled() => Reach("enabled");

    protected override void OnFirstFrame() => Reach("first");

    protected override void OnPhysicsStep() => Reach("physics");

    protected override void OnFrame() => Reach("frame");

    protected override void OnLateFrame() => Reach("late");

    protected override void OnDisabled() => Reach("disabled");

    protected override void OnDestroyed() => Reach("destroyed");

    protected override void OnPauseChanged(bool paused) => Reach(paused ? "paused" : "resumed");

    /// <summary>
    /// The note comes before the act, so whatever the act adds follows it in the diary. An act runs
    /// even if its moment is not among the noted ones.
    /// </summary>
    private void Reach(string moment)
    {
        if (noted.Contains(moment))
            diary.Add($"{Owner.Name} {moment}");
        acts.GetValueOrDefault(moment)?.Invoke();
    }
}
