namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>One kind of particle: when and where they are born, how they move and how they look. In metres and seconds.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve Steady = Curve.Constant(1);

    public ParticleShape Shape { get; init; }

    /// <summary>The time from the start of play to the burst and the stream.</summary>
    public float Delay { get; init; }

    /// <summary>The number born at once.</summary>
    public int Burst { get; init; }

    /// <summary>The number born each second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Aims straight up however the emitter is turned, instead of along its forward axis.</summary>
    public bool AimsUp { get; init; }

    /// <summary>The angle in degrees between a particle's way and the aim: (0, 180) is all round, 90 a flat ring.</summary>
    public Interval Spread { get; init; }

    /// <summary>The radius of the ball in which they are born.</summary>
    public float Radius { get; init; }

    /// <summary>How far out along its way each is born. With a negative speed they then fall inwards.</summary>
    public float Lead { get; init; }

    /// <summary>How far along the aim they are born.</summary>
    public float Height { get; init; }

    public Interval Life { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>The downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed dies away at this rate per second.</summary>
    public float Drag { get; init; }

    /// <summary>Keeps the particles with the emitter as it moves, as a muzzle flash stays on its barrel.</summary>
    public bool FollowsEmitter { get; init; }

    public Interval Size { get; init; } = 0.1f;

    /// <summary>Multiplies the size, over a life that runs from 0 to 1.</summary>
    public Curve Growth { get; init; } = Steady;

    /// <summary>Multiplies the alpha, over a life that runs from 0 to 1.</summary>
    public Curve Fade { get; init; } = Steady;

    /// <summary>Each particle takes one of these at birth.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour, running evenly through these from birth to death.</summary>
    public Color[] Ramp { get; init; } = [Color.White];

    /// <summary>How much a cube shines by itself, from 0 to 1.</summary>
    public float Glow { get; init; }

    /// <summary>The layers that free particles strike, at the cost of a ray for each in every frame.</summary>
    public LayerSet Hits { get; init; }

    /// <summary>The share of its speed that a particle keeps when it strikes. With 0 it ends there.</summary>
    public float Bounce { get; init; }

    /// <summary>The same motion in a space that is <paramref name="factor"/> times as large.</summary>
    public ParticleStyle Scaled(float factor) => this with
    {
        Radius = Radius * factor,
        Lead = Lead * factor,
        Height = Height * factor,
        Speed = Speed * factor,
        Gravity = Gravity * factor,
        Size = Size * factor,
    };

    internal Color RampAt(float age)
    {
        float place = age * (Ramp.Length - 1);
        int index = Math.Min((int)place, Ramp.Length - 1);
        return Color.Mix(Ramp[index], Ramp[Math.Min(index + 1, Ramp.Length - 1)], place - index);
    }
}
