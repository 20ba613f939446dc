/*
 * Drives one iterator of waits: Step runs it to its next yield, StepIfDue does so once the current
 * wait is over, and Stop ends it for good.
 */
namespace Lanemarch.Engine;

/// <summary>Work that waits across frames, started by <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private long lastStepFrame;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsOver { get; private set; }

    internal Behaviour Owner { get; }
    internal bool AwaitsEndOfFrame => steps.Current.Kind == Wait.Kinds.EndOfFrame;

    public void Stop()
    {
        if (IsOver)
            return;

        IsOver = true;
        Owner.RoutineEnded();
        GameEngine.Current.Routines.Remove(this);
    }

    internal void StepIfDue()
    {
        // The frame check keeps even a wait of zero seconds from ending in the frame it began. A
        // destroyed owner bypasses it, so that Step stops the routine.
        if (Owner.IsDestroyed || (lastStepFrame < Clock.Frame && steps.Current.IsOver))
            Step();
    }

    internal void Step()
    {
        lastStepFrame = Clock.Frame;
        if (Owner.IsDestroyed || !steps.MoveNext())
            Stop();
    }
}
