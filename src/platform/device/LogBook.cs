/*
 * Keeps log lines as finished text with their levels in a thread-safe queue, oldest first, until
 * cleared.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace LittleLadle.Platform;

/// <summary>A logger that keeps its lines, for runs without a window.</summary>
public sealed class LogBook(LogLevel lowest) : ILogger
{
    readonly ConcurrentQueue<(LogLevel Level, string Text)> lines = [];

    /// <summary>
    /// Lazy: each enumeration reads the queue afresh, so a later Clear empties this too.
    /// </summary>
    public IEnumerable<string> Lines => lines.Select(line => line.Text);

    public IEnumerable<string> Errors => At(LogLevel.Error);

    public IEnumerable<string> Warnings => At(LogLevel.Warning);

    public void Clear() => lines.Clear();

    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    /// <summary>
    /// Does not check the level itself; callers ask IsEnabled first, as Log.Write does.
    /// </summary>
    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => lines.Enqueue((logLevel, formatter(state, exception)));

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    /// <summary>
    /// Matches the level exactly, so Errors leaves out Critical lines.
    /// </summary>
    IEnumerable<string> At(LogLevel level) => lines.Where(line => line.Level == level).Select(line => line.Text);
}
