/*
 * Creates each declared effect above the studio floor and photographs it at four fractions of its
 * estimated length. ReachOf and RingReachOf estimate how large a box to frame, and LengthOf how
 * long the effect lasts. Each effect is destroyed before the next, since they share the same
 * ground.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Every named effect as a strip through its life.</summary>
public sealed class EffectsGallery : Gallery
{
    private static readonly float[] Moments = [0.04f, 0.12f, 0.3f, 0.6f];

    protected override IEnumerable<ContactSheet> Compose()
    {
        var sheet = new ContactSheet("effects", Moments.Length * 2);
        var studio = OpenStudio(220, 190);
        foreach (var (name, effect) in Declared<Effect>())
        {
            // ReachOf gives 0 for rings, so an effect made only of rings falls through to their
            // own reach.
            float reach = effect.Styles.Max(ReachOf) is > 0 and var seen ? seen : effect.Styles.Max(RingReachOf);
            float length = effect.Styles.Max(LengthOf);
            var place = Studio.Floor + Vector3.Up * MathF.Min(reach * 0.6f, 1);
            var subject = effect.Template.Create(place, Quaternion.FromAngles(0, 125, 0));
            var space = Bounds.Around(place + Vector3.Up * reach * 0.25f, new(reach));
            // One particle is asked for only when no style has a burst or a rate of its own.
            subject.Require<ParticleEmitter>().Emit(effect.Styles.All(style => style is { Burst: 0, Rate: 0 }) ? 1 : 0);
            float start = Clock.Now;
            foreach (float moment in Moments)
            {
                // A length of 2 s gives pictures just after 0.08, 0.24, 0.6 and 1.2 s.
                Host.PlayUntil(() => Clock.Now - start > moment * length, length);
                sheet.Add(studio.Shoot(space, 35), moment == Moments[0] ? name : $"{Clock.Now - start:0.00} s");
            }

            subject.Destroy();
        }

        yield return sheet;
    }

    /// <summary>Roughly how far from the emitter its particles are worth seeing.</summary>
    private static float ReachOf(ParticleStyle style) => style.Shape == ParticleShape.Ring ? 0
        : style.Height + style.Lead + style.Size.Max / 2
            + MathF.Abs(style.Speed.Max) * MathF.Min(style.Life.Min * 0.7f, 1 / style.Drag)
            + MathF.Max(-style.Gravity, 0) * style.Life.Min * style.Life.Min / 2;

    /// <summary>Rings are left out of the reach above, since a blast's would frame its fire too small; alone, they frame themselves.</summary>
    private static float RingReachOf(ParticleStyle style) => style.Size.Max + MathF.Abs(style.Speed.Max) * style.Life.Max;

    /// <summary>
    /// Emission counts for two lifetimes at most: life 1, duration 10 and no delay give 1 + 2 = 3
    /// s.
    /// </summary>
    private static float LengthOf(ParticleStyle style) =>
        style.Delay + style.Life.Max + (style.Rate > 0 ? MathF.Min(style.Duration, style.Life.Max * 2) : 0);
}
