namespace Rubbleyard.Engine.Audio;

/// <summary>An immutable mono sound. Its samples are made only once somebody is there to hear them.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private bool isRenderingAhead;

    /// <param name="name">For logs and tests.</param>
    /// <param name="seconds">How long it plays at pitch 1.</param>
    /// <param name="render">Makes the given number of samples, in -1..1. It may run on any thread.</param>
    public SoundClip(string name, float seconds, Func<int, float[]> render)
    {
        Name = name;
        Seconds = seconds;
        Length = Math.Max(1, (int)(seconds * SampleRate));
        samples = new Lazy<float[]>(() => render(Length));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The number of samples.</summary>
    public int Length { get; }

    public ReadOnlySpan<float> Samples => samples.Value;

    internal bool IsRendered => samples.IsValueCreated;

    public override string ToString() => Name;

    internal void RenderAhead()
    {
        if (!isRenderingAhead)
        {
            isRenderingAhead = true;
            _ = Task.Run(() => samples.Value);
        }
    }
}
