using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Rubbleyard.Engine;

/// <summary>Everything that a run takes from the world outside, apart from input.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Where preferences and analytics are kept. Without one, nothing is written.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The read-only files that ship beside the executable.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Packaged");

    /// <summary>A file of remote values to read instead of the packaged one.</summary>
    public string? RemoteConfigFile { get; init; }

    /// <summary>The local time at which the run begins, where there is no <see cref="WallClock"/>.</summary>
    public DateTime StartTime { get; init; } = new(2026, 3, 14, 12, 0, 0);

    public Func<DateTime>? WallClock { get; init; }

    /// <summary>Every job takes exactly one frame however slow the workers are, so that a run repeats. Off in a window.</summary>
    public bool Lockstep { get; init; } = true;

    public ILogger Logger { get; init; } = NullLogger.Instance;
}
