using System.Globalization;
using Microsoft.Extensions.Logging;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard;

/// <summary>Writes <c>game.log</c> in the data folder, bounded in size, and shows warnings and errors on the console.</summary>
public sealed class GameLog(TextWriter console) : ILogger
{
    public const string FileName = "game.log";
    public const int MaxBytes = 512 * 1024;

    /// <summary>The longest line written: a stored text that has run wild must not fill the log on its own.</summary>
    public const int MaxLineLength = 4096;

    /// <summary>The most lines of one message, enough for the deepest stack trace.</summary>
    private const int MaxLines = 200;

    /// <summary>A fault that comes back in every frame is written once in this time, and so leaves room for the rest.</summary>
    private const float RepeatSeconds = 10;

    private readonly Dictionary<string, float> lastWritten = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string message = Bounded(formatter(state, exception));
        lock (lastWritten)
        {
            if (!IsEnabled(logLevel) || (logLevel >= LogLevel.Warning && IsRepeat(message)))
            {
                return;
            }

            if (logLevel >= LogLevel.Warning)
            {
                console.WriteLine($"{logLevel}: {message}");
            }

            string time = Clock.LocalTime.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            DataFolder.AppendLine(
                FileName, $"{time} {logLevel}: {message}{(exception is null ? "" : $"\n{Bounded(exception.ToString())}")}", MaxBytes);
        }
    }

    private static string Bounded(string text)
    {
        if (text.Length <= MaxLineLength && !text.Contains('\n'))
        {
            return text;
        }

        string[] lines = text.Split('\n');
        var kept = lines.Take(MaxLines).Select(line =>
            line.Length <= MaxLineLength ? line : $"{line[..(MaxLineLength - 40)]}… ({line.Length - MaxLineLength + 40} more)");
        return string.Join('\n', lines.Length <= MaxLines ? kept : kept.Append($"… ({lines.Length - MaxLines} more lines)"));
    }

    private bool IsRepeat(string message)
    {
        foreach ((string old, float time) in lastWritten)
        {
            if (Clock.RealNow - time >= RepeatSeconds)
            {
                lastWritten.Remove(old);
            }
        }

        return !lastWritten.TryAdd(message, Clock.RealNow);
    }
}
