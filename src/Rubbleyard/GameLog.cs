using System.Globalization;
using Microsoft.Extensions.Logging;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard;

/// <summary>Writes <c>game.log</c> in the data folder, bounded in size, and shows warnings and errors on the console.</summary>
public sealed class GameLog(TextWriter console) : ILogger
{
    public const string FileName = "game.log";
    public const int MaxBytes = 512 * 1024;

    /// <summary>A fault that comes back in every frame is written once in this time, and so leaves room for the rest.</summary>
    private const float RepeatSeconds = 10;

    private readonly Dictionary<string, float> lastWritten = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        string message = formatter(state, exception);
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
            DataFolder.AppendLine(FileName, $"{time} {logLevel}: {message}{(exception is null ? "" : $"\n{exception}")}",
                MaxBytes);
        }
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
