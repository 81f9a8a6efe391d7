using System.Diagnostics;

namespace Rubbleyard.Engine.Timing;

#pragma warning disable RS0030 // The one place that reads the processor's clock. No rule may depend on it.

/// <summary>Adds up the processor time of some work, for benchmarks and the frame-rate display.</summary>
public sealed class CostMeter
{
    private long started;

    public double TotalMilliseconds { get; private set; }

    public void Begin() => started = Stopwatch.GetTimestamp();

    public void End() => TotalMilliseconds += Stopwatch.GetElapsedTime(started).TotalMilliseconds;
}
