namespace Lanemarch.Platform;

/// <summary>Brings a service's answer into the frame loop, later than the call that asked.</summary>
public static class MainThread
{
    /// <summary>Runs the work at the start of the next frame.</summary>
    public static void Post(Action work) => GameEngine.Current.Post(work);

    /// <summary>Runs the next step at the start of a frame after the task has ended, however it ended.</summary>
    /// <returns>A task that ends when that step has run.</returns>
    public static Task ThenOnMainThread<TTask>(this TTask task, Action<TTask> next)
        where TTask : Task
    {
        var engine = GameEngine.Current;
        var finished = new TaskCompletionSource();
        task.ContinueWith(
            _ => engine.Post(Run), default, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
        return finished.Task;

        void Run()
        {
            try
            {
                next(task);
            }
            finally
            {
                finished.SetResult();
            }
        }
    }
}
