namespace Lanemarch.Engine;

/// <summary>Where the host keeps the log.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
