/*
 * Turns each entry at or above a fixed level into one write to standard error; scopes are accepted
 * and ignored.
 */
using Microsoft.Extensions.Logging;

namespace LittleLadle.Desktop;

/// <summary>Writes the log to the error stream, one line to an entry.</summary>
public sealed class ConsoleLog(LogLevel lowest) : ILogger
{
    /// <summary>
    /// With lowest at None, even a Critical entry falls below it and stays unwritten.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel >= lowest;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        if (IsEnabled(logLevel))
            Console.Error.WriteLine($"{logLevel}: {formatter(state, exception)}");
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;
}
