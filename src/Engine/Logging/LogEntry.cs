namespace Lanemarch.Engine;

/// <summary>One line of the log. It carries an exception when a callback failed.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
