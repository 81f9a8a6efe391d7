namespace Rubbleyard.Engine.Hosting;

/// <summary>
/// Runs the real frame loop by hand, without a window. Creating one starts a fresh run; disposing it ends the run and throws
/// if an error was logged that nobody expected.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(RunOptions? options = null) => Runtime.Start((options ?? new RunOptions()) with { Logger = Log });

    public MemoryLog Log { get; } = new();

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameLoop.Run();
        }
    }

    public void Play(float seconds) => Step((int)MathF.Round(seconds / FrameLoop.FrameLength));

    /// <summary>Plays until the condition holds, and tells whether it did in time.</summary>
    public bool PlayUntil(Func<bool> condition, float maxSeconds = 10)
    {
        for (float played = 0; !condition(); played += FrameLoop.FrameLength)
        {
            if (played >= maxSeconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.ThrowOnErrors();
    }
}
