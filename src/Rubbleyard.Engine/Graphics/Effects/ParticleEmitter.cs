using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>
/// Plays several styles of particle together as one effect, aimed along its object's forward axis. The object's own scale
/// sizes the effect; that of its parents does not, so it may sit on a voxel model. Deactivating it clears its particles.
/// </summary>
public sealed class ParticleEmitter : EffectView
{
    private readonly List<Hit> hits = [];
    private ParticleSwarm[] swarms = [];
    private Vector3 lastPosition;
    private float time;

    /// <summary>Raised for each particle that meets one of its style's <see cref="ParticleStyle.Hits"/>.</summary>
    public event Action<Hit>? Struck;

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

    /// <summary>
    /// The bursts then wait for the late frame, so that a pooled object can be woken first and placed afterwards.
    /// </summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>The particles fly through the colliders at or below this.</summary>
    public Transform? PassesThrough { get; set; }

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

            // A flash outlasts the emission, but does not come back when the object next wakes.
            Light?.Enabled = value || (Light is { Enabled: true, FadeTime: > 0 } && IsLive);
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
        if (!IsEmitting)
        {
            Rewind();
            Feed(0);
        }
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

    /// <summary>Tells whether a particle's hit counts.</summary>
    internal bool Report(in Hit hit)
    {
        bool counts = PassesThrough is null || !hit.Collider.Transform.IsWithin(PassesThrough);
        if (counts && Struck is not null)
        {
            hits.Add(hit);
        }

        return counts;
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
            Rewind();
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

        hits.Clear();
        foreach (var swarm in swarms)
        {
            swarm.Advance(Clock.Delta);
        }

        if (IsEmitting)
        {
            Feed(Clock.Delta);
        }

        // Only now, because a listener may well switch the emitter off.
        foreach (var hit in hits)
        {
            Struck?.Invoke(hit);
        }

        if (DestroysWhenDone && !IsPlaying)
        {
            Object.Destroy();
        }
    }

    private void Rewind()
    {
        (time, IsEmitting) = (0, true);
        Light?.Flash();
        foreach (var swarm in swarms)
        {
            swarm.Rewind();
        }
    }

    private void Feed(float elapsed)
    {
        var moved = time == 0 ? Vector3.Zero : Transform.Position - lastPosition;
        time += elapsed;
        bool more = false;
        foreach (var swarm in swarms)
        {
            more |= swarm.Feed(time, elapsed, moved);
        }

        (IsEmitting, lastPosition) = (more, Transform.Position);
    }
}
