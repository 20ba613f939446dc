/*
 * Start runs a routine's first step at once. Resume takes the later steps as their waits end, and
 * ResumeAtEndOfFrame those that wait for the end of the frame. Steps go through Try, which stops
 * and logs a routine that throws, so that the others go on.
 */
namespace Lanemarch.Engine;

/// <summary>Resumes the routines of all behaviours, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly Roster<Routine> running = new();
    private readonly List<Routine> endingFrame = [];

    public void Start(Routine routine)
    {
        if (!routine.Owner.Owner.IsLive)
        {
            Log.Warning($"A routine cannot start on {routine.Owner.Owner.Path}, which is not active.");
            routine.Stop();
            return;
        }

        // Added before its first step, since a routine that ends in that step removes itself
        // through Stop and must not be added afterwards.
        running.Add(routine);
        Try(routine, static starting => starting.Step());
    }

    public void Remove(Routine routine) => running.Remove(routine);

    public void StopAllOf(Behaviour owner)
    {
        foreach (var routine in running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void Resume()
    {
        foreach (var routine in running)
            Try(routine, static waiting => waiting.StepIfDue());
    }

    public void ResumeAtEndOfFrame()
    {
        // Collected before any is stepped, so that a routine that starts waiting for the end of
        // the frame during this pass resumes in the next.
        foreach (var routine in running)
        {
            if (routine.AwaitsEndOfFrame)
                endingFrame.Add(routine);
        }

        foreach (var routine in endingFrame)
        {
            if (!routine.IsOver)
                Try(routine, static waiting => waiting.Step());
        }

        endingFrame.Clear();
    }

    private static void Try(Routine routine, Action<Routine> step)
    {
        try
        {
            step(routine);
        }
        catch (Exception exception)
        {
            routine.Stop();
            Log.CallbackFailed(exception, routine.Owner.Owner);
        }
    }
}
