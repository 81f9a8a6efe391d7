/*
 * Keeps one style's live particles packed in the first Count slots of an array, from birth to
 * death. Each late frame the emitter first calls Advance, which ages, moves and removes particles,
 * and then, while it is emitting, Feed, which bears the burst and the stream through Bear. Paint
 * only reads them. Particles of a following style are stored in the emitter's axes and turned into
 * the world by Paint; others are stored in the world.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>The live particles of one style on one emitter.</summary>
internal sealed class ParticleSwarm(ParticleEmitter emitter, ParticleStyle style)
{
    private const int Limit = 1000;
    private const float TumbleRate = 3;
    private const float Clearance = 0.01f;

    private Particle[] particles = [];
    private bool hasBurst;
    private float owed;

    public int Count { get; private set; }

    /// <summary>
    /// Live particles stay; only the burst and the stream start over.
    /// </summary>
    public void Rewind() => (hasBurst, owed) = (false, 0);

    public void Clear() => Count = 0;

    /// <summary>Bears what is due by <paramref name="time"/> into play, and tells whether more is to come.</summary>
    /// <param name="moved">How far the emitter came in this frame; a stream is spread along that way, and so has no gaps.</param>
    public bool Feed(float time, float elapsed, Vector3 moved)
    {
        // Nothing is owed for the wait, but true keeps the emitter emitting until the delay is
        // over.
        if (time < style.Delay)
        {
            return true;
        }

        Emit(hasBurst ? 0 : style.Burst);
        hasBurst = true;
        bool streams = style.Rate > 0 && time - style.Delay < style.Duration;
        // The fraction left over is carried on, so the rate holds at any frame rate. At 50 a
        // second and 60 frames, 0.83 is owed after one frame and 1.67 after two: one is born and
        // 0.67 stays.
        for (owed += streams ? style.Rate * elapsed : 0; owed >= 1; owed--)
        {
            Bear(-moved * Dice.Value());
        }

        return streams;
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Bear(default);
        }
    }

    public void Advance(float elapsed)
    {
        // An exponential gives the same slowing however the time is cut into frames.
        float kept = MathF.Exp(-style.Drag * elapsed);
        // Runs backwards because a dead particle's slot is filled with the last one, which has
        // then already been advanced.
        for (int i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += elapsed;
            particle.Velocity = (particle.Velocity + Vector3.Down * style.Gravity * elapsed) * kept;
            // Age is tested first, so an expired particle casts no ray and reports no hit.
            if (particle.Age >= particle.Life || !Move(ref particle, particle.Velocity * elapsed))
            {
                particle = particles[--Count];
            }
        }
    }

    public void Paint(EffectCanvas canvas)
    {
        var origin = style.FollowsEmitter ? emitter.Transform.Position : Vector3.Zero;
        var axes = style.FollowsEmitter ? emitter.Transform.Rotation : Quaternion.Identity;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            float age = particle.Age / particle.Life, size = particle.Size * style.Growth.At(age);
            var color = particle.Color * style.RampAt(age) * new Color(1, 1, 1, style.Fade.At(age));
            var position = origin + axes * particle.Position;
            switch (style.Shape)
            {
                case ParticleShape.Cube:
                    var tumble = Quaternion.CreateFromAxisAngle(Vector3.Right, particle.Age * TumbleRate);
                    canvas.Cube(position, size, particle.Turn * tumble, color, style.Glow);
                    break;
                case ParticleShape.Puff:
                    canvas.Disc(position, size, Ink.Paint(color, hardness: 2.5f));
                    break;
                case ParticleShape.Glow:
                    canvas.Disc(position, size, Ink.Light(color));
                    break;
                case ParticleShape.Spark:
                    var way = axes * particle.Velocity;
                    // At speed 10 and size 0.1 the streak is 0.4 + 0.2 = 0.6 long.
                    canvas.Streak(position, way * 0.04f + way.Unit * size * 2, size, Ink.Light(color, hardness: 2.5f));
                    break;
                case ParticleShape.Ring:
                    canvas.Ring(position, axes * particle.Turn, size, Ink.Light(color, hardness: 2));
                    break;
            }
        }
    }

    /// <summary>Tells whether the particle lives on.</summary>
    private bool Move(ref Particle particle, Vector3 step)
    {
        // The order matters: the ray is cast only for free particles with layers to hit, and
        // Report, which may queue the hit for listeners, runs only on a real one. A hit that does
        // not count lets the particle fly on.
        if (style.Hits == LayerSet.None || style.FollowsEmitter
            || !Probe.Line(particle.Position, particle.Position + step, out var hit, style.Hits) || !emitter.Report(hit))
        {
            particle.Position += step;
            return true;
        }

        // Lifted off the surface so that the next ray does not start on it. The rest of the step
        // is dropped.
        particle.Position = hit.Point + hit.Normal * Clearance;
        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * style.Bounce;
        return style.Bounce > 0;
    }

    private void Bear(Vector3 offset)
    {
        // At the limit, further births are silently skipped.
        if (Count == Limit)
        {
            return;
        }

        if (Count == particles.Length)
        {
            Array.Resize(ref particles, Math.Max(Count * 2, Math.Max(style.Burst, 8)));
        }

        var from = emitter.Transform;
        var aim = style.AimsUp ? Quaternion.FromAngles(-90, 0, 0) : from.Rotation;
        // Undoes the emitter's rotation, because Paint applies it again. Without this, a following
        // style that aims up would tilt with the emitter at birth.
        aim = style.FollowsEmitter ? from.Rotation.Inverted * aim : aim;
        var way = aim * RollWay();
        var place = way * style.Lead + aim * Vector3.Forward * style.Height + Dice.InSphere() * style.Radius;
        // Baked in at birth, so a later change of scale leaves live particles as they are.
        float scale = from.LocalScale.X;
        particles[Count++] = new()
        {
            Position = (style.FollowsEmitter ? default : from.Position + offset) + place * scale,
            Velocity = way * style.Speed.Roll() * scale,
            Turn = style.Shape == ParticleShape.Cube ? Dice.Rotation() : aim,
            Color = Dice.Pick(style.Colors),
            Size = style.Size.Roll() * scale,
            Life = style.Life.Roll(),
        };
    }

    /// <summary>Rolling the cosine rather than the angle spreads the ways evenly.</summary>
    private Vector3 RollWay()
    {
        // The wider angle has the smaller cosine, so it gives the lower bound. (0, 180) rolls from
        // −1 to 1, and 90 gives 0, square to the aim.
        float ahead = Dice.Range(float.CosPi(style.Spread.Max / 180), float.CosPi(style.Spread.Min / 180));
        return new(Dice.InCircle().Unit * MathF.Sqrt(MathF.Max(1 - ahead * ahead, 0)), ahead);
    }
}
