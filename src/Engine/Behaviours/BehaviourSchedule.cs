/*
 * Keeps a running behaviour in a waiting list until its first frame, then in the lists of the
 * steps it overrides. Update files a behaviour by its present state, so it has to be called again
 * when that state changes. RunFirstFrames moves the waiting ones over, and the step lists are run
 * separately.
 */
namespace Lanemarch.Engine;

/// <summary>Which behaviours are due for which step.</summary>
internal sealed class BehaviourSchedule
{
    private readonly Roster<Behaviour> awaitingFirstFrame = new();

    public StepList PhysicsStep { get; } = new(nameof(Behaviour.OnPhysicsStep), static b => b.OnPhysicsStep());
    public StepList Frame { get; } = new(nameof(Behaviour.OnFrame), static b => b.OnFrame());
    public StepList LateFrame { get; } = new(nameof(Behaviour.OnLateFrame), static b => b.OnLateFrame());

    public void Update(Behaviour behaviour)
    {
        if (behaviour.HasHadFirstFrame)
        {
            PhysicsStep.Update(behaviour);
            Frame.Update(behaviour);
            LateFrame.Update(behaviour);
        }
        else if (behaviour.IsRunning)
        {
            awaitingFirstFrame.Add(behaviour);
        }
        else
        {
            awaitingFirstFrame.Remove(behaviour);
        }
    }

    /// <summary>Runs the pending first-frame steps, and those of the objects that they make.</summary>
    public void RunFirstFrames(Scene? onlyIn = null)
    {
        // A walk leaves out behaviours that join during it, so passes repeat until one runs
        // nothing. If A's first frame starts B, the second pass runs B and the third ends the
        // loop.
        for (var ranAny = true; ranAny;)
        {
            ranAny = false;
            foreach (var behaviour in awaitingFirstFrame)
            {
                if (onlyIn is not null && behaviour.Owner.Scene != onlyIn)
                    continue;

                awaitingFirstFrame.Remove(behaviour);
                // Set before Update, which would otherwise put the behaviour back among the
                // waiting ones.
                behaviour.HasHadFirstFrame = ranAny = true;
                Update(behaviour);
                Log.Guard(static first => first.OnFirstFrame(), behaviour, behaviour.Owner);
            }
        }
    }

    public void Announce(Action<Behaviour> news)
    {
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            if (behaviour.IsRunning)
                Log.Guard(news, behaviour, behaviour.Owner);
        }
    }
}
