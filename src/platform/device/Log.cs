using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace LittleLadle.Platform;

/// <summary>The run's log. An interpolated line below the logger's level is never put together.</summary>
public static class Log
{
    static readonly RunLocal<ILogger> logger = new(() => NullLogger.Instance);

    /// <summary>Where the lines go. Work on other threads takes this along, since it cannot reach the run.</summary>
    public static ILogger Logger
    {
        get => logger.Value;
        set => logger.Value = value;
    }

    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void Info(ref InfoLine line)
    {
        if (line.IsWanted)
            Info(line.Text.ToStringAndClear());
    }

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line)
    {
        if (Logger.IsEnabled(level))
            Logger.Log(level, default, line, null, static (text, _) => text);
    }

    /// <summary>Builds an interpolated line only when someone reads it.</summary>
    [InterpolatedStringHandler]
    public ref struct InfoLine
    {
        internal readonly bool IsWanted;
        internal DefaultInterpolatedStringHandler Text;

        public InfoLine(int literalLength, int formattedCount, out bool isWanted)
        {
            IsWanted = isWanted = Logger.IsEnabled(LogLevel.Information);
            Text = isWanted ? new(literalLength, formattedCount) : default;
        }

        public void AppendLiteral(string text) => Text.AppendLiteral(text);

        public void AppendFormatted<T>(T value) => Text.AppendFormatted(value);
    }
}
