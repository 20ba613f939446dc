namespace Lanemarch.Lab;

internal sealed partial class GameLife
{
    /// <summary>Has the run that the tap will start told of, and its frames once their saves are written.</summary>
    private RunWitness WatchRun()
    {
        writes.Written = frame => Tell(new LifeLine { Says = LifeLine.Written, Frame = frame });
        return RunWitness.Watch(Say);
    }

    /// <summary>
    /// Plays the run at the host's speed for so long, waits until all that it saved is on the disk, and plays on in
    /// real time, with a mark written after each frame that picks something up. Once the run is over, the life
    /// stands still until it is killed.
    /// </summary>
    private void PlayRun(RunWitness run, float fastSeconds)
    {
        for (var played = 0.0; played < fastSeconds && !run.IsOver; played += FrameSeconds)
            Play(TimeSpan.FromSeconds(FrameSeconds));

        if (!run.IsOver)
        {
            writes.AwaitWrites();
            Say(new LifeLine { Says = LifeLine.Running, Frame = run.Frame });
            PlayInRealTime(until: () => run.IsOver, step: delta =>
            {
                Play(delta);
                if (run.PickedUp)
                    writes.Mark(run.Frame);
            });
        }

        if (run.IsOver)
            Thread.Sleep(LongestLife);

        void Play(TimeSpan delta)
        {
            run.Frame++;
            game.Host.Step(delta);
            run.LookForEnd();
        }
    }
}
