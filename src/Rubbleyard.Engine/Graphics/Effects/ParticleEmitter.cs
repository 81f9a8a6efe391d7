namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>
/// Plays several styles of particle together as one effect, aimed along its object's forward axis. The object's own scale
/// sizes the effect; that of its parents does not, so it may sit on a voxel model. Deactivating it clears its particles.
/// </summary>
public sealed class ParticleEmitter : EffectView
{
    private ParticleSwarm[] swarms = [];
    private Vector3 lastPosition;
    private float time;

    public IReadOnlyList<ParticleStyle> Styles
    {
        get;
        set
        {
            field = value;
            swarms = new ParticleSwarm[value.Count];
            for (int i = 0; i < swarms.Length; i++)
            {
                swarms[i] = new(this, value[i]);
            }
        }
    } = [];

    public bool PlaysOnEnable { get; set; }

    /// <summary>Destroys the object once it has stopped emitting and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    /// <summary>Flashed by every <see cref="Play"/>, if it is a flash; otherwise lit while the emitter emits.</summary>
    public PointLight? Light { get; set; }

    public bool IsEmitting
    {
        get;
        private set
        {
            field = value;
            Light?.Enabled = value || Light.FadeTime > 0;
        }
    }

    /// <summary>Whether it is emitting or has particles left.</summary>
    public bool IsPlaying => IsEmitting || ParticleCount > 0;

    public int ParticleCount
    {
        get
        {
            int count = 0;
            foreach (var swarm in swarms)
            {
                count += swarm.Count;
            }

            return count;
        }
    }

    /// <summary>Starts the effect from its beginning, with its bursts at once. One that is still emitting just goes on.</summary>
    public void Play()
    {
        if (IsEmitting)
        {
            return;
        }

        (time, lastPosition) = (0, Transform.Position);
        foreach (var swarm in swarms)
        {
            swarm.Rewind();
        }

        Feed(0);
        Light?.Flash();
    }

    /// <summary>Makes no more particles, and lets the live ones finish.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Bears a number of particles of every style, whether or not the effect is playing.</summary>
    public void Emit(int count)
    {
        foreach (var swarm in swarms)
        {
            swarm.Emit(count);
        }
    }

    protected internal override void Paint(EffectCanvas canvas)
    {
        foreach (var swarm in swarms)
        {
            if (swarm.Count > 0)
            {
                swarm.Paint(canvas);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        foreach (var swarm in swarms)
        {
            swarm.Clear();
        }
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        foreach (var swarm in swarms)
        {
            swarm.Advance(Clock.Delta);
        }

        if (IsEmitting)
        {
            Feed(Clock.Delta);
        }

        if (DestroysWhenDone && !IsPlaying)
        {
            Object.Destroy();
        }
    }

    private void Feed(float elapsed)
    {
        time += elapsed;
        bool more = false;
        foreach (var swarm in swarms)
        {
            more |= swarm.Feed(time, elapsed, Transform.Position - lastPosition);
        }

        (IsEmitting, lastPosition) = (more, Transform.Position);
    }
}
