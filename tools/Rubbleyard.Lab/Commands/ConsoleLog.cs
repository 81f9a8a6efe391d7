/*
 * Turns a log entry into one message, picks the stream by its level, and remembers in SawError
 * whether an error has passed, which DemoCommand makes into an exit code.
 */
using Microsoft.Extensions.Logging;

namespace Rubbleyard.Lab.Commands;

/// <summary>Prints the game's log: information on standard output, warnings and errors on standard error.</summary>
internal sealed class ConsoleLog : ILogger
{
    public bool SawError { get; private set; }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Stays true once set. A warning goes to standard error but doesn't set it.
        SawError |= logLevel >= LogLevel.Error;
        string message = formatter(state, exception);
        (logLevel >= LogLevel.Warning ? Console.Error : Console.Out)
            .WriteLine(exception is null ? message : $"{message}: {exception.Message}");
    }
}
