namespace lib.wuq.Extension;

/// <summary>Collects tasks by key and runs each once, at the end of the frame, however often it was added.</summary>
public sealed class TaskListController : Behaviour
{
    private static TaskListController? instance;

    private readonly OrderedDictionary<string, Action?> dictCallBack = [];
    private Routine? runner;

    public static TaskListController Instance => instance.Exists()
        ? instance
        : Scenes.Active.Add(new SceneObject("TaskListController Auto Create")).Add<TaskListController>();

    /// <summary>A key that is waiting keeps its first action. What a task adds runs a frame later.</summary>
    public void AddTask(string key, Action? action)
    {
        if (dictCallBack.TryAdd(key, action))
            RestartRunner();
    }

    /// <summary>Adds a task under a key that no other behaviour shares.</summary>
    public void AddTask(Behaviour behaviour, string key, Action? action) => AddTask(key + behaviour.InstanceId, action);

    protected override void OnCreated() => instance = this;

    private void RestartRunner()
    {
        runner?.Stop();
        runner = StartRoutine(RunAtEndOfFrame());
    }

    private IEnumerator<Wait> RunAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        try
        {
            for (var due = dictCallBack.Count; due > 0; due--)
                RunOldest();
        }
        finally
        {
            // The tasks behind one that failed would otherwise wait, and block their keys, until another is added.
            if (dictCallBack.Count > 0)
                RestartRunner();
        }
    }

    private void RunOldest()
    {
        var (key, action) = dictCallBack.GetAt(0);
        dictCallBack.RemoveAt(0);
        Log.Info($"Do Task: {key}");
        action?.Invoke();
    }
}
