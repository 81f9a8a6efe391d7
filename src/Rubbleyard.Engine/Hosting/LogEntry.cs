using Microsoft.Extensions.Logging;

namespace Rubbleyard.Engine.Hosting;

/// <summary>One line of a <see cref="MemoryLog"/>.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Cause)
{
    public override string ToString() => Cause is null ? Message : $"{Message}\n{Cause}";
}
