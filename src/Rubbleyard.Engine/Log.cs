/*
 * Passes messages to the logger in the current run's options, so that logger decides where they
 * end up.
 */
using Microsoft.Extensions.Logging;

namespace Rubbleyard.Engine;

/// <summary>The engine log. Failures are written here and play goes on.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    private static void Write(LogLevel level, string message, Exception? cause) =>
        Runtime.Options.Logger.Log(level, default, message, cause, static (text, _) => text);
}
