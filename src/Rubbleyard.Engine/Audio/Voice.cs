namespace Rubbleyard.Engine.Audio;

/// <summary>One clip being played. Voices are reused; one without a clip is free.</summary>
internal sealed class Voice
{
    private double cursor;
    private Vector2? lastGain;

    public SoundClip? Clip { get; private set; }

    /// <summary>The source whose place, volume and pitch it follows, if any.</summary>
    public SoundSource? Source { get; set; }

    /// <summary>Whether this is its source's own clip rather than a one-shot on top of it.</summary>
    public bool IsMain { get; set; }

    public Vector3? Position { get; set; }

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public float FullVolumeDistance { get; set; }

    /// <summary>The share of the clip that is still to come.</summary>
    public float Remaining => Loops ? 1 : 1 - (float)(cursor / Clip!.Length);

    private bool Loops => IsMain && Source!.Loops;

    private float Speed => MathF.Max(0, Pitch * (Source?.Pitch ?? 1));

    public void Start(SoundClip clip)
    {
        Stop();
        Clip = clip;
    }

    public void Stop() => (Clip, Source, IsMain, Position, cursor, lastGain) = (null, null, false, null, 0, null);

    /// <summary>Moves on without being heard.</summary>
    public void Skip(double pairs)
    {
        cursor += pairs * Speed;
        WrapOrEnd();
    }

    public void MixInto(Span<Vector2> pairs, Vector2 gain)
    {
        var samples = Clip!.Samples;
        var (speed, loops) = (Speed, Loops);

        // The gain glides across the block, since a jump in it would click.
        var level = lastGain ?? gain;
        var levelStep = (gain - level) / pairs.Length;
        lastGain = gain;
        foreach (ref var pair in pairs)
        {
            var index = (int)cursor;
            var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
            pair += level * float.Lerp(samples[index], next, (float)(cursor - index));
            level += levelStep;
            cursor += speed;
            if (cursor >= samples.Length && WrapOrEnd())
            {
                return;
            }
        }
    }

    private bool WrapOrEnd()
    {
        if (Loops)
        {
            cursor %= Clip!.Length;
        }
        else if (cursor >= Clip!.Length)
        {
            Stop();
        }

        return Clip is null;
    }
}
