/*
 * Keeps log entries in memory, in the order they arrive, along with a running count of errors. Log
 * adds entries, ExpectError strikes out the errors a caller foresaw, and ThrowOnErrors then fails
 * if any remain, so expectations must be stated before it is called.
 */
using Microsoft.Extensions.Logging;

namespace Rubbleyard.Engine.Hosting;

/// <summary>A log that tests and tools can read back.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly List<LogEntry> entries = [];

    /// <summary>
    /// Must equal the number of Error entries in the list, so adding and removing both adjust it
    /// under the lock.
    /// </summary>
    public int ErrorCount { get; private set; }

    public IReadOnlyList<string> Infos => Messages(LogLevel.Information);

    public IReadOnlyList<string> Warnings => Messages(LogLevel.Warning);

    public IReadOnlyList<string> Errors => Messages(LogLevel.Error);

    /// <summary>Removes the errors that contain <paramref name="text"/>, and throws when there is none.</summary>
    public void ExpectError(string text)
    {
        lock (entries)
        {
            // The search covers the exception's text too. One call takes out all matches, so a
            // second call with the same text throws unless the error was logged again.
            int found = entries.RemoveAll(entry => entry.Level == LogLevel.Error && entry.ToString().Contains(text));
            ErrorCount -= found;
            if (found == 0)
            {
                throw new InvalidOperationException($"No logged error contains \"{text}\".");
            }
        }
    }

    public void ThrowOnErrors()
    {
        if (ErrorCount > 0)
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', Errors.Distinct().Take(5))}");
        }
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (entries)
        {
            entries.Add(new LogEntry(logLevel, formatter(state, exception), exception));
            ErrorCount += logLevel == LogLevel.Error ? 1 : 0;
        }
    }

    private string[] Messages(LogLevel level)
    {
        lock (entries)
        {
            // Copies into an array, so callers can read on while entries are added.
            return [.. entries.Where(entry => entry.Level == level).Select(entry => entry.ToString())];
        }
    }
}
