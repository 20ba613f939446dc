/*
 * Keeps each entry written to it and queues those that carry an exception, until
 * ThrowIfCallbackFailed throws the first of them.
 */
namespace Lanemarch.Engine;

/// <summary>A log that is kept in memory, to be looked at.</summary>
public sealed class MemoryLog : ILogSink
{
    private readonly Queue<LogEntry> failures = new();

    public List<LogEntry> Entries { get; } = [];

    public bool Contains(string text) =>
        Entries.Exists(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public void Write(LogEntry entry)
    {
        Entries.Add(entry);
        if (entry.Exception is not null)
            failures.Enqueue(entry);
    }

    internal void ThrowIfCallbackFailed()
    {
        if (!failures.TryPeek(out var first))
            return;

        // Emptied before the throw, so later failures in the queue are dropped and the next call
        // starts afresh.
        failures.Clear();
        throw new InvalidOperationException(first.Message, first.Exception);
    }
}
