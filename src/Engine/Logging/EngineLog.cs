namespace Lanemarch.Engine;

/// <summary>The log, and the place where a failed callback ends so that the frame can go on.</summary>
public sealed class EngineLog(ILogSink sink)
{
    public void Info(string message) => sink.Write(new LogEntry(LogLevel.Info, message));

    public void Warning(string message) => sink.Write(new LogEntry(LogLevel.Warning, message));

    public void Error(string message) => sink.Write(new LogEntry(LogLevel.Error, message));

    internal void Guard(Action? callback, SceneObject? source = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            CallbackFailed(exception, source);
        }
    }

    /// <summary>Takes its argument apart from the callback, so that the per-frame paths allocate no closure.</summary>
    internal void Guard<T>(Action<T> callback, T argument, SceneObject? source)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            CallbackFailed(exception, source);
        }
    }

    internal void CallbackFailed(Exception exception, SceneObject? source)
    {
        var message = source is null ? "A callback failed." : $"A callback of {source.Path} failed.";
        sink.Write(new LogEntry(LogLevel.Error, message, exception));
    }
}
