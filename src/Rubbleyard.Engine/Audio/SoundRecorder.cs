namespace Rubbleyard.Engine.Audio;

/// <summary>An output that measures what it hears, for tests.</summary>
public sealed class SoundRecorder : ISoundOutput
{
    /// <summary>The loudest sample since the last <see cref="Clear"/>: X is left, Y is right.</summary>
    public Vector2 Peak { get; private set; }

    public float Loudness => MathF.Max(Peak.X, Peak.Y);

    bool ISoundOutput.IsLive => false;

    public void Clear() => Peak = Vector2.Zero;

    int ISoundOutput.PairsWanted(float seconds) => (int)MathF.Round(seconds * SoundClip.SampleRate);

    void ISoundOutput.Write(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i += 2)
        {
            Peak = Vector2.Max(Peak, Vector2.Abs(new Vector2(samples[i], samples[i + 1])));
        }
    }
}
