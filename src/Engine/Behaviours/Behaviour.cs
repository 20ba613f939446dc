namespace Lanemarch.Engine;

/// <summary>A component with rules of its own: the engine calls it at the moments that it overrides.</summary>
public abstract partial class Behaviour : Component
{
    [NotCopied] private int liveRoutines;

    [field: NotCopied]
    internal bool HasHadFirstFrame { get; set; }

    /// <summary>Runs the routine's first step at once. Deactivating the object stops it.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        liveRoutines++;
        GameEngine.Current.Routines.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        if (liveRoutines > 0)
            GameEngine.Current.Routines.StopAllOf(this);
    }

    /// <summary>Calls back after some seconds of game time, also if the object is deactivated meanwhile.</summary>
    public void StartTimer(string name, Action callback, float delay) =>
        GameEngine.Current.Timers.Start(this, name, callback, delay);

    public void StartRepeatingTimer(string name, Action callback, float delay, float interval) =>
        GameEngine.Current.Timers.Start(this, name, callback, delay, interval);

    /// <summary>Cancels every pending timer of that name.</summary>
    public void CancelTimer(string name) => GameEngine.Current.Timers.Cancel(this, name);

    public void CancelTimers() => GameEngine.Current.Timers.Cancel(this, name: null);

    internal void RoutineEnded() => liveRoutines--;

    internal override void Settle()
    {
        var wasCreated = IsCreated;
        if (!Owner.IsLive)
            StopRoutines();

        base.Settle();

        if (!wasCreated && IsCreated && GameEngine.Current.IsLaunching)
            Log.Guard(static behaviour => behaviour.OnPauseChanged(false), this, Owner);
    }

    private protected override void RunningChanged() => GameEngine.Current.Behaviours.Update(this);
}
